using Zoveth.Foundation;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>The player's character in the equipped costume: the walker on a board, and the marker on the map.</summary>
public sealed partial class PigController : Singleton<PigController>
{
    public const string GoalRig = PigRig;

    const float EntranceDelay = 1, FadeDelay = 1;

    public Rig? normalData, goalData;
    public float MoveTimeScale = 1.5f;

    /// <summary>Alpha a second.</summary>
    public float FadeSpeedRate = 2;

    public float minFadeValue = 0.3f;

    Routine? entrance;

    /// <summary>The seconds that a finger has been held since the last fade.</summary>
    float threshhold;

    /// <summary>Raised before <see cref="CurrentTileIndex"/> changes, so listeners read the piece being crossed.</summary>
    public Signal OnCurrentTileIndexChanged { get => field ??= new Signal(); set; }

    /// <summary>The <c>instanceIndex</c> of the piece that the character is heading into; -1 for none.</summary>
    public int CurrentTileIndex
    {
        get;
        set
        {
            if (field == value)
                return;

            OnCurrentTileIndexChanged.Raise();
            field = value;
        }
    } = -1;

    public RigGraphic graphic => field ??= Object.Require<RigGraphic>();

    /// <summary>The pig at full size with its origin between its feet, waiting.</summary>
    public static SceneObject Build(string name = "Pig") =>
        Pig(name, "wait", Node("Goals", CarriedFruit(), CarriedFruit(), CarriedFruit()).Hidden())
            .With(new PigController { normalData = Resources.Rig("pig/normal"), goalData = Resources.Rig(GoalRig) });

    /// <summary>The pig and its start arrow as they stand on a full-size cell, with the origin at the cell's centre.</summary>
    public static SceneObject BuildForBoard()
    {
        const float Scale = 0.75f, FeetBelowCentre = 24;
        var arrow = Skeleton("SpineArrow", "start_arrow").At(0, FeetBelowCentre / Scale).Scaled(1 / Scale).Hidden();
        return Node("Ball", Build().Holding(arrow).At(0, -FeetBelowCentre).Scaled(Scale));
    }

    /// <summary>Wears the skin and stores its name.</summary>
    public void SetSkin(string str)
    {
        graphic.Skin = str;
        Prefs.currentCostume = str;
    }

    /// <summary>Wears the skin at that place in the rig's list, and stores the number as the equipped character.</summary>
    public void SetSkin(int index)
    {
        Log.Info($"INDEX : {index}");
        if (graphic.Rig?.SkinNames.ElementAtOrDefault(index) is not { } skin)
            return;

        graphic.Skin = skin;
        Prefs.CurrentCostumeId = index;
    }

    public void OnCharacterChanged()
    {
        if (DataLoader.Instance.CurrentCharacter is { } character)
            SetSkin(character.character_spine);

        // The mini puzzle's pig is in the home scene too, but on the walking rig, which has no such clip.
        if (Scene.Name == SceneNames.Home && graphic.Rig == goalData)
            graphic.Play("wait", loop: true);
    }

    public void ShowSpineArrow(Side path)
    {
        if (path == Side.NONE || Object.FindInAllChild("SpineArrow") is not { } arrow)
            return;

        arrow.SetActive(true);
        MyUtility.SetSpineGraphicAnimation(arrow, $"start_arrow_{path.ToString().ToLowerInvariant()}", loop: true);
    }

    public void HideSpineArrow() => Object.FindInAllChild("SpineArrow")?.SetActive(false);

    protected override void OnFirstFrame()
    {
        if (Scene.Name == SceneNames.Main)
        {
            graphic.Enabled = false;
            entrance = Delay(EntranceDelay, () =>
            {
                graphic.Enabled = true;
                SetState(E_STATE_GOAL.CLOSET, "", false, false);
            });
        }

        Prefs.OnCurrentCostumeChanged.Add(this, OnCharacterChanged);
        OnCharacterChanged();
    }

    // The character fades under a long press, so that the player can see the pieces behind it.
    protected override void OnFrame()
    {
        float step = Time.DeltaTime * FadeSpeedRate;
        if (CharacterFade.UnderPress?.Invoke() != true || !Input.PointerHeld)
        {
            if (graphic.Alpha < 1)
            {
                threshhold = 0;
                graphic.Alpha = Math.Min(graphic.Alpha + step, 1);
            }
        }
        else if (threshhold < FadeDelay)
        {
            threshhold += Time.DeltaTime;
        }
        else
        {
            graphic.Alpha = Math.Max(graphic.Alpha - step, minFadeValue);
        }
    }

    static SceneObject CarriedFruit() => Node("Fruit").With<Image>().With(new BoneFollower { FollowsScale = true }).Hidden();
}
