namespace Zoveth.Foundation;

/// <summary>A button that also reports its press, every frame of its hold, and its release.</summary>
public sealed class UIButton : Button
{
    public readonly Signal onTouching = new(), onPointerDown = new(), onPointerUp = new();

    Routine? hold;
    bool isHeld;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        hold?.Stop();
        isHeld = true;
        onPointerDown.Raise();
        hold = StartRoutine(Hold());
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isHeld = false;
        onPointerUp.Raise();
    }

    IEnumerator<Wait> Hold()
    {
        // A listener may end the press before this routine has a handle to stop it by.
        while (isHeld)
        {
            onTouching.Raise();
            yield return Wait.Frame;
        }
    }
}
