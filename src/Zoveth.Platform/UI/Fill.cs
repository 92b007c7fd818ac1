namespace Zoveth.Platform;

/// <summary>Fills its object's rectangle with a plain colour, optionally but for a cut-out hole.</summary>
public sealed class Fill : Graphic
{
    /// <summary>Rounds the hole when there is one, else the rectangle. Half a side makes a circle.</summary>
    public float CornerRadius { get; set; }

    /// <summary>A part left clear, in the object's space.</summary>
    public Rect? Hole { get; set; }

    /// <summary>
    /// A dimmed screen under a dialog. While it stays as it is and the player rests, the window may show what lies behind it
    /// as it was when the rest began.
    /// </summary>
    public bool Shades { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Shades && Hole == null && CornerRadius == 0)
            painter.Shade(Object.Rect, Color);
        else if (Hole is { Width: > 0, Height: > 0 } hole)
            painter.FillAround(Object.Rect, hole, CornerRadius, Color);
        else
            painter.Fill(Object.Rect, Color, Hole == null ? CornerRadius : 0);
    }
}
