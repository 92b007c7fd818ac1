namespace Zoveth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>
    /// Draws what the frame changes and shows it, unless the window cannot be drawn into just now. A frame that changes
    /// nothing shows nothing.
    /// </summary>
    /// <param name="rests">The player rests: the frame may take longer, for less work in all.</param>
    void Show(DrawList frame, bool rests = false);

    /// <summary>The share of the window that the last frame shown drew again: 1 when it drew it whole.</summary>
    float ChangedShare { get; }

    /// <summary>The window has lost its pixels: the next frame shows them all again.</summary>
    void Invalidate();
}
