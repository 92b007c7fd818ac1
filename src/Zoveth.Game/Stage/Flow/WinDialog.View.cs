/*
 * Builds the scene tree of the end-of-stage dialog and fits its scenery to the number of stars.
 * Build makes the dialog, then lets three builders make the panel, the character group and the
 * ribbon. Each stores the nodes that change later in fields through Keep(out ...), and the rest of
 * the class works on those fields. SetFruits calls ShowResultScenery last, once the fruits are
 * shown or hidden.
 */
using Zoveth.Foundation;
using Zoveth.Meta;
using Zoveth.Puzzle;

namespace Zoveth.Stage;

public sealed partial class WinDialog
{
    /// <summary>
    /// Shared by the basket's back, fruits and front, so that the three layers move together; the
    /// stars hang 26 below it, at -166.
    /// </summary>
    const float BasketY = -140;

    /// <summary>The panel's cream, within which the confetti falls: outside it, it would cross the stage's words.</summary>
    static readonly Vector2 ConfettiArea = new(572, 782);

    SceneObject sunburst = null!, confetti = null!, thought = null!, stars = null!, treasure = null!, treasureAmount = null!;
    RigGraphic treasureBox = null!;
    Text advice = null!;

    /// <summary>A heart on a button's corner, which says that it costs one. Null while stages are free.</summary>
    public static SceneObject? HeartPrice() =>
        MainController.instance is { IsTrial: true } || HotTimeController.IsActivatedHotTime()
            ? null
            : Icon("Price", "Icon/heart", 46).At(Anchor.TopRight, -12, -8).Turned(-12);

    [Template("Dialogs/WinDialog")]
    static SceneObject Build()
    {
        // The instance comes first, because the builders fill its fields and bind its click
        // handlers.
        var dialog = new WinDialog { enableEscape = false };
        return DialogRoot(dialog, dialog.BuildPanel(), dialog.BuildCharacter(), dialog.BuildRibbon().At(0, 404));
    }

    /// <summary>
    /// FindButton looks up "Inner/Buttons/" plus a name under this node, so those names must stay.
    /// Next carries a heart only if a next stage exists, since otherwise its click goes home and
    /// uses none.
    /// </summary>
    SceneObject BuildPanel() =>
        Sprite("BG", "UI/panel",
                Node("Inner",
                    Sprite("Sunburst", "stage/win/sunburst").At(0, 50).Keep(out sunburst).With<SlowSpin>(),
                    Node("Confetti").Sized(ConfettiArea.X, ConfettiArea.Y).Clipped().Keep(out confetti),
                    Label("LevelName", size: 40).At(0, 316).Keep(out levelName),
                    Label("Advice", size: 28).Sized(500, 100).At(0, -164).Keep(out advice),
                    Node("Buttons",
                        IconButton("Menu", Tint.Blue, "Icon/home", WinDialogClose, side: 108).At(-206, 0).Clicky(),
                        IconButton("Replay", Tint.Blue, "Icon/replay", WinDialogRestart, side: 108).At(-84, 0).Clicky()
                            .Holding(HeartPrice()),
                        TextButton("Next", Tint.Green, "ui_win_next", OnNextClick, size: 44).Sized(276, 108).At(122, 0)
                            .Holding(HasNextStage ? HeartPrice() : null)).At(0, -292)))
            .Sized(620, 830).Keep(out defaultUI);

    /// <summary>
    /// The fruits stand between the basket's back and front to look as if they lie inside. The
    /// thought needs only two places: it stays empty at zero stars, and one star of three leaves
    /// two to dream of.
    /// </summary>
    SceneObject BuildCharacter() =>
        Node("Spine_Character",
            Pig("Pig").At(0, -104).Scaled(1.65f).Keep(out spineCharacter),
            Sprite("BasketBack", "stage/win/basket_back").At(0, BasketY),
            Node("Basket", Fruit(-76, 52), Fruit(0, 56), Fruit(76, 52)).At(0, BasketY).Keep(out baskets),
            Sprite("BasketFront", "stage/win/basket_front").At(0, BasketY),
            Row("Stars", 10, Star(), Star(), Star()).At(0, BasketY - 26).Keep(out stars),
            Sprite("Thought", "stage/win/balloon").At(168, 206).Scaled(0.9f).Keep(out thought).With<PopIn>(),
            Node("Balloon", Fruit(-42, 20).Scaled(0.85f), Fruit(42, 20).Scaled(0.85f)).At(168, 206).Scaled(0.9f)
                .Keep(out balloons).With<PopIn>(),
            Balloon("ImageBalloon", 0, Label("LabelMessage", size: 26).Stretched(20, 8, 20, 8)).Sized(460, 72).At(0, 250)
                .Keep(out balloonGroup).With<PopIn>(),
            BuildTreasure().At(-204, 40));

    /// <summary>The stage's treasure box, which opens on its first clear, and what it held.</summary>
    SceneObject BuildTreasure() =>
        Node("Treasure",
                Skeleton("Box", "WorldMap/treasure").At(0, 10).Scaled(2.3f).Keep(out treasureBox),
                Amount("Reward", null, 36).At(0, -80).Keep(out treasureAmount).With<PopIn>())
            .Hidden().Keep(out treasure);

    /// <summary>
    /// Keep must come before Holding, whose BoneFollower reads spineLabel. The caption starts
    /// hidden and must stay the first child, which HandleEvent shows on the "text" event.
    /// </summary>
    SceneObject BuildRibbon() =>
        Skeleton("ResultBanner", "result_banner").Keep(out spineLabel).Holding(
            Caption("Text", size: 52).Sized(400, 70).Hidden()
                .With(new BoneFollower { Target = spineLabel, Bone = "text", FollowsScale = true }));

    /// <summary>
    /// The image has no picture yet; ShowFruits gives it one or hides the node.
    /// </summary>
    static SceneObject Fruit(float x, float y) => Node("Fruit").At(x, y).With<Image>();

    /// <summary>Each star sits under the fruit that earns it, which explains the stars on the map.</summary>
    static SceneObject Star() =>
        Icon("Star", "Icon/star", 66).Colored(Palette.SoftCocoa).Holding(Icon("Earned", "Icon/star", 66).With<PopIn>());

    /// <summary>A failure has neither basket nor shine, but says what went wrong.</summary>
    void ShowResultScenery(int numStar)
    {
        // The basket's back and front are found by name beside the fruits, so all three must keep
        // the same parent.
        var character = baskets.Parent!;
        character.Find("BasketBack")!.SetActive(numStar > 0);
        character.Find("BasketFront")!.SetActive(numStar > 0);
        stars.SetActive(numStar > 0);
        foreach (var (k, star) in stars.Children.Index())
            star.Children[0].SetActive(k < numStar);
        // ShowFruits has already set the balloons' state, which the thought copies: hidden at zero
        // stars and when no fruit is missing.
        sunburst.SetActive(numStar > 0);
        thought.SetActive(balloons.ActiveSelf);
        // With one fruit missing, the only one shown moves from x -42 to the middle of the
        // thought.
        if (numStar == Level.FruitCount - 1)
            balloons.Children[0].At(0, 20);

        // On a shortcut level, -1 remaining moves gives the over-limit text with the target; 0
        // moves, or no board, gives the no-fruit text.
        advice.Object.SetActive(numStar == 0);
        advice.Value = Board.instance is { Level.flagShortcut: true, RemainMoveCount: < 0 } board
            ? LocalizationManager.Format("ui_win_over_limit", board.targetMove)
            : LocalizationManager.GetByKey("ui_win_no_fruit");
    }
}
