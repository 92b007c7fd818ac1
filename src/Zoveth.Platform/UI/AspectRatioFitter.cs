namespace Zoveth.Platform;

/// <summary>Keeps its object's height in proportion to its width.</summary>
public sealed class AspectRatioFitter : Component
{
    /// <summary>Width over height.</summary>
    public float AspectRatio { get; set; } = 1;

    protected internal override void OnLayout() => Object.Size = Object.Size with { Y = Object.Size.X / AspectRatio };
}
