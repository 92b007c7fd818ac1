namespace Zoveth.Foundation;

// The frontier, the stage that the player plays next, is stage unlockedLevel of world unlockedWorld.
public static partial class Prefs
{
    public static int unlockedWorld
    {
        get => GetUnlockedWorld(LevelMode.Fruits);
        set => SetUnlockedWorld(LevelMode.Fruits, value);
    }

    /// <summary>Reads the frontier world's highest open stage, but writes that of the <em>current</em> world.</summary>
    public static int unlockedLevel
    {
        get => GetUnlockedLevel(FruitsWord, unlockedWorld);
        set => SetUnlockedLevel(FruitsWord, currentWorld, value);
    }

    public static int UnlockedLevelTotal => unlockedLevel + unlockedWorld * ShippedLevels.StagesPerWorld;

    public static bool IsWorldUnlocked(string mode, int world) => world == 0 || GetFlag(WorldKey(mode, world));

    public static void UnlockWorld(string mode, int world) => PrefsController.SetBool(WorldKey(mode, world), true);

    public static void lockWorld(string mode, int world) => PrefsController.SetBool(WorldKey(mode, world), false);

    /// <summary>The last world of the unbroken run of open worlds; one that is open behind a locked one does not count.</summary>
    public static int GetUnlockedWorld(LevelMode mode)
    {
        int world = 0;
        while (world < FinalWorld && IsWorldUnlocked(ModeWord(mode), world + 1))
            world++;
        return world;
    }

    /// <summary>Opens every world up to that one and locks the rest.</summary>
    public static void SetUnlockedWorld(LevelMode mode, int world)
    {
        for (int each = 0; each <= FinalWorld; each++)
            PrefsController.SetBool(WorldKey(ModeWord(mode), each), each <= world);
    }

    /// <summary>
    /// The world's highest open stage. A cleared world stores one more than its last stage, and reads as that stage.
    /// </summary>
    public static int GetUnlockedLevel(string mode, int world) => GetUpTo(UnlockedLevelKey(mode, world), FinalLevel);

    /// <inheritdoc cref="GetUnlockedLevel(string, int)"/>
    public static int GetUnlockedLevel(LevelMode mode, int world) => GetUnlockedLevel(ModeWord(mode), world);

    public static void SetUnlockedLevel(string mode, int world, int value) =>
        Preferences.SetInt(UnlockedLevelKey(mode, world), Math.Min(value, ShippedLevels.StagesPerWorld));

    public static void SetUnlockedLevel(LevelMode mode, int world, int value) => SetUnlockedLevel(ModeWord(mode), world, value);

    /// <summary>Puts the frontier at exactly that stage, forwards or backwards. Stars are left as they are.</summary>
    public static void SetUnlockToWorldLevel(LevelMode mode, int world, int level)
    {
        SetUnlockedWorld(mode, world);
        for (int each = 0; each <= FinalWorld; each++)
            SetUnlockedLevel(mode, each, each < world ? ShippedLevels.StagesPerWorld : each == world ? level : 0);
    }

    // Made once: the map asks for the open worlds in every frame that it scrolls, and for each of its stage buttons.
    static readonly string[] FruitsWorldKeys =
        [.. Enumerable.Range(0, FinalWorld + 1).Select(world => $"unlock_world_{FruitsWord}_{world}")];

    static string WorldKey(string mode, int world) =>
        mode == FruitsWord && (uint)world < FruitsWorldKeys.Length ? FruitsWorldKeys[world] : $"unlock_world_{mode}_{world}";

    static string UnlockedLevelKey(string mode, int world) => $"unlocked_level_{mode}_{world}";
}
