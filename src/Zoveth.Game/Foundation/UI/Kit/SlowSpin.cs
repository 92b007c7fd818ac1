namespace Zoveth.Foundation;

/// <summary>Keeps its object turning, like the rays behind a reward.</summary>
public sealed class SlowSpin : Component
{
    const float DegreesPerSecond = -14;

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Time.DeltaTime) % 360;
}
