using Zoveth.Foundation;

namespace Zoveth.Meta;

// The pig on the frontier stage, and the buttons that lead back to it.
public sealed partial class WorldMapController
{
    const float WatchSeconds = 0.2f;

    /// <summary>How far a go-to-pig button may move to leave the stage buttons free, in what steps, and its gap.</summary>
    const float ButtonReach = 160, ButtonStep = 20, ButtonGap = 24;

    /// <summary>How far a go-to-pig button's arrow and shadow reach past its rectangle.</summary>
    const float ButtonOverhang = 34;

    static readonly Vector2 TopButtonPlace = new(288, 316), BottomButtonPlace = new(288, -84);
    const int MarkerSiblingIndex = 2;

    static readonly Vector2 MarkerOffset = new(-6, 7);

    /// <summary>The marker, which holds the <see cref="PigController"/>.</summary>
    public SceneObject pigController = null!;

    public Button goToPigTop = null!, goToPigBottom = null!;

    // The stage buttons on show and the areas that a go-to-pig button keeps clear of, kept from one placing to the next.
    readonly List<LevelButton> shownStages = [];
    readonly List<Rect> stageAreas = [];

    bool IsMarkerPlaced => pigController.GetInParents<WorldMapBlockController>() != null;

    /// <summary>The map has the screen, or shows through the main page, under no dialog.</summary>
    static bool IsInView =>
        !DialogController.Instance.IsDialogShowing()
        && (HomeController.Instance is not { } home || !home.IsHomeCanvasActivated()
            || HomeFooterControl.Existing?.CurrentPage is null or HomeFooterControl.MainPage);

    // The key means something only where the map can be seen.
    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space) && IsInView)
            LookAtPig();
    }

    IEnumerator<Wait> CoMakePig(float delay)
    {
        pigController.SetActive(false);
        yield return Wait.Seconds(delay);
        Log.Info($"돼지 : {Prefs.unlockedWorld}_{Prefs.unlockedLevel}");
        if (GetCurrentLevelButton()?.Object is { } button)
        {
            pigController.SetParent(button.GetInParents<WorldMapBlockController>()!.Object);
            pigController.SiblingIndex = MarkerSiblingIndex;
            pigController.WorldPosition = button.ToWorld(MarkerOffset);
            pigController.SetActive(true);
            pigController.Find<PigController>("Pig")!.SetState(PigController.E_STATE_GOAL.CLOSET);
        }

        StartRoutine(CheckPigPosition());
        goToPigTop.OnClick.Add(LookAtPig);
        goToPigBottom.OnClick.Add(LookAtPig);
    }

    IEnumerator<Wait> CheckPigPosition()
    {
        while (IsMarkerPlaced)
        {
            yield return Wait.Seconds(WatchSeconds);
            ShowGoToPig(GetPositionFromScreen(pigController));
        }
    }

    void ShowGoToPig(int side)
    {
        goToPigTop.Object.SetActive(side > 0);
        goToPigBottom.Object.SetActive(side < 0);
        if (side != 0)
            StandClear(side > 0 ? goToPigTop.Object : goToPigBottom.Object, side > 0 ? TopButtonPlace : BottomButtonPlace);
    }

    /// <summary>
    /// Puts a go-to-pig button where it covers no stage button: a stage at the end of the map could not be scrolled out from
    /// under it. It keeps its own place if it can, or else the nearest free one along its side, or along the other side.
    /// </summary>
    void StandClear(SceneObject button, Vector2 usual)
    {
        scrollRect.Content.GetInChildren(shownStages, includeInactive: false);
        stageAreas.Clear();
        foreach (var stage in shownStages)
            stageAreas.Add(stage.Object.WorldRect.Grow(ButtonGap));
        foreach (float x in (ReadOnlySpan<float>)[usual.X, -usual.X])
        {
            for (float shift = 0; shift <= ButtonReach; shift += ButtonStep)
            {
                if (IsClearAt(button, new Vector2(x, usual.Y - shift))
                    || (shift > 0 && IsClearAt(button, new Vector2(x, usual.Y + shift))))
                    return;
            }
        }

        button.WorldPosition = usual;
    }

    bool IsClearAt(SceneObject button, Vector2 at)
    {
        button.WorldPosition = at;
        var area = button.WorldRect.Grow(ButtonOverhang);
        foreach (var stage in stageAreas)
        {
            if (area.Overlaps(stage))
                return false;
        }

        return true;
    }

    void LookAtPig()
    {
        if (IsMarkerPlaced)
            LookPos(pigController, true);
    }

    void OnCharacterChanged()
    {
        string? skin = DataLoader.Instance.CurrentCharacter?.character_spine;
        foreach (var button in new[] { goToPigTop, goToPigBottom })
            MyUtility.SetSpineGraphicSkin(button.Object.Children[1].Children[0], skin);
    }
}
