namespace Zoveth.Foundation;

// What is kept for each stage.
public static partial class Prefs
{
    /// <summary>The current stage's fewest moves, -1 for none yet. The writer decides whether a count is better.</summary>
    public static int bestMove
    {
        get => Math.Max(Preferences.GetInt(BestMoveKey, -1), -1);
        set => Preferences.SetInt(BestMoveKey, value);
    }

    static string BestMoveKey => $"best_move_{FruitsWord}_{currentWorld}_{currentLevel}";

    public static int GetNumStar(int world, int level) => GetNumStar(LevelMode.Fruits, world, level);

    public static int GetNumStar(LevelMode mode, int world, int level) =>
        GetUpTo(StarKey(mode, world, level), ShippedLevels.FruitsPerStage);

    /// <inheritdoc cref="SetNumStar(LevelMode, int, int, int, bool)"/>
    public static void SetNumStar(int world, int level, int numStar, bool forcedOverwrite = false) =>
        SetNumStar(LevelMode.Fruits, world, level, numStar, forcedOverwrite);

    /// <summary>Keeps the better of the new and the stored count, unless forced.</summary>
    public static void SetNumStar(LevelMode mode, int world, int level, int numStar, bool forcedOverwrite = false) =>
        Preferences.SetInt(
            StarKey(mode, world, level), forcedOverwrite ? numStar : Math.Max(numStar, GetNumStar(mode, world, level)));

    public static bool GetFirstClearReward(LevelMode mode, int world, int level) => GetFlag(FirstClearKey(mode, world, level));

    public static void SetFirstClearReward(LevelMode mode, int world, int level, int value) =>
        Preferences.SetInt(FirstClearKey(mode, world, level), value);

    public static bool GetCurrentFirstClearReward() => GetFirstClearReward(LevelMode.Fruits, currentWorld, currentLevel);

    public static void SetCurrentFirstClearReward(int value) =>
        SetFirstClearReward(LevelMode.Fruits, currentWorld, currentLevel, value);

    public static bool GetSignInCheck(LevelMode mode, int world, int level) => GetFlag(SignInKey(mode, world, level));

    public static void SetSignInCheck(LevelMode mode, int world, int level, bool value) =>
        PrefsController.SetBool(SignInKey(mode, world, level), value);

    /// <summary>The stars of every stage in order, one digit each.</summary>
    public static string GetAllClearLevelData(LevelMode mode) => ToDigits((world, level) => GetNumStar(mode, world, level));

    /// <summary>Stores the stars of as many leading stages as the text has characters, skipping any that is no digit.</summary>
    public static void SetAllClearLevelData(LevelMode mode, string? text, bool forcedOverwrite = false) =>
        FromDigits(text, (world, level, stars) => SetNumStar(mode, world, level, stars, forcedOverwrite));

    /// <summary>The first-clear flag of every stage in order, as "1" or "0".</summary>
    public static string GetAllFirstClearData(LevelMode mode) =>
        ToDigits((world, level) => GetFirstClearReward(mode, world, level) ? 1 : 0);

    /// <summary>Stores the flags of as many leading stages as the text has characters, skipping any that is no digit.</summary>
    public static void SetAllFirstClearData(LevelMode mode, string? text) =>
        FromDigits(text, (world, level, flag) => SetFirstClearReward(mode, world, level, flag));

    static string ToDigits(Func<int, int, int> read) =>
        string.Concat(Enumerable.Range(0, ShippedLevels.StageCount)
            .Select(index => read(index / ShippedLevels.StagesPerWorld, index % ShippedLevels.StagesPerWorld)));

    static void FromDigits(ReadOnlySpan<char> text, Action<int, int, int> write)
    {
        for (int index = 0; index < Math.Min(text.Length, ShippedLevels.StageCount); index++)
        {
            if (char.IsAsciiDigit(text[index]))
                write(index / ShippedLevels.StagesPerWorld, index % ShippedLevels.StagesPerWorld, text[index] - '0');
        }
    }

    static string StarKey(LevelMode mode, int world, int level) => $"num_star_{ModeWord(mode)}_{world}_{level}";

    static string FirstClearKey(LevelMode mode, int world, int level) => $"first_clear_{mode}_{world}_{level}";

    static string SignInKey(LevelMode mode, int world, int level) => $"SignIn_{mode}_{world}_{level}";
}
