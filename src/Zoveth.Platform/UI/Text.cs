namespace Zoveth.Platform;

/// <summary>Which side of a text's object follows the text, where otherwise the text shrinks to fit the object.</summary>
public enum TextFit
{
    None,
    Width,
    Height,
}

/// <summary>A label. It wraps, and shrinks as far as it must to stay in its object's rectangle.</summary>
public sealed class Text : Graphic
{
    TextLayout? layout;

    /// <summary>The text. <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;/color&gt;</c> colour a part of it.</summary>
    public string Value
    {
        get;
        set
        {
            field = value;
            FitObject();
        }
    } = "";

    /// <summary>The size at which the text is set when it has room.</summary>
    public float FontSize
    {
        get;
        set
        {
            field = value;
            FitObject();
        }
    } = 30;

    /// <summary>From one line to the next at that size: a label that shows n lines in full is n of these high.</summary>
    public static float LineAdvance(float fontSize) => TextLayout.LineHeight * fontSize;

    /// <summary>An installed font family to prefer to the usual one.</summary>
    public string? FontFamily { get; set; }

    /// <summary>Where the text sits in its rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; } = true;

    /// <summary>Off for what a player typed.</summary>
    public bool Markup { get; set; } = true;

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public TextFit Fit { get; set; }

    /// <summary>The size at which the text is really set.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The lines as set, in the object's space.</summary>
    public Rect TextRect => new(Object.Rect.Min + (Object.Size - Layout.Size) * Alignment, Layout.Size);

    TextLayout Layout
    {
        get
        {
            var room = Object.Size;
            var request = new TextRequest(
                Value,
                new Vector2(
                    Fit == TextFit.Width ? float.PositiveInfinity : room.X,
                    Fit == TextFit.Height ? float.PositiveInfinity : room.Y),
                FontSize, Wrap, Markup, Alignment.X, Color.WithAlpha(1), OutlineColor, OutlineWidth, App.Language, FontFamily);
            if (layout == null)
            {
                layout = new TextLayout(request);
            }
            else if (layout.Request != request)
            {
                // A countdown's label changes every second: the lists that its letters and lines were laid out in serve again.
                Engine.Current.Rasters.Renew(layout);
                layout.Set(request);
            }

            return layout;
        }
    }

    protected override void OnEnabled() => FitObject();

    protected override void OnDestroyed() => Release();

    protected internal override void Draw(Painter painter)
    {
        if (Value.Length > 0 && Alpha > 0)
            painter.Draw(Layout, Matrix3x2.CreateTranslation(TextRect.Center), Color.White.WithAlpha(Alpha));
    }

    void FitObject()
    {
        if (Object is not { ActiveInHierarchy: true })
            return;

        if (Fit == TextFit.Width)
            Object.Size = Object.Size with { X = Layout.Size.X };
        else if (Fit == TextFit.Height)
            Object.Size = Object.Size with { Y = Layout.Size.Y };
    }

    void Release()
    {
        if (layout == null)
            return;

        Engine.Current.Rasters.Forget(layout);
        layout.Dispose();
        layout = null;
    }
}
