namespace Zoveth.Platform;

static class HitTester
{
    /// <summary>The frontmost object that takes a touch at the point: the reverse of the drawing order.</summary>
    public static SceneObject? Find(Vector2 point)
    {
        if (!Canvas.Bounds.Contains(point))
            return null;

        var canvases = Engine.Current.Canvases.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesInput && Find(canvases[i].Object, canvases[i].Object.WorldMatrix, point) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>
    /// What a touch at the point is for: the frontmost object there once every canvas whose object there holds taps is passed
    /// under. Null when that is nothing.
    /// </summary>
    public static SceneObject? FindUnderHolders(Vector2 point)
    {
        if (!Canvas.Bounds.Contains(point))
            return null;

        var canvases = Engine.Current.Canvases.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].TakesInput && Find(canvases[i].Object, canvases[i].Object.WorldMatrix, point) is { } hit
                && !Holds(hit, point))
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Whether the object that a touch at the point reached keeps the tap for what it covers.</summary>
    public static bool Holds(SceneObject hit, Vector2 point)
    {
        foreach (var component in hit.Components)
        {
            if (component is TouchArea area && area.Holds(point))
                return true;
        }

        return false;
    }

    /// <summary>The first enabled <typeparamref name="T"/> that passes the test, from <paramref name="node"/> upwards.</summary>
    public static T? Handler<T>(SceneObject? node, Func<T, bool>? test = null) where T : class
    {
        for (; node != null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component.IsActiveAndEnabled && component is T handler && test?.Invoke(handler) != false)
                    return handler;
            }
        }

        return null;
    }

    static SceneObject? Find(SceneObject node, in Matrix3x2 matrix, Vector2 point)
    {
        if (node.IsDoomed || node.Group is { Enabled: true, TakesInput: false } || !Matrix3x2.Invert(matrix, out var inverse))
            return null;

        var local = Vector2.Transform(point, inverse);
        bool isInside = node.Rect.Contains(local);
        if (!isInside && (node.ClipsChildren || (node.CullMargin is { } margin && !node.Rect.Grow(margin).Contains(local))))
            return null;

        for (int i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.ActiveSelf && child.Canvas == null && Find(child, child.LocalMatrix * matrix, point) is { } hit)
                return hit;
        }

        if (!isInside)
            return null;

        foreach (var component in node.Components)
        {
            if (component.Enabled && component is IPointerTarget target && target.Contains(point))
                return node;
        }

        return null;
    }
}
