namespace Zoveth.Platform;

/// <summary>Records an engine's canvases. The window and the headless host differ only in where they play the list.</summary>
sealed class Renderer(Engine engine) : IDisposable
{
    const float RestingMove = 0.25f;

    static readonly Color Backdrop = Color.Hex(0x3D2C25);

    readonly Painter painter = new(engine.Rasters);
    readonly StillLayers still = new();

    /// <summary>When set, each object that drew gets its calls noted here, first and past the last, in drawing order.</summary>
    public List<(SceneObject Drawer, int First, int End)>? Drawers { get; init; }

    // The shade of the last frame, and the picture that stands for all up to it while it is held.
    DrawCall? lastShade;
    DrawCall? held;

    // Where the calls behind the shade are laid out and played while their picture is drawn, kept for the next.
    readonly DrawList drawing = new();
    readonly DrawListPlayer player = new();

    /// <summary>Whether the last frame recorded showed what lies behind a shade as it was held.</summary>
    public bool IsHolding => held != null;

    /// <summary>
    /// Whether the last frame recorded took or let go a picture that stands for calls: it draws again what has not changed,
    /// which the player does not see.
    /// </summary>
    public bool HoldHasChanged { get; private set; }

    /// <summary>The runs of calls that stand as pictures at rest.</summary>
    internal StillLayers Still => still;

    /// <param name="rests">
    /// The player rests. What lies behind a shade that has not changed since the last frame is shown as it was when the hold
    /// began, drawn once, so are the runs of calls that stay the same between those that change (<see cref="StillLayers"/>),
    /// and a picture is drawn again only once it has moved by a quarter of a pixel: a character that breathes moves by a
    /// twentieth of a pixel in a frame.
    /// </param>
    public DrawList Record(Viewport viewport, bool rests = false)
    {
        var list = RecordScene(viewport);
        list.LeastMove = rests ? RestingMove : DrawList.Finest;
        DrawCall? shade = list.Shade >= 0 ? list.Calls[list.Shade] : null;
        bool isSteady = shade != null && shade == lastShade, wasHolding = IsHolding;
        lastShade = shade;
        if (!rests || !isSteady)
        {
            Release();
        }
        else
        {
            held ??= HeldFrame.Draw(list, list.Shade, drawing, player);
            list.Calls.RemoveRange(0, list.Shade + 1);
            list.Calls.Insert(0, held.Value);
            list.Shade = 0;
            list.FindHiders();
        }

        // The runs that stand for themselves are found among the calls as they will be shown, so taking or letting go the
        // picture behind a shade starts them again.
        if (rests && IsHolding == wasHolding)
            still.Hold(list);
        else
            still.Release();
        HoldHasChanged = IsHolding != wasHolding || still.HaveChanged;
        return list;
    }

    public void Dispose()
    {
        Release();
        still.Dispose();
        player.Dispose();
        painter.Dispose();
    }

    void Release()
    {
        held?.Raster!.Dispose();
        held = null;
    }

    DrawList RecordScene(Viewport viewport)
    {
        var view = viewport.Matrix;
        painter.Begin(viewport, Backdrop);
        var outside = painter.PushClip(Canvas.Bounds);
        DrawCanvases(view, aboveFade: false);
        (painter.Matrix, painter.Alpha) = (view, 1);
        painter.Fill(Canvas.Bounds, Backdrop.WithAlpha(engine.Scenes.Cover));
        DrawCanvases(view, aboveFade: true);
        painter.PopClip(outside);
        return painter.End();
    }

    // What outlives a scene does not fade out with it.
    void DrawCanvases(in Matrix3x2 view, bool aboveFade)
    {
        foreach (var canvas in engine.Canvases.BackToFront)
        {
            if ((engine.Scenes.Cover > 0 && canvas.Object.SurvivesSceneLoad) == aboveFade)
                DrawTree(canvas.Object, canvas.Object.WorldMatrix * view, 1);
        }
    }

    void DrawTree(SceneObject node, in Matrix3x2 matrix, float alpha)
    {
        if (node.Group is { Enabled: true } group)
            alpha *= group.Alpha;
        if (alpha <= 0 || (node.CullMargin is { } margin && !node.Rect.Grow(margin).Transform(matrix).Overlaps(painter.Clip)))
            return;

        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        if (node.Graphic is { Enabled: true } graphic)
        {
            int first = painter.CallCount;
            Engine.Guard((graphic, painter), static call => call.graphic.Draw(call.painter));
            if (Drawers != null && painter.CallCount > first)
                Drawers.Add((node, first, painter.CallCount));
        }

        Rect? outside = node.ClipsChildren ? painter.PushClip(node.Rect) : null;
        foreach (var child in node.ChildList)
        {
            if (child.ActiveSelf && child.Canvas == null)
                DrawTree(child, child.LocalMatrix * matrix, alpha);
        }

        if (outside != null)
            painter.PopClip(outside.Value);
    }
}
