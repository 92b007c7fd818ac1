namespace Zoveth.Platform;

/// <summary>Follows a drag along one axis of an object and knows how fast it has lately been going.</summary>
sealed class DragMotion(Axis axis)
{
    // Long enough to even out pointer events that do not arrive one a frame.
    const float SmoothingSeconds = 0.04f;

    float last, movedThisFrame;

    public bool IsDragging { get; private set; }

    /// <summary>Units a second, positive to the right or upwards.</summary>
    public float Velocity { get; set; }

    public bool RunsAlongAxis(PointerEvent pointer) =>
        Math.Abs(pointer.Travel.X) > Math.Abs(pointer.Travel.Y) == (axis == Axis.Horizontal);

    public void Begin(SceneObject space, PointerEvent pointer)
    {
        IsDragging = true;
        Velocity = 0;
        movedThisFrame = 0;
        last = Along(space, pointer.PressPosition);
    }

    /// <summary>How far the pointer has moved since the last call.</summary>
    public float Follow(SceneObject space, PointerEvent pointer)
    {
        float now = Along(space, pointer.Position), step = now - last;
        last = now;
        movedThisFrame += step;
        return step;
    }

    /// <summary>Call once in each frame of the drag.</summary>
    public void Sample()
    {
        if (Time.DeltaTime > 0)
            Velocity = float.Lerp(movedThisFrame / Time.DeltaTime, Velocity, MathF.Exp(-Time.DeltaTime / SmoothingSeconds));
        movedThisFrame = 0;
    }

    public void End(PointerEvent pointer)
    {
        if (movedThisFrame != 0)
            Sample();
        if (pointer.IsCancelled)
            Velocity = 0;
        IsDragging = false;
    }

    float Along(SceneObject space, Vector2 world) => space.ToLocal(world)[(int)axis];
}
