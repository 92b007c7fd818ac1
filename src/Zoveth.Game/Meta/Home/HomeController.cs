using Zoveth.Foundation;
using Zoveth.Online;
using Zoveth.Puzzle;

namespace Zoveth.Meta;

/// <summary>
/// The home canvas, which lies over the world map. While it is active it takes the touches and shows its buttons; otherwise
/// the map has the screen.
/// </summary>
public sealed partial class HomeController : BaseController
{
    public const int CLASSIC = 1, STAR = 2, FACEBOOK = 3;
    public const float CHANGE_SCENE_DURATION = 0.5f;

    const float OverlayAlpha = 0.3f;
    const int PlayState = 0, ShownState = 1;

    static readonly RunLocal<HomeController?> Current = new();

    static readonly string[] RetreatingButtons =
        ["ButtonSetting", "ButtonPost", "Content/Home/Main/Play", "ButtonDailyBonus", "ButtonShop", "ButtonDebug"];

    public SceneObject playButton = null!;
    public Image playIcon = null!;
    public Picture? starIcon, classicIcon;

    Canvas canvas = null!;
    Routine? canvasRoutine;
    SceneObject? returning;

    public static HomeController? sInstance => Current.Value;

    public static HomeController? Instance => sInstance;

    static LevelMode ContinueMode =>
        Prefs.continuePlayMode == Prefs.ModeWord(LevelMode.Fruits) ? LevelMode.Fruits : LevelMode.Shortcut;

    public void Refresh() => playIcon.Picture = ContinueMode == LevelMode.Fruits ? starIcon : classicIcon;

    public bool IsHomeCanvasActivated() => canvas.TakesInput;

    /// <summary>
    /// The map gets the touches at once. The canvas takes them back at once too, but acts on a tap only when its buttons
    /// have returned.
    /// </summary>
    public void SetHomeCanvasActive(bool active)
    {
        if (active == IsHomeCanvasActivated())
            return;

        // The pages never show without a tab, and the tab that turns on calls back here.
        if (active && HomeFooterControl.Existing is { HasTabOn: false } footer)
        {
            footer.ShowCurrentTab();
            return;
        }

        canvasRoutine?.Stop();
        EndReturn();
        if (active)
        {
            canvasRoutine = StartRoutine(CoActivate());
            PlayerEvents.LogTouch(ShownState);
            return;
        }

        canvas.TakesInput = false;
        ShowButtons("inactive", overlayAlpha: 0);
        HomeFooterControl.Existing?.InactiveAll();
        TitleLogoButton.Existing?.SetActive(false);
    }

    public void OnPlayClick()
    {
        PlayerEvents.LogTouch(PlayState);
        if (GoToCurrentStage())
            NudgePlayButton();
    }

    /// <summary>
    /// Pays for the frontier stage and starts it. When it answers false, a dialog is open: the money-lack dialog, or the
    /// one that says the stage cannot be opened.
    /// </summary>
    public bool GoToCurrentStage()
    {
        int world = Prefs.GetUnlockedWorld(ContinueMode), stage = Prefs.GetUnlockedLevel(ContinueMode, world);
        if (!Utils.CanPlay(world, stage) || !HeartController.UseHeart())
            return false;

        Prefs.currentMode = Prefs.continuePlayMode;
        (Prefs.currentWorld, Prefs.currentLevel) = (world, stage);
        StageDeparture.Begin(this);
        Sound.Instance.PlayButton(Sound.Button.Positive);
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Current.Value = this;
        canvas = Object.Require<Canvas>();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Refresh();
        Delay(0, () => GPGSController.Instance.OnSucceedLoadFromCloud.Add(this, Refresh));
        Music.Instance.PlayHomeBGM();
        if (GoShopButton.showShopPanel)
        {
            Log.Error("showShopPanel");
            GoShopButton.showShopPanel = false;
            Delay(0, () => HomeFooterControl.Instance.GoToPage(HomeFooterControl.ClosetPage));
        }

        HintNudge.RestartCount = 0;
        SetHomeCanvasActive(true);
        LogController.LogFirstEvent("4_home");
        PayOpenedBoxes();
    }

    /// <summary>
    /// A save from before the treasure boxes paid has boxes that the map shows open and that gave nothing: they pay now,
    /// once, and the player is told what they held.
    /// </summary>
    static void PayOpenedBoxes()
    {
        var paid = TreasureBoxes.OpenPassed();
        if (paid.Count == 0)
            return;

        var held = from row in paid
                   group (long)row.firstclear_item_quantity by ((AssetType)row.firstclear_item_type, (long)row.firstclear_item_id)
                   into kind
                   select $"{AssetController.GetLocalizedAssetName(kind.Key.Item1, kind.Key.Item2)} x{kind.Sum()}";
        string message = LocalizationManager.Format("ui_treasure_earlier", string.Join(", ", held));
        DialogController.Instance.ShowOkDialog("notice", message, null, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
    }

    protected override void OnDestroyed() => Current.Value = null;

    // Until the buttons have returned a layer over the pages keeps a tap for the button it was on, and lets none fall through
    // the pages onto a stage. The map's overlay won't do: a glide lifts it.
    IEnumerator<Wait> CoActivate()
    {
        ShowButtons("active", OverlayAlpha);
        canvas.TakesInput = true;
        returning = Layer("Returning", Layers.Screen).With(new TouchArea { HoldsTaps = _ => true });
        returning.SetParent(Object);
        yield return Wait.Seconds(CHANGE_SCENE_DURATION);
        EndReturn();
        TitleLogoButton.Existing?.SetActive(true);
    }

    void EndReturn()
    {
        returning?.Destroy();
        returning = null;
    }

    void ShowButtons(string state, float overlayAlpha)
    {
        foreach (string name in RetreatingButtons)
            Object.FindInAllChild<Animator>(name)?.Play(state);
        Object.Find<Image>("Overray")?.SetAlpha(overlayAlpha, CHANGE_SCENE_DURATION);
    }

    void NudgePlayButton() => Tween.MoveBy(playButton, new Vector2(5, 0), 0.4f, Ease.Anticipate);
}
