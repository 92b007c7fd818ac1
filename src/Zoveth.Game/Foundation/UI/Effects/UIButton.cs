namespace Zoveth;

/// <summary>A button that also reports its press, every frame of its hold, and its release.</summary>
public sealed class UIButton : Button
{
    public readonly Signal onTouching = new(), onPointerDown = new(), onPointerUp = new();

    Routine? hold;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        hold?.Stop();
        onPointerDown.Raise();
        hold = StartRoutine(Hold());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        onPointerUp.Raise();
        hold?.Stop();
    }

    IEnumerator<Wait> Hold()
    {
        while (true)
        {
            onTouching.Raise();
            yield return Wait.Frame;
        }
    }
}
