namespace Zoveth.Foundation;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static Color Cocoa => Color.Hex(0x513A30);

    /// <summary>For the less important text on cream.</summary>
    public static Color SoftCocoa => Color.Hex(0x8F6F50);

    public static Color Cream => Color.Hex(0xFFF6E0);
    public static Color Wood => Color.Hex(0xDFB878);
    public static Color Green => Color.Hex(0x7ED348);
    public static Color Blue => Color.Hex(0x6EBEFF);
    public static Color Gold => Color.Hex(0xFFC83D);
    public static Color Red => Color.Hex(0xF0594B);
    public static Color Grey => Color.Hex(0xCFCAC2);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Shade => Color.Hex(0x2A1C16).WithAlpha(0.6f);
}

/// <summary>A button's colour: green for the main action, blue for the others, gold for rewards. White can be tinted.</summary>
public enum Tint
{
    Green,
    Blue,
    Gold,
    Red,
    Wood,
    White,
}

/// <summary>The sort orders of the game's canvases, back to front.</summary>
public static class Layers
{
    public const int Map = 0;
    public const int Screen = 10;

    /// <summary>Effects that play over a screen, under any dialog.</summary>
    public const int Effects = 50;

    public const int Dialog = 100;
    public const int Highlight = 150;
    public const int Popup = 200;
    public const int TouchBlock = 400;
    public const int Loading = 450;
    public const int Toast = 500;
    public const int Banner = 600;
    public const int Notice = 650;
    public const int Overlay = 700;
    public const int Ripples = 900;

    /// <summary>The strip at the bottom of the canvas that the banner covers.</summary>
    public const float BannerHeight = 100;
}
