using Zoveth.Foundation;

namespace Zoveth.Meta;

public enum CLOSET_MODE
{
    /// <summary>The character has not been called yet.</summary>
    BUILDING,
    CHARACTER,
}

/// <summary>What an uncalled character's house needs next.</summary>
public enum BUILDING_CATEGORY
{
    BRICK,

    /// <summary>The bricks are in and the build can start.</summary>
    BUILDING,
    PROGRESS,
    COIN_LACK,
    CALL_CHARACTER,
}

public enum CHARACTER_CATEGORY
{
    UNEQUIPPED,
    EQUIPPED,
}

/// <summary>
/// The home page that lists the characters and shows the selected one: beside its house, with the one action that the house
/// needs next, or in its room once it is called. The rules are <see cref="UserCharacterController"/>'s.
/// </summary>
public sealed partial class ClosetControl : Singleton<ClosetControl>
{
    /// <summary>Raised when the selection changes and after every redraw.</summary>
    public readonly Signal OnValueChanged = new();

    Character? currentCharacter;
    int currentSeletedIndex;
    SecondTicker timer;

    public CLOSET_MODE closetMode { get; private set; }

    public BUILDING_CATEGORY buildingCategory { get; private set; }

    public CHARACTER_CATEGORY characterCategory { get; private set; }

    /// <summary>The selected panel's position in the list.</summary>
    public int CurrentSeletedIndex
    {
        get => currentSeletedIndex;
        set
        {
            currentSeletedIndex = value;
            OnValueChanged.Raise();
            Log.Info($"CurrentSelectedIndex : {value}");
        }
    }

    /// <summary>Null until the first redraw, which selects the starting character. A write redraws.</summary>
    public Character? CurrentCharacter
    {
        get => currentCharacter;
        set
        {
            if (value != currentCharacter)
                StopShow();
            currentCharacter = value;
            UpdateCostume();
        }
    }

    /// <summary>How far the player is with the selected character.</summary>
    public UserCharacter? Selected => currentCharacter == null ? null : Characters.GetUserCharacter(currentCharacter.id);

    static UserCharacterController Characters => UserCharacterController.Instance;

    static long Coins => GameMoneyController.Instance.GetGameMoneyCount(ID_MONEY.COIN);

    public void Select(int characterID)
    {
        var panel = content.GetInChildren<ClosetPanel>().First(panel => panel.costumeId == characterID);
        CurrentSeletedIndex = panel.Object.SiblingIndex;
        CurrentCharacter = panel.character;
    }

    protected override void OnFirstFrame()
    {
        Action[] steps =
        [
            () => buttonBrick.onPointerDown.Add(PressBrick),
            () => buttonBrick.onTouching.Add(HoldBrick),
            () => buttonBuildingStart.OnClick.Add(StartBuild),
            () => buttonProgress.OnClick.Add(OfferToFinish),
            () => buttonCoinLack.OnClick.Add(ExplainCoinLack),
            () => buttonCallCharacter.OnClick.Add(CallCharacter),
            () => buttonEquip.OnClick.Add(Equip),
            BuildList,
            () => Delay(0, OnValueChanged.Raise),
            () => spineBuilding.State.Completed.Add(OnHouseClipCompleted),
            UpdateCostume,
        ];
        foreach (var (index, step) in steps.Index())
        {
            Log.Info($"[ClosetControl] Initialize : {index + 1}");
            step();
        }

        Prefs.OnCostumeDataChanged.Add(this, UpdateCostume);
        GameMoneyController.Instance.OnValueChanged(ID_MONEY.COIN).Add(this, UpdateCostume);
        App.Service<IAds>().Interstitial.Add(this, WaitForAd);
    }

    protected override void OnFrame()
    {
        if (timer.Tick())
            RefreshTimer();
    }

    void BuildList()
    {
        content.DestroyChildren();
        var template = Resources.LoadTemplate(ClosetPanel.TemplatePath)!;
        foreach (var row in DataLoader.Instance.CharacterDictionary.Values)
            template.Instantiate(content).Marked(TutorialScript.CardOf(row.id)).Require<ClosetPanel>().Initialize(row);
    }
}
