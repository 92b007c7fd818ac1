namespace Zoveth.Platform;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>The size that an object asks of the layout group above it. Without one it keeps the size that it has.</summary>
public sealed class LayoutElement : Component
{
    public float? PreferredWidth { get; set => Change(ref field, value); }

    public float? PreferredHeight { get; set => Change(ref field, value); }

    public float? MinWidth { get; set => Change(ref field, value); }

    /// <summary>The group leaves the object where it is.</summary>
    public bool IsIgnored { get; init; }

    internal Vector2 Size => new(Math.Max(PreferredWidth ?? Object.Size.X, MinWidth ?? 0), PreferredHeight ?? Object.Size.Y);

    void Change(ref float? side, float? value)
    {
        side = value;
        Object?.Parent?.IsLayoutStale = true;
    }
}

/// <summary>
/// Lines up its object's active children, left to right or top to bottom, in the frame in which any of them changed.
/// With <see cref="PerLine"/> it is a grid.
/// </summary>
public sealed class LayoutGroup : Component
{
    readonly List<SceneObject> members = [];
    Vector2 arrangedSize;

    public Axis Axis { get; init; }

    public float Spacing { get; init; }

    public Border Padding { get; init; }

    /// <summary>Where the children sit in the room left over, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Starts a new row (or column) after this many children.</summary>
    public int PerLine { get; init; } = int.MaxValue;

    /// <summary>The object grows and shrinks with its children: along the axis, or for a grid across it.</summary>
    public bool FitsContent { get; init; }

    /// <summary>Arranges the children now rather than in this frame's layout phase.</summary>
    public void Arrange()
    {
        CollectMembers();
        var block = MeasureBlock();
        var padding = new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        if (FitsContent)
        {
            var (size, wanted) = (Object.Size, Turn(block) + padding);
            Object.Size = (Axis == Axis.Horizontal) == (PerLine == int.MaxValue)
                ? size with { X = wanted.X }
                : size with { Y = wanted.Y };
        }

        // From here on X runs along the axis and Y across it, both from the top left.
        var bounds = Object.Rect;
        var corner = new Vector2(bounds.Left + Padding.Left, bounds.Top - Padding.Top);
        var room = Turn(bounds.Size - padding);
        var share = Turn(Alignment with { Y = 1 - Alignment.Y });
        float across = (room.Y - block.Y) * share.Y;
        for (int first = 0; first < members.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            float along = (room.X - line.X) * share.X;
            for (int i = first; i < LineEnd(first); i++)
            {
                var size = members[i].Size;
                var offset = Turn(new Vector2(along, across + (line.Y - Turn(size).Y) * share.Y));
                members[i].LocalPosition = corner + new Vector2(offset.X, -offset.Y - size.Y) + size * members[i].Pivot;
                along += Turn(size).X + Spacing;
            }

            across += line.Y + Spacing;
        }

        arrangedSize = Object.Size;
        Object.IsLayoutStale = false;
    }

    protected internal override void OnLayout()
    {
        if (!Object.IsLayoutStale && Object.Size == arrangedSize)
            return;

        Arrange();

        // The group above has had its turn in this frame, and this one may just have changed size.
        Object.Parent?.Get<LayoutGroup>()?.OnLayout();
    }

    void CollectMembers()
    {
        members.Clear();
        foreach (var child in Object.ChildList)
        {
            var element = child.Get<LayoutElement>();
            if (!child.ActiveSelf || element is { IsIgnored: true })
                continue;

            if (child.IsLayoutStale)
                child.Get<LayoutGroup>()?.Arrange();
            if (element != null)
                child.Size = element.Size;
            members.Add(child);
        }
    }

    Vector2 MeasureBlock()
    {
        var block = Vector2.Zero;
        for (int first = 0; first < members.Count; first = LineEnd(first))
        {
            var line = MeasureLine(first);
            block = new Vector2(Math.Max(block.X, line.X), block.Y + line.Y + (first > 0 ? Spacing : 0));
        }

        return block;
    }

    Vector2 MeasureLine(int first)
    {
        var line = new Vector2(-Spacing, 0);
        for (int i = first; i < LineEnd(first); i++)
        {
            var size = Turn(members[i].Size);
            line = new Vector2(line.X + size.X + Spacing, Math.Max(line.Y, size.Y));
        }

        return line;
    }

    int LineEnd(int first) => first + Math.Min(PerLine, members.Count - first);

    /// <summary>Between (x, y) and (along, across); it is its own inverse.</summary>
    Vector2 Turn(Vector2 value) => Axis == Axis.Horizontal ? value : new Vector2(value.Y, value.X);
}
