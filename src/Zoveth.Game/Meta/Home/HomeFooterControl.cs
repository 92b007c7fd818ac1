/*
 * Builds the three tabs and keeps them in step with the pages and with whether the home canvas or
 * the map has the screen. A change of any toggle runs CheckToggle, which redraws all tabs through
 * SetActiveToggle, and a tab that is on asks HomeController to take the screen. In the other
 * direction HomeController calls InactiveAll when the map takes over, and ShowCurrentTab when it
 * must return while no tab is on. Page changes requested here go through the Pagination on the
 * same object.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The three tabs under the home pages. None is on while the map has the screen, and any of them ends that.</summary>
public sealed class HomeFooterControl : Singleton<HomeFooterControl>
{
    /// <summary>
    /// These are positions, shared by the pages in HomeController.BuildCanvas and the tabs in
    /// Build, so a new or moved page changes both lists and these numbers.
    /// </summary>
    public const int ClosetPage = 0, MainPage = 1, GachaPage = 2;

    /// <summary>How much of each page's bottom the footer covers.</summary>
    public const float Height = 110;

    /// <summary>
    /// Empty until OnFirstFrame. Until then HasTabOn is false, and InactiveAll and CheckToggle have
    /// nothing to change.
    /// </summary>
    public Toggle[] toggles = [];

    PagedView view = null!;

    public int CurrentPage => view.CurrentPage;

    /// <summary>
    /// SetHomeCanvasActive reads this before it activates the canvas: if false, it turns a tab on
    /// first and lets that tab call it again.
    /// </summary>
    public bool HasTabOn => Array.Exists(toggles, toggle => toggle.IsOn);

    // A canvas of its own keeps the tabs within reach while the home canvas takes no touches.
    public static SceneObject Build(PagedView view) =>
        Layer("Toggle", Layers.Screen + 1,
            Sprite("Footer", "UI/footer",
                    Row("HorizontalToggles", 0,
                            Tab("TabCloset", "Icon/tab_closet", "ui_home_tab_closet", touchState: 2)
                                .Marked(TutorialTarget.ClosetTab).With<TutorialToggleBlocker>(),
                            Tab("TabHome", "Icon/tab_home", "ui_home_tab_home", touchState: 3),
                            Tab("TabGacha", "Icon/tab_gacha", "ui_home_tab_gacha", touchState: 4)
                                .Marked(TutorialTarget.GachaTab).With<TutorialToggleBlocker>())
                        .Stretched().With<ToggleGroup>().With(new Pagination(view)).With(new HomeFooterControl { view = view }))
                .Sized(Canvas.Size.X, Height).At(Anchor.Bottom, 0, Height / 2).Solid());

    /// <summary>
    /// Draws one tab as on or off. The tab that is on stops being interactable, so a second tap
    /// cannot turn it off and leave the pages without a tab.
    /// </summary>
    public static void SetActiveToggle(Toggle item, bool value)
    {
        var tab = item.Object;
        tab.FindInAllChild("Background")?.Sized(value ? 150 : 100);
        tab.Get<LayoutElement>()?.MinWidth = value ? 50 : 0;
        item.Interactable = !value;
        tab.FindInAllChild("Name")?.SetActive(value);
        tab.Find("Background/RemainQuantity")?.Scaled(value ? 1.5f : 1);
        tab.Find("Background/Icon")?.At(0, value ? 20 : 0);
        // Runs for the tab that is on at every redraw, which costs nothing when the canvas is
        // already active, as SetHomeCanvasActive then returns at once.
        if (value)
            HomeController.Instance?.SetHomeCanvasActive(true);
    }

    /// <summary>
    /// The argument is ignored: it tells of one toggle, while the tab losing its place must be
    /// redrawn too, so each is drawn from its own IsOn.
    /// </summary>
    public void CheckToggle(bool isOn)
    {
        foreach (var toggle in toggles)
            SetActiveToggle(toggle, toggle.IsOn);
    }

    /// <summary>
    /// Called after the home canvas has given up its touches. The closing CheckToggle draws the
    /// tabs as off even if no toggle changed.
    /// </summary>
    public void InactiveAll()
    {
        foreach (var toggle in toggles)
            toggle.IsOn = false;
        CheckToggle(false);
    }

    public void GoToPage(int page) => Object.Require<Pagination>().GoToPage(page);

    /// <summary>
    /// Asks for the page already in view, to turn its tab back on after InactiveAll.
    /// </summary>
    public void ShowCurrentTab() => GoToPage(view.CurrentPage);

    /// <summary>Shows the page on which the tutorial goes on.</summary>
    public void CheckTutorial()
    {
        if (!TutorialController.Instance.IsProgressing)
            return;

        // The arms are tried from the top, so each bound belongs to the next page: STEP_4 itself
        // opens the closet, and STEP_7 the gacha page.
        GoToPage(TutorialController.Flag switch
        {
            < TutorialFlag.STEP_4 => MainPage,
            < TutorialFlag.STEP_7 => ClosetPage,
            _ => GachaPage,
        });
    }

    /// <summary>
    /// Each child of this row must carry a Toggle. The tabs are drawn once here, because no change
    /// event has come yet, and the tutorial's page is chosen only after the toggles are being
    /// listened to.
    /// </summary>
    protected override void OnFirstFrame()
    {
        toggles = [.. Object.Children.Select(tab => tab.Require<Toggle>())];
        foreach (var toggle in toggles)
            toggle.OnValueChanged.Add(CheckToggle);
        CheckToggle(true);
        Delay(0, CheckTutorial);
    }

    /// <summary>
    /// SetActiveToggle finds "Background", "Icon" and "Name" by these names and skips what it can't
    /// find. The plate serves as the toggle's checkmark.
    /// </summary>
    static SceneObject Tab(string name, string icon, string key, int touchState) =>
        Node(name,
                Node("Background",
                        Sprite("Plate", "UI/tab").Stretched(-10, 0, -10, 0).With<PopIn>().Keep(out var plate),
                        Icon("Icon", icon, 88),
                        Label("Name", key, 26).Sized(136, 34).At(0, -38))
                    .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0))
            .Sized(232, Height).With<LayoutElement>().With(new Toggle { Checkmark = plate })
            .With(new TouchHomeToggleEvent { touchState = touchState }).Clicky();
}
