namespace Zoveth.Desktop;

/// <summary>A way to get a frame into the window.</summary>
interface IWindowSurface : IDisposable
{
    string Name { get; }

    /// <summary>Draws the frame and shows it, unless the window cannot be drawn into just now.</summary>
    void Show(DrawList frame);
}
