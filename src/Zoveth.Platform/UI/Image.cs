namespace Zoveth.Platform;

/// <summary>Shows a picture over its object's rectangle, as a nine-slice when the picture has a border.</summary>
public sealed class Image : Graphic
{
    /// <summary>Null draws nothing.</summary>
    public Picture? Picture
    {
        get;
        set
        {
            field = value;
            if (Object is { ActiveInHierarchy: true })
                Prefetch();
        }
    }

    public Material? Material { get; set; }

    /// <summary>Fits the picture inside the rectangle in place of stretching it.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>How much of the picture shows, from the left: 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Gives the object the picture's own size.</summary>
    public void SetNativeSize()
    {
        if (Picture != null)
            Object.Size = Picture.Size;
    }

    internal override void Prefetch() => Engine.Current.Rasters.Prefetch(Picture);

    protected override void OnEnabled() => Prefetch();

    protected internal override void Draw(Painter painter)
    {
        if (Picture == null || FillAmount == 0)
            return;

        var area = Object.Rect;
        if (PreserveAspect)
            area = Rect.Around(area.Center, Picture.Size * Math.Min(area.Width / Picture.Size.X, area.Height / Picture.Size.Y));

        Rect? outside = FillAmount < 1 ? painter.PushClip(area with { Width = area.Width * FillAmount }) : null;
        if (Picture.Border is { } border && !PreserveAspect)
            painter.DrawSliced(Picture, border, area, Color, Material);
        else
            painter.Draw(Picture, area, Color, Material);
        if (outside != null)
            painter.PopClip(outside.Value);
    }
}
