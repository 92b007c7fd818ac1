namespace Zoveth.Foundation;

/// <summary>
/// The player's stored state. Every read and write goes straight to the preference store; a write reaches the device at the
/// next save unless it says that it saves. Worlds and stages count from 0, and whatever the store holds, a world, stage or
/// star count that is read lies within its range.
/// </summary>
public static partial class Prefs
{
    const string FruitsWord = "fruits";
    const int FinalWorld = ShippedLevels.WorldCount - 1;
    const int FinalLevel = ShippedLevels.StagesPerWorld - 1;

    /// <summary>The game always plays in the fruits mode, whatever was written.</summary>
    public static string currentMode
    {
        get => FruitsWord;
        set => Preferences.SetString(PrefsKey.currentMode, value);
    }

    /// <summary>The world being played. Writing it also raises <see cref="fruitsLastWorld"/>.</summary>
    public static int currentWorld
    {
        get => Mirror(PrefsKey.currentWorld, GetCurrentWorld(LevelMode.Fruits));
        set
        {
            fruitsLastWorld = value;
            SetCurrentWorld(LevelMode.Fruits, Mirror(PrefsKey.currentWorld, value));
        }
    }

    /// <summary>The stage being played. In the furthest world, writing it also raises <see cref="fruitsLastLevel"/>.</summary>
    public static int currentLevel
    {
        get => Mirror(PrefsKey.currentLevel, GetCurrentLevel(LevelMode.Fruits));
        set
        {
            if (currentWorld >= fruitsLastWorld)
                fruitsLastLevel = value;
            SetCurrentLevel(LevelMode.Fruits, Mirror(PrefsKey.currentLevel, value));
        }
    }

    /// <summary>The current world's landscape: forest, snow, desert or cave.</summary>
    public static int currentTheme => currentWorld % 4;

    public static int CurrentLevelTotal => currentLevel + currentWorld * ShippedLevels.StagesPerWorld;

    /// <summary>The furthest world ever made current. Like the three below, it only ever grows.</summary>
    public static int fruitsLastWorld
    {
        get => GetUpTo(PrefsKey.fruitsLastWorld, FinalWorld);
        set => Raise(PrefsKey.fruitsLastWorld, value);
    }

    public static int fruitsLastLevel
    {
        get => GetUpTo(PrefsKey.fruitsLastLevel, FinalLevel);
        set => Raise(PrefsKey.fruitsLastLevel, value);
    }

    public static int ShortcutLastWorld
    {
        get => GetUpTo(PrefsKey.ShortcutLastWorld, FinalWorld);
        set => Raise(PrefsKey.ShortcutLastWorld, value);
    }

    public static int ShortcutLastLevel
    {
        get => GetUpTo(PrefsKey.ShortcutLastLevel, FinalLevel);
        set => Raise(PrefsKey.ShortcutLastLevel, value);
    }

    /// <inheritdoc cref="currentMode"/>
    public static string continuePlayMode
    {
        get => FruitsWord;
        set => Preferences.SetString("continue_play_mode", value);
    }

    public static int continuePlayWorld
    {
        get => GetUpTo("continue_play_world", FinalWorld);
        set => Preferences.SetInt("continue_play_world", value);
    }

    public static int continuePlayLevel
    {
        get => GetUpTo("continue_play_level", FinalLevel);
        set => Preferences.SetInt("continue_play_level", value);
    }

    public static LevelMode GetCurrentMode() => LevelMode.Fruits;

    public static int GetCurrentWorld(LevelMode mode) => GetUpTo(CurrentWorldKey(mode), FinalWorld);

    public static void SetCurrentWorld(LevelMode mode, int world) => Preferences.SetInt(CurrentWorldKey(mode), world);

    public static int GetCurrentLevel(LevelMode mode) => GetUpTo(CurrentLevelKey(mode), FinalLevel);

    public static void SetCurrentLevel(LevelMode mode, int level) => Preferences.SetInt(CurrentLevelKey(mode), level);

    public static int GetLastWorld() => fruitsLastWorld;

    public static int GetLastLevel() => fruitsLastLevel;

    /// <summary>How keys and resource paths spell a mode.</summary>
    public static string ModeWord(LevelMode mode) => mode == LevelMode.Fruits ? FruitsWord : "shortcut";

    static string CurrentWorldKey(LevelMode mode) =>
        mode == LevelMode.Fruits ? PrefsKey.fruitsCurrentWorld : PrefsKey.ShortcutCurrentWorld;

    static string CurrentLevelKey(LevelMode mode) =>
        mode == LevelMode.Fruits ? PrefsKey.fruitsCurrentLevel : PrefsKey.ShortcutCurrentLevel;

    static int GetUpTo(string key, int max) => Math.Clamp(Preferences.GetInt(key), 0, max);

    static bool GetFlag(string key) => Preferences.GetInt(key) == 1;

    static int Mirror(string key, int value)
    {
        Preferences.SetInt(key, value);
        return value;
    }

    static void Raise(string key, int value)
    {
        if (value > Preferences.GetInt(key))
            Preferences.SetInt(key, value);
    }
}
