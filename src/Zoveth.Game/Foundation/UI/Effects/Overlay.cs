namespace Zoveth.Foundation;

/// <summary>
/// Marks what is laid over a screen for a while: an effect, the tutorial's hand and balloon, a speech bubble, the title. It
/// may hide pictures, but no words other than its own, nor what <see cref="KeepsClearOf"/> names.
/// </summary>
public sealed class Overlay : Component
{
    /// <summary>For an object drawn under it, what it speaks of or stands beside there, which it must leave in view.</summary>
    public Func<SceneObject, SceneObject?>? KeepsClearOf { get; set; }

    /// <summary>What it points at, of whose every picture it must leave three quarters in view.</summary>
    public Func<SceneObject?>? PointsAt { get; set; }

    /// <summary>It must be seen whole, not cut off by the edge of the screen.</summary>
    public bool ShowsWhole { get; set; }
}

public static class OverlayExtensions
{
    /// <summary>Marks the object as laid over the screen, keeping clear of all words and of <paramref name="clear"/>.</summary>
    public static SceneObject Overlaid(this SceneObject item, params SceneObject[] clear)
    {
        if (item.Get<Overlay>() is not { } overlay)
            item.With(overlay = new Overlay());
        if (clear.Length > 0)
            overlay.KeepsClearOf = drawer => Array.Find(clear, drawer.IsWithin);
        return item;
    }

    /// <summary>Marks the object as laid over the screen, and as one that must be seen whole.</summary>
    public static SceneObject OverlaidWhole(this SceneObject item)
    {
        item.Overlaid().Get<Overlay>()!.ShowsWhole = true;
        return item;
    }
}
