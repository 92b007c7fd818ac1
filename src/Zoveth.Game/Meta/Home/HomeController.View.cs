/*
 * Builds the home scene as a tree of objects in code. BuildScene creates one HomeController and
 * hands it to BuildCanvas, whose helpers fill its fields and wire its methods to buttons before it
 * is attached to the canvas. The closet, main and gacha pages sit in one PagedView, which the
 * footer and the top bar also receive. Buttons wrapped by Retreating carry the animator states
 * that ShowButtons plays by name when the screen passes between the home canvas and the map.
 */
using Zoveth.Foundation;
using Zoveth.Online;

namespace Zoveth.Meta;

public sealed partial class HomeController
{
    /// <summary>The height of the strip at the top of every page that the balances lie over.</summary>
    const float TopBarHeight = 110;

    /// <summary>
    /// The daily bonus, Play and the shop share this height, and the outer two stand at minus and
    /// plus SideButtonX around Play.
    /// </summary>
    const float ButtonRowY = -352, SideButtonX = 278;

    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene() =>
    [
        Node("PlayerData").With<PlayerData>(),
        Node("LoginController").With<LoginController>(),
        .. WorldMapController.Build(),
        BuildCanvas(new HomeController()),
        Node("TermsChecker").With<TermsChecker>(),
    ];

    /// <summary>
    /// Object names in this tree are also search keys: ShowButtons looks for "Overray" exactly as
    /// spelled here, and ModePanelPath starts at "Horizontal Scroll Snap/Content". A rename must be
    /// made in both places, since those lookups skip a missing object silently.
    /// </summary>
    static SceneObject BuildCanvas(HomeController home)
    {
        // The order must match ClosetPage 0, MainPage 1 and GachaPage 2 in HomeFooterControl,
        // because pages are chosen by these numbers.
        var pages = Node("Content",
            ClosetControl.BuildPage(),
            MainPage(home),
            GachaViewController.BuildPage());
        var view = new PagedView(pages, HomeFooterControl.MainPage);
        return Layer("Canvas", Layers.Screen,
                Sprite("Overray", "UI/home_glow").Colored(Color.White.WithAlpha(OverlayAlpha))
                    .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, Layers.BannerHeight + HomeFooterControl.Height),
                Node("Horizontal Scroll Snap", pages, HomeFooterControl.Build(view))
                    .Stretched(bottom: BannerSpace.MarginBefore).With(view).With<HomeBannerSizeControl>()
                    .With<TutorialScrollBlocker>(),
                TopBar(view),
                App.IsDevMode ? home.DebugPanel() : null)
            .With(home);
    }

    /// <summary>
    /// Outside developer mode the last two children are null, and ShowButtons tolerates the missing
    /// "ButtonDebug". The Play button is found by the path "Content/Home/Main/Play", so the nesting
    /// of Home and Main matters as well as the names. The title keeps clear of a drawer only when
    /// that drawer sits inside a LevelButton; for others the lookup gives null.
    /// </summary>
    static SceneObject MainPage(HomeController home) =>
        Node("Home",
            Node("Main",
                TitleLogoButton.Build().At(0, 270).Scaled(0.86f)
                    .Set<Overlay>(title => title.KeepsClearOf = drawer => drawer.GetInParents<LevelButton>()?.Object)
                    .With<TitlePlace>(),
                Retreating(PostButtonQuantityDrawer.BuildButton()).At(Anchor.TopRight, -58, -158),
                Retreating(HomeDailyBonus.Build()).At(-SideButtonX, ButtonRowY),
                Retreating(PlayButton(home)).At(0, ButtonRowY),
                Retreating(SideButton("ButtonShop", "Icon/shop", "ui_home_shop"))
                    .With(new DialogShowButton { dialogType = DialogType.Shop }).At(SideButtonX, ButtonRowY),
                App.IsDevMode ? Retreating(home.DebugButton()).At(Anchor.TopLeft, 58, -236) : null,
                App.IsDevMode ? home.ModePanel() : null)
            .Stretched().With<MapHandOver>());

    // A canvas of its own keeps the balances within reach while the map has the screen.
    static SceneObject TopBar(PagedView view) =>
        Layer("TopBar", Layers.Screen + 1,
            Row("Balances", 12,
                    HeartDrawer.Build(),
                    MoneyWidgets.BalancePill("Coins", ID_MONEY.COIN),
                    MoneyWidgets.BalancePill("Fruit", ID_MONEY.CASH))
                .At(Anchor.TopLeft, 308, -TopBarHeight / 2),
            WorldMapLevelPanelDrawer.Build(view).At(Anchor.TopLeft, 146, -150),
            Retreating(IconButton("ButtonSetting", Tint.Blue, "Icon/settings", side: 88))
                .With(new DialogShowButton { dialogType = DialogType.Settings }).At(Anchor.TopRight, -58, -58));

    /// <summary>
    /// Fills four fields of the controller: both mode pictures, playIcon and playButton. The mode
    /// icon is built without a picture, and Refresh gives it one of the two on the first frame.
    /// NudgePlayButton moves the kept button.
    /// </summary>
    static SceneObject PlayButton(HomeController home)
    {
        home.starIcon = Resources.Picture("Icon/star");
        home.classicIcon = Resources.Picture("Icon/classic");
        return PushButton("Play", Tint.Green, home.OnPlayClick,
                Swaying(Icon("Mode", null, 88)).At(Anchor.Left, 76, FaceLift + 2).Keep(out home.playIcon),
                Caption("Title", "ui_home_play", 58).Sized(210, 72).At(40, 25),
                Row("Frontier", 8, Icon("Image", null, 36), Caption("Text", size: 28).Fitted()).At(40, -28)
                    .With<LastLevelLabel>())
            .Sized(370, 140).Keep(out home.playButton).Marked(TutorialTarget.Play);
    }

    /// <summary>A gold button beside Play: a coloured icon that stands out over its top, and a name.</summary>
    internal static SceneObject SideButton(string name, string icon, string key) =>
        PushButton(name, Tint.Gold, null,
            Icon("Image", icon, 92).At(0, 30),
            Caption("Name", key, 25).Sized(112, 34).At(0, -27)).Sized(130, 124);

    /// <summary>
    /// Turns the icon through one sine wave per loop: 0 degrees at the start, 9 at 0.6 s, -9 at 1.8
    /// s and 0 again at 2.4 s, so the loop restarts without a jump.
    /// </summary>
    static SceneObject Swaying(SceneObject icon)
    {
        const float Seconds = 2.4f, Degrees = 9;
        return icon.With(new Animator(
            new AnimatorState("sway", Seconds, t => icon.Turned(Degrees * MathF.Sin(MathF.Tau * t / Seconds))) { Loop = true }));
    }

    /// <summary>Lets a button shrink away while the map has the screen, and spring back.</summary>
    static SceneObject Retreating(SceneObject button)
    {
        // Both times must stay below CHANGE_SCENE_DURATION, 0.5 s. CoActivate waits that long
        // before it lifts the layer that holds taps, and by then the buttons should be at full
        // size. The "idle" state has no motion, so a button rests until ShowButtons plays one of
        // the others.
        const float AwaySeconds = 0.25f, BackSeconds = 0.4f;
        return button.With(new Animator(
            new("idle"),
            new("active", BackSeconds, t => button.Scaled(Ease.Back.At(t / BackSeconds))),
            new("inactive", AwaySeconds, t => button.Scaled(1 - Ease.Anticipate.At(t / AwaySeconds)))));
    }
}
