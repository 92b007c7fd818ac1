namespace Zoveth.Platform;

/// <summary>Follows a drag along one axis of an object and knows how fast it has lately been going.</summary>
sealed class DragMotion(Axis axis)
{
    // Long enough to even out pointer events that do not arrive one a frame.
    const float SmoothingSeconds = 0.04f;

    float last, movedThisFrame;
    int movingFrames;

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
        movingFrames = 0;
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
        if (movedThisFrame != 0)
            movingFrames++;
        movedThisFrame = 0;
    }

    public void End(PointerEvent pointer)
    {
        if (movedThisFrame != 0)
            Sample();

        // A pointer seen moving in one frame only, as one that jumps there, gives no speed to read: what it dragged stays
        // where it was put, rather than flying on as if all of the move took one frame.
        if (pointer.IsCancelled || movingFrames < 2)
            Velocity = 0;
        IsDragging = false;
    }

    float Along(SceneObject space, Vector2 world) => space.ToLocal(world)[(int)axis];
}
