using Zoveth.Foundation;

namespace Zoveth.Meta;

/// <summary>The count of waiting posts on the mailbox button. It stays hidden until the tutorial is over.</summary>
public sealed class PostButtonQuantityDrawer : Component
{
    SceneObject groupQuantity = null!;
    Text label = null!;

    /// <summary>The button that opens the mailbox, with its badge.</summary>
    public static SceneObject BuildButton(float side = 88)
    {
        var drawer = new PostButtonQuantityDrawer();
        var badge = Badge("RemainQuantity").At(Anchor.TopRight, -8, -6).With<PopIn>().Hidden();
        drawer.groupQuantity = badge;
        drawer.label = badge.Find<Text>("Text")!;
        return IconButton("ButtonPost", Tint.Blue, "Icon/mail", side: side).Holding(badge)
            .With(new DialogShowButton { dialogType = DialogType.Post }).With(drawer).Marked(TutorialTarget.Mailbox);
    }

    public void CheckNewPost()
    {
        groupQuantity.SetActive(!MailboxTutorial.HidesBadge && PostBadge.Count > 0);
        label.Value = $"{PostBadge.Count}";
    }

    protected override void OnFirstFrame()
    {
        CheckNewPost();
        PostBadge.Changed.Add(this, CheckNewPost);
    }
}
