namespace Zoveth;

/// <summary>The home scene's controller.</summary>
public sealed partial class HomeController : BaseController
{
    static readonly RunLocal<HomeController?> Current = new();

    public static HomeController? sInstance => Current.Value;

    public static HomeController? Instance => sInstance;

    public bool IsHomeCanvasActivated() => Object.Require<Canvas>().TakesInput;

    public void SetHomeCanvasActive(bool active) => Object.Require<Canvas>().TakesInput = active;

    protected override void OnCreated()
    {
        base.OnCreated();
        Current.Value = this;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Music.Instance.PlayHomeBGM();
    }

    protected override void OnDestroyed() => Current.Value = null;

    [Scene(SceneNames.Home, BuildIndex = 3)]
    static SceneObject[] Build() =>
    [
        .. SceneServices.Build(),
        Node("PlayerData").With<PlayerData>(),
        Node("LoginController").With<LoginController>(),
        Layer("Canvas", Layers.Screen,
            Sprite("Background", "stage1/background_stage1"),
            TitleLogoButton.Build().At(0, 340),
            PostButtonQuantityDrawer.BuildButton().At(Anchor.TopRight, -60, -160)).With<HomeController>(),
    ];
}
