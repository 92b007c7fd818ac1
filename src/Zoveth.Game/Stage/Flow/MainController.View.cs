/*
 * Builds the stage scene's object tree and wires it to the three components that BuildScene
 * creates: the controller, the board and a registry of images. The builders store references in
 * the board and the registry as they go, and the buttons call the board's and the controller's
 * methods directly. The controller and the registry both sit on the root layer.
 */
using Zoveth.Foundation;
using Zoveth.LevelTools;
using Zoveth.Meta;

namespace Zoveth.Stage;

public sealed partial class MainController
{
    // The order is that of the first frames: the controller loads the level, and the sign is ready before the board fills it.
    /// <summary>The scene's own objects.</summary>
    public static SceneObject[] BuildScene()
    {
        var (stage, board, registry) = (new MainController(), new Board(), new MonoUtils());
        // Built ahead of the tree, but its place among the children of "Play" is set by the list
        // below, where it follows the sign.
        var framedBoard = board.Build("Board", out registry.boardImage).At(0, -34);
        return
        [
                Layer("Stage", Layers.Screen,
                    Node("Background").Stretched().With(registry.backgroundImage = new Image()),
                    Skeleton("Backdrop", "backdrop").Keep<RigGraphic>(out registry.backGraphic),
                    Node("Play",
                        IngameTopPanel.Build(board).At(-120, 440),
                        board.BuildBasket().At(210, 284),
                        BuildTopBar(stage),
                        framedBoard,
                        BuildBottomPanel(board),
                        RewardIngameSuprise.Build().At(292, 490),
                        IngameTutorialController.Build()).Stretched())
                .With(registry).With(stage),
        ];
    }

    /// <summary>
    /// The skip button is built for every stage; SkipLevelControl hides it on creation in a trial
    /// or where the stage has no stars. Outside dev mode the clear button's slot is null.
    /// </summary>
    static SceneObject BuildTopBar(MainController stage) =>
        Node("TopBar",
            IconButton("Pause", Tint.Blue, "Icon/pause", side: 84).At(-298, 0).With<ButtonPause>(),
            IconButton("Skip", Tint.Wood, "Icon/skip", stage.SkipLevel, side: 84).At(-202, 0).Clicky().With<SkipLevelControl>(),
            App.IsDevMode ? IngameDebugClearButton.Build().At(-114, 0) : null,
            HeartDrawer.Build().At(58, 0),
            MoneyWidgets.BalancePill("Fruit", ID_MONEY.CASH).At(254, 0)).At(0, 580);

    /// <summary>
    /// The panel is pinned by its bottom edge and the buttons hang from its top edge. When
    /// InGameBannerSizeControl adds 150 to the height, the bottom stays put and the buttons rise by
    /// 150.
    /// </summary>
    static SceneObject BuildBottomPanel(Board board) =>
        Node("BottomPanel",
                Node("Buttons",
                    IconButton("Undo", Tint.Blue, "Icon/undo", board.UndoMove).Sized(132, 104).At(-170, 0)
                        .Keep<Button>(out board.undoButton),
                    IconButton("Redo", Tint.Blue, "Icon/redo", board.RedoMove).Sized(132, 104).At(170, 0)
                        .Keep<Button>(out board.redoButton),
                    PushButton("Hint", Tint.Gold, board.ShowHint,
                            Icon("Image", "Icon/hint", 84).At(0, FaceLift).Keep(out var bulb),
                            Badge("HintCount").Sized(50, 40).At(Anchor.TopRight, -12, -8)
                                .Do(badge => badge.Find("Text")!.With<CurrencyHint>()))
                        .Sized(156, 118).With(HintButtonAnimation.Wobble(bulb)).With<HintButtonAnimation>())
                    .At(Anchor.Top, 0, -70))
            .Pivoted(Anchor.Bottom).At(Anchor.Bottom, 0, 0).Sized(720, Layers.BannerHeight).With<InGameBannerSizeControl>();
}
