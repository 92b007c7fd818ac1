/*
 * Builds the daily-bonus dialog around a puzzle board, and the reward box as a template of its
 * own. MiniGameControl finds the board by its name and loads a level into it, which puts a copy of
 * the box on each of two cells.
 */
using Zoveth.Foundation;

namespace Zoveth.Stage;

public sealed class MiniGameDialog : Dialog
{
    public const string BoxPath = "UI/Box";

    [Template("Dialogs/MiniGame")]
    static SceneObject Build()
    {
        // maxLevelIndex is set here because the control's OnCreated draws the level from 0 up to
        // it.
        var (dialog, registry) = (new MiniGameDialog(), new MonoUtils());
        var control = new MiniGameControl { maxLevelIndex = ShippedLevels.MiniPuzzleCount };

        // The control comes ahead of the registry, whose theme it chooses.
        return DialogFrame(dialog, "Daily Bonus", new Vector2(680, 940),
                Pig("Character", "wait").At(-212, 216).Scaled(0.95f).Keep(out control.graphic),
                Sprite("Speech", "UI/balloon",
                    Sprite("Tail", "UI/balloon_tail").At(Anchor.Left, -10, -8).Turned(-90),
                    Label("Text", "ui_minigame_speech", 30).Stretched(26, 12, 26, 12)).Sized(390, 130).At(88, 308).Overlaid(),
                new Board().Build("MiniGameBoard", out registry.boardImage).At(0, -102).Scaled(0.86f),
                CloseButton(dialog))
            .With(control).With(registry);
    }

    // Small enough to leave the road that leads to it in sight.
    [Template(BoxPath)]
    static SceneObject BuildBox() =>
        Node("Box",
            Rays().Sized(170).With<SlowSpin>(),
            Skeleton("Spine", "reward_box").At(0, 4).Scaled(0.92f));
}
