namespace Zoveth.Platform;

/// <summary>A component that draws. Graphics take no touches; a pointer handler or a <see cref="TouchArea"/> does.</summary>
public abstract class Graphic : Component
{
    /// <summary>Multiplies a picture's colours; for a text or a plain shape it is the colour itself.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Has its pictures rasterised ahead, so that one which is on but out of sight is ready when it comes in.</summary>
    internal virtual void Prefetch() { }

    protected internal abstract void Draw(Painter painter);
}
