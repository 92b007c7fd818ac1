namespace Zoveth.Platform;

/// <summary>Points of a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}

/// <summary>The words in which scenes and templates are written, so that the code reads as the tree that it builds.</summary>
public static class Tree
{
    /// <summary>An object without size at its parent's centre. Null children are left out.</summary>
    public static SceneObject Node(string name, params ReadOnlySpan<SceneObject?> children) =>
        new SceneObject(name).Holding(children);

    /// <summary>A full-screen <see cref="Canvas"/>.</summary>
    public static SceneObject Layer(string name, int sortOrder, params ReadOnlySpan<SceneObject?> children) =>
        Node(name, children).Stretched().With(new Canvas { SortOrder = sortOrder });

    extension(SceneObject node)
    {
        public SceneObject Holding(params ReadOnlySpan<SceneObject?> children)
        {
            foreach (var child in children)
                child?.SetParent(node);
            return node;
        }

        public SceneObject With(Component component)
        {
            node.Add(component);
            return node;
        }

        public SceneObject With<T>(T component, out T kept) where T : Component => node.With(kept = component);

        public SceneObject With<T>() where T : Component, new() => node.With(new T());

        /// <summary>Hands out the object itself.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = node;

        /// <summary>Hands out a component that the object has.</summary>
        public SceneObject Keep<T>(out T component) where T : Component
        {
            component = node.Require<T>();
            return node;
        }

        /// <summary>Changes a component that the object has.</summary>
        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            change(node.Require<T>());
            return node;
        }

        public SceneObject Do(Action<SceneObject> change)
        {
            change(node);
            return node;
        }

        /// <summary>Puts the pivot at that offset from the anchor, which is the parent's centre unless set.</summary>
        public SceneObject At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the pivot at that offset from a point of the parent's rectangle.</summary>
        public SceneObject At(Vector2 anchor, float x, float y)
        {
            node.AnchorMin = node.AnchorMax = anchor;
            return node.At(x, y);
        }

        public SceneObject Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        public SceneObject Sized(float side) => node.Sized(side, side);

        public SceneObject Pivoted(Vector2 pivot)
        {
            node.Pivot = pivot;
            return node;
        }

        /// <summary>Fills the parent but for the margins. Set the pivot before, not after.</summary>
        public SceneObject Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0)
        {
            (node.AnchorMin, node.AnchorMax) = (Vector2.Zero, Vector2.One);
            node.SizeDelta = -new Vector2(left + right, top + bottom);
            node.AnchoredPosition = new Vector2(left, bottom) + node.SizeDelta * node.Pivot;
            return node;
        }

        /// <summary>Fills the parent but for the same margin all round; a negative one reaches past it.</summary>
        public SceneObject Inset(float margin) => node.Stretched(margin, margin, margin, margin);

        public SceneObject Scaled(float scale)
        {
            node.Scale = new Vector2(scale);
            return node;
        }

        public SceneObject Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        public SceneObject Clipped()
        {
            node.ClipsChildren = true;
            return node;
        }

        public SceneObject Hidden()
        {
            node.SetActive(false);
            return node;
        }
    }
}
