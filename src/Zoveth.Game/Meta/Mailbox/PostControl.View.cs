/*
 * Builds the mailbox dialog's two alternative bodies, the list of posts and the view for an empty
 * mailbox. Build creates the control first, because the two builders store the objects they make
 * in its fields through Keep, and then adds it to the dialog's background. Both bodies start
 * hidden, so neither appears until the control's other code activates one.
 */
using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class PostControl
{
    [Template("Dialogs/Post")]
    static SceneObject Build()
    {
        var (dialog, control) = (new Dialog(), new PostControl());
        return DialogFrame(dialog, "post_title", new Vector2(670, 900),
            control.BuildList(), control.BuildEmptyView(), CloseButton(dialog).Marked(TutorialTarget.CloseMailbox))
            .Do(root => root.Find("Content/Background")!.Add(control));
    }

    SceneObject BuildList()
    {
        var list = ScrollList("Scroll View", Axis.Vertical, gap: 8, padding: 6).Sized(566, 614).At(0, 62);
        content = list.Require<ScrollView>().Content;
        // The button and the note sit at nearly the same spot, so showing both at once would
        // overlap them.
        return Node("ExistGroup",
                Sprite("Well", "UI/well").Sized(578, 628).At(0, 62),
                list,
                IconTextButton("Button", Tint.Green, "Icon/gift", "post_take_all", OnClickGetAllPostButton, size: 38)
                    .Sized(340, 104).At(0, -324).Clicky().Keep(out getAllPost),
                Label("Note", "post_take_each", 28).Colored(Palette.SoftCocoa).Sized(540, 90).At(0, -322).Keep(out takeEachNote))
            .Hidden().Keep(out existGroup);
    }

    /// <summary>
    /// LateFadeIn requires a CanvasGroup on its own object, so the two must stay together on this
    /// node.
    /// </summary>
    SceneObject BuildEmptyView() =>
        Node("NonExistGroup",
                Rays().Sized(520).At(0, 100),
                Pig("Spine", "wait").Scaled(2).At(0, -80).Keep(out graphic),
                Label("Heading", size: 42).Sized(540, 64).At(0, -190).Keep(out emptyTitle),
                Label("Message", "post_empty_message", 28).Colored(Palette.SoftCocoa).Sized(500, 110).At(0, -284)
                    .Keep(out emptyMessage))
            .With(new CanvasGroup()).With<LateFadeIn>().Hidden().Keep(out nonExistGroup);

    /// <summary>
    /// Fades its object in after a moment, so that the empty view does not flash before a list that comes quickly.
    /// </summary>
    sealed class LateFadeIn : Component
    {
        const float Seconds = 0.3f;

        protected override void OnEnabled()
        {
            // Alpha is cleared on each enabling, so a view shown again starts invisible too.
            var group = Object.Require<CanvasGroup>();
            group.Alpha = 0;
            // The first half of the time is the delay: alpha is 0 up to t = 0.5, 0.5 at t = 0.75
            // and 1 at t = 1. Math.Max holds back the negative values before the midpoint.
            StartRoutine(TransformExtension.Over(Seconds, t => group.Alpha = Math.Max(2 * t - 1, 0)));
        }
    }
}
