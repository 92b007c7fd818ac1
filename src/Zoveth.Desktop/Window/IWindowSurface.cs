using SkiaSharp;

namespace Zoveth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for a frame of that size; null when the window cannot be drawn into just now.</summary>
    SKCanvas? Begin(Viewport size);

    void Present();
}
