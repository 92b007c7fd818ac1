namespace Zoveth.Foundation;

/// <summary>
/// A thumb in a groove beside a vertical scroll view: its length is the share of the content in view, and its place is
/// where the view is. Where all the content is in view there is nothing to show.
/// </summary>
public sealed class ScrollThumb(ScrollView view) : Component
{
    const float Width = 8;

    SceneObject thumb = null!;

    /// <summary>A groove of that height, to be set beside the view.</summary>
    public static SceneObject Build(ScrollView view, float height)
    {
        var bar = new ScrollThumb(view);
        return Node("ScrollThumb",
                Node("Thumb").Pivoted(Anchor.Top).With(new Fill { Color = Palette.SoftCocoa, CornerRadius = Width / 2 })
                    .Keep(out bar.thumb))
            .Sized(Width, height).With(new Fill { Color = Palette.SoftCocoa.WithAlpha(0.25f), CornerRadius = Width / 2 })
            .With(bar);
    }

    protected override void OnLateFrame()
    {
        float whole = view.Content.Size.Y, groove = Object.Size.Y;
        bool scrolls = view.Range > 0 && whole > 0;
        Object.Graphic!.Enabled = scrolls;
        thumb.SetActive(scrolls);
        if (!scrolls)
            return;

        thumb.Sized(Width, groove * view.Viewport.Size.Y / whole).At(Anchor.Top, 0, -groove * view.Offset / whole);
    }
}
