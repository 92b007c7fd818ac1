namespace Zoveth.Platform;

/// <summary>Records an engine's canvases. The window and the headless host differ only in where they play the list.</summary>
sealed class Renderer(Engine engine) : IDisposable
{
    static readonly Color Backdrop = Color.Hex(0x3D2C25);

    readonly Painter painter = new(engine.Rasters);

    /// <summary>When set, each object that drew gets its calls noted here, first and past the last, in drawing order.</summary>
    public List<(SceneObject Drawer, int First, int End)>? Drawers { get; init; }

    public DrawList Record(Viewport viewport)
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

    public void Dispose() => painter.Dispose();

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
