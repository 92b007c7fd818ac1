using Zoveth.Foundation;

namespace Zoveth.Meta;

public sealed partial class PostItem
{
    public const string TemplatePath = "UI/Post/PostItem";

    const float TextLeft = 146;

    /// <summary>
    /// Lets the gift leap out of the row and fade, over everything else in <paramref name="panel"/>, with what it
    /// <paramref name="added"/>: when that is nothing, the word that the balance is full, or the character owned already.
    /// </summary>
    internal void Celebrate(SceneObject panel, long added)
    {
        string amount = added > 0 ? $"+{added}"
            : LocalizationManager.GetByKey(post.AssetType == AssetType.COSTUME ? "post_owned" : "post_full");
        // The gift rises straight up from its row, so that it stays in the column of icons at the panel's left, clear of the
        // pig in the middle and of the ribbon above. Its rays are no wider than the column, and its words sit on a plate, so
        // that the next gift's rays wash out none of them; the longest word in any language shrinks to fit the plate.
        var gift = Node("Taken",
                Rays().Sized(180).Keep(out var rays),
                Icon("Image", null, 96).Set<Image>(image => image.Picture = icon.Picture),
                Sprite("Plate", "UI/toast", Caption("Text", size: 36).Reads(amount).Stretched(14, 4, 14, 4))
                    .Sized(150, 52).At(0, -70))
            .With(new CanvasGroup(), out var group);
        gift.SetParent(panel);
        gift.WorldPosition = icon.Object.WorldPosition;

        var from = gift.AnchoredPosition;
        var to = new Vector2(from.X, from.Y + 36);
        group.StartRoutine(Leap());

        IEnumerator<Wait> Leap()
        {
            yield return group.StartRoutine(TransformExtension.Over(1, t =>
            {
                gift.AnchoredPosition = Vector2.Lerp(from, to, 1 - MathF.Pow(1 - t, 3));
                gift.Scale = new Vector2(float.Lerp(0.8f, 1.1f, Ease.Back.At(3 * t)));
                rays.Rotation = -60 * t;
                group.Alpha = Math.Min(4 * (1 - t), 1);
            }));
            gift.Destroy();
        }
    }

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var item = new PostItem();
        return Card("PostItem",
                Sprite("IconBack", "UI/card_selected",
                        Icon("Icon", null, 84).At(0, 16).Keep(out item.icon),
                        Caption("Quantity", size: 30).Sized(104, 40).At(0, -42).Keep(out item.quantityLabel))
                    .Sized(118, 140).At(Anchor.Left, 75, 2),
                ServerText("PostTitle", 30, Anchor.Left).Sized(388, 42).At(Anchor.TopLeft, TextLeft, -14)
                    .Keep(out item.titleLabel),
                ServerText("Message", 22, Anchor.TopLeft).Colored(Palette.SoftCocoa).Sized(254, 98)
                    .At(Anchor.TopLeft, TextLeft, -60).Keep(out item.messageLabel),
                TextButton("Button", Tint.Gold, "post_take", item.OnClickGetButton, size: 30).Sized(132, 78)
                    .At(Anchor.Right, -82, -8).Keep(out item.getButton).Marked(TutorialTarget.TakeGift),
                Label("Expiry", size: 20).Colored(Palette.Red).Sized(140, 26).At(Anchor.Right, -82, -60)
                    .Keep(out item.expiryLabel))
            .Sized(552, 176).With(item);
    }

    // Without markup, so that a post reads as it was written.
    static SceneObject ServerText(string name, float size, Vector2 alignment) =>
        Label(name, size: size).Aligned(alignment).Set<Text>(text => text.Markup = false).Pivoted(Anchor.TopLeft);
}
