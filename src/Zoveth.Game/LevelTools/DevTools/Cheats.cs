using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Stage;

namespace Zoveth.LevelTools;

/// <summary>Sets the player's state on its first frame: coins, then progress, then a wipe of everything.</summary>
public sealed class DevelopmentOnly : Component
{
    public bool setBalance;

    /// <summary>The coin balance to set.</summary>
    public int ruby;

    public bool unlockAllLevels;
    public bool clearAllPrefs;

    /// <summary>Opens and clears every world of both modes.</summary>
    public static void UnlockEverything() => Unlock(ShippedLevels.WorldCount, ShippedLevels.StagesPerWorld);

    /// <summary>Opens that many worlds of both modes, each up to that stage. The others stay as they are.</summary>
    public static void Unlock(int worlds, int level)
    {
        foreach (var mode in (LevelMode[])[LevelMode.Shortcut, LevelMode.Fruits])
        {
            for (int world = 0; world < worlds; world++)
            {
                Prefs.UnlockWorld(Prefs.ModeWord(mode), world);
                Prefs.SetUnlockedLevel(mode, world, level);
            }
        }
    }

    protected override void OnFirstFrame()
    {
        if (setBalance)
            GameMoneyController.Instance.SetGameMoney(ID_MONEY.COIN, ruby);
        if (unlockAllLevels)
            UnlockEverything();
        if (clearAllPrefs)
            removePrefsData.DeletePreferences();
    }
}

/// <summary>The switch that opens every world of the world list, and the wipe of the stored state.</summary>
public static class removePrefsData
{
    static readonly RunLocal<bool> isWorldOpen = new();

    public static bool worldOpen => isWorldOpen.Value;

    public static void OpenWorld() => isWorldOpen.Value = true;

    public static void RemoveData()
    {
        isWorldOpen.Value = false;
        DeletePreferences();
    }

    internal static void DeletePreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }
}

/// <summary><see cref="removePrefsData"/> for buttons.</summary>
public sealed class @remover : Component
{
    public new void Remove() => removePrefsData.RemoveData();

    public void Open() => removePrefsData.OpenWorld();
}

/// <summary>Its button grants a hint.</summary>
public sealed class TestHintCredit : Component
{
    protected override void OnCreated() =>
        Object.Require<Button>().OnClick.Add(() => AssetController.AddAsset(AssetType.GAME_MONEY, (int)ID_MONEY.HINT, 1));
}

/// <summary>Its button unlocks every stage.</summary>
public sealed class TestUnlockAllLevelButton : Component
{
    public Button button => Object.Require<Button>();

    public void OnClick()
    {
        SecurePreferences.EnableEncryption();
        DevelopmentOnly.UnlockEverything();
    }

    protected override void OnFirstFrame() => button.OnClick.Add(OnClick);
}

/// <summary>Its button asks the stage's board to skip the level.</summary>
public sealed class IngameDebugClearButton : Component
{
    public Button button => Object.Require<Button>();

    public static SceneObject Build() =>
        IconButton("DebugClear", Tint.Wood, "Icon/wrench", side: 72).Clicky().With<IngameDebugClearButton>()
            .Holding(Node("DebugView").With<IngameDebugViewControl>());

    public void OnClick() => Board.instance?.SkipLevel();

    protected override void OnFirstFrame() => button.OnClick.Add(OnClick);
}

/// <summary>Marks a debug overlay that is switched off: it removes its object before that is ever drawn.</summary>
public sealed class IngameDebugViewControl : Component
{
    public Text? label;
    public float timer;

    protected override void OnFirstFrame() => Object.Destroy();
}
