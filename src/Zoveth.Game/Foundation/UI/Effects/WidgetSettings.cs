namespace Zoveth.Foundation;

/// <summary>How far and how fast an item grows.</summary>
public sealed class ScaleItem
{
    public bool enabled;
    public float scaleNormal = 1;
    public float scaleTo = 1.2f;
    public float time = 0.3f;
}

/// <summary>How a tween is to run.</summary>
public sealed class TweenArgs
{
    public float speed = 0.7f;
    public TweenLoop loopType;
    public Ease easeType = Ease.Linear;
}

/// <summary>Names the panel that belongs inside a device's safe area.</summary>
public sealed class iOSSafeArea : Component
{
    public SceneObject? Panel;
    public Rect LastSafeArea;
}

/// <summary>What a scroll view's content knows about the proportions of its children.</summary>
public sealed class ScrollAspectRatioFitterSupport : Component
{
    public Vector2 childRectSize;
    public AspectRatioFitter? fitter;

    /// <summary>There is nothing to prepare: the fitter works by itself.</summary>
    public void Initialize() { }

    protected override void OnCreated() => fitter = Object.Get<AspectRatioFitter>();
}

/// <summary>Marks an object as a fader.</summary>
public sealed class CustomFader : Component;
