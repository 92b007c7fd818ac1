namespace Zoveth.Platform;

// An object's local space has its origin at the pivot. World space is the canvas: origin at its centre, y up.
public sealed partial class SceneObject
{
    /// <summary>
    /// With <see cref="AnchorMax"/>, the part of the parent's rectangle that this one follows, in fractions from its bottom left.
    /// </summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point that the object is placed by and scales and turns about, in fractions of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size beyond what the anchors span: the size itself when they are one point.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            parent?.IsLayoutStale = true;
        }
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees counter-clockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Descendants are drawn and touched only inside this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// A promise that the descendants stay within this distance of the object's rectangle. With it the whole subtree is
    /// skipped while it is out of sight.
    /// </summary>
    public float? CullMargin { get; set; }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The object's rectangle in its own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The pivot in the parent's space.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    /// <summary>The product of the scales from the top level down.</summary>
    public Vector2 WorldScale => parent == null ? Scale : Scale * parent.WorldScale;

    /// <summary>The smallest upright rectangle on the canvas that holds the object's.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    internal Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
            var position = LocalPosition;
            return new Matrix3x2(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, position.X, position.Y);
        }
    }

    internal Matrix3x2 WorldMatrix => parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;

    /// <summary>A child was added, removed, reordered, resized or switched since a layout group last arranged them.</summary>
    internal bool IsLayoutStale { get; set; } = true;

    Vector2 AnchorSpan => parent == null || AnchorMin == AnchorMax ? Vector2.Zero : parent.Size * (AnchorMax - AnchorMin);

    Vector2 AnchorPoint
    {
        get
        {
            if (parent == null)
                return Vector2.Zero;

            var fraction = AnchorMin + (AnchorMax - AnchorMin) * Pivot - parent.Pivot;
            return fraction == Vector2.Zero ? fraction : parent.Size * fraction;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A world point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;
}
