/*
 * Builds the dialog's node tree: one prize group for each supported draw size, a button row and a
 * rewind button that pops in. All of these start hidden; SetData shows the matching group, and
 * OnShowAnimationFinished reveals the buttons. Initialize finds the nodes by name, so a name
 * changed here must change there too.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class GachaResultControl
{
    const float BonusSeconds = 0.4f;

    static readonly Vector2 TilePitch = new(178, 188);

    [Template("Dialogs/GachaResultDialog")]
    static SceneObject Build()
    {
        var dialog = new GachaResultControl();
        var rewind = IconTextButton("ButtonBonus", Tint.Gold, "Icon/replay", "ui_gacha_rewind").Sized(440, 96).Clicky().Hidden();
        dialog.bonusAnimator = new Animator(
            new(RestState),
            new(BonusState, BonusSeconds, t => rewind.Scaled(Ease.Back.At(t / BonusSeconds)))
            {
                // Fires as the pop ends, so the trait's effect appears on a button that has
                // finished growing.
                Events = [(BonusSeconds, dialog.OnBonusAnimationFinished)],
            });

        return DialogFrame(dialog, "ui_gacha_result_title", new Vector2(660, 886),
            Node("Prizes",
                Rays().Scaled(1.45f).With<SlowSpin>(),
                Layout(scale: 2.1f, 1), Layout(1.4f, 1, 2), Layout(1.08f, 2, 3), Layout(1, 2, 3, 2), Layout(1, 3, 3, 3)
            ).At(0, 76),
            Row("Buttons", 16,
                Node("GroupAds",
                    IconTextButton("ButtonGacha", Tint.Blue, "Icon/video", "ui_gacha_video_draw", size: 30).Stretched().Clicky()
                ).Sized(340, 100),
                TextButton("ButtonOK", Tint.Green, "ui_ok").Sized(190, 100).Clicky().Set<Button>(ok => dialog.closeButton = ok)
                    .Marked(TutorialTarget.KeepPrizes)
            ).At(Anchor.Bottom, 0, 116).With<PopIn>().Hidden().Keep(out dialog.buttonRow),
            Node("Rewind", rewind).At(Anchor.Bottom, 0, -58).With(dialog.bonusAnimator));
    }

    /// <summary>The group for a number of prizes, in centred rows of these lengths.</summary>
    static SceneObject Layout(float scale, params int[] rows)
    {
        // The sum makes the name that Initialize looks for: rows of 2, 3 and 2 give Group7.
        var group = Node($"Group{rows.Sum()}").Scaled(scale).Hidden();
        for (int row = 0; row < rows.Length; row++)
        {
            for (int column = 0; column < rows[row]; column++)
            {
                // Centres the rows on the group's origin, the first on top. For rows of 2 and 3,
                // the upper tiles get x -89 and 89 at y 94, the lower ones x -178, 0 and 178 at y
                // -94.
                var place = new Vector2(column - (rows[row] - 1) / 2f, (rows.Length - 1) / 2f - row) * TilePitch;
                // Each tile goes in front of those that follow it, so that a capsule dropping into a lower row passes behind
                // the names above it.
                var tile = GachaResultItemDrawer.Build(turn: group.Children.Count).At(place.X, place.Y + 16);
                group.Holding(tile);
                // This reverses the child order, which is why SetData sorts the tiles by Turn.
                tile.SiblingIndex = 0;
            }
        }

        return group;
    }
}
