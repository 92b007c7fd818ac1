namespace Zoveth.Platform;

/// <summary>
/// Makes its object the root of a layer. Only objects on a canvas are drawn and touched. Canvases stack by
/// <see cref="SortOrder"/>, then in the order they were created, wherever they are in the tree.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The screen in canvas units.</summary>
    public static Vector2 Size => new(720, 1280);

    /// <summary>The screen in world space.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public int SortOrder { get; init; }

    /// <summary>When false, touches pass through to the canvases behind.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>
    /// Makes the canvas modal: when it appears, whatever is held is let go, and while it is the frontmost modal canvas
    /// every key press goes here and nowhere else.
    /// </summary>
    public Action<Key>? CaptureKeys { get; init; }

    internal long Serial { get; private set; }

    protected override void OnCreated() => Serial = Engine.Current.Canvases.NextSerial();

    protected override void OnEnabled()
    {
        Engine.Current.Canvases.Add(this);
        if (CaptureKeys != null)
            Engine.Current.Input.CancelPointer();
    }

    protected override void OnDisabled() => Engine.Current.Canvases.BackToFront.Remove(this);
}

/// <summary>Fades an object together with its descendants, or lets touches pass through them all.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool TakesInput { get; set; } = true;
}

sealed class CanvasStack
{
    long serial;

    public List<Canvas> BackToFront { get; } = [];

    public Action<Key>? KeyCapture => BackToFront.FindLast(static canvas => canvas.CaptureKeys != null)?.CaptureKeys;

    public long NextSerial() => serial++;

    public void Add(Canvas canvas)
    {
        BackToFront.Add(canvas);
        BackToFront.Sort(static (a, b) => (a.SortOrder, a.Serial).CompareTo((b.SortOrder, b.Serial)));
    }
}
