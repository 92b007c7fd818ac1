namespace Zoveth.Meta;

// Bringing a place of the map to the middle of the view.
public sealed partial class WorldMapController
{
    const float LookSeconds = 1;

    public AnimationCurve lookCameraCurve = new((0, 0), (1, 1));

    /// <summary>A motion that a touch would stop is running.</summary>
    public bool isLookingPos { get; private set; }

    /// <summary>-1 when the object lies below the view, 1 above it and 0 inside.</summary>
    public int GetPositionFromScreen(SceneObject target)
    {
        var view = scrollRect.Viewport.WorldRect;
        float y = target.WorldPosition.Y;
        return y < view.Bottom ? -1 : y > view.Top ? 1 : 0;
    }

    /// <summary>Goes to the frontier stage: at once, or in a motion that no touch stops.</summary>
    public void LookUnlockPos(bool lerp)
    {
        if (GetCurrentLevelButton() is not { } button)
            return;

        Log.Info("LookUnlockPos");
        if (lerp)
            StartRoutine(CoLookUnlockPos(PositionFor(button.Object), LookSeconds));
        else
            scrollRect.NormalizedPosition = PositionFor(button.Object);
    }

    /// <summary>Goes to the object: at once, or in a motion that a touch stops.</summary>
    public void LookPos(SceneObject target, bool lerp)
    {
        Log.Info($"LookPos : {target.Name}");
        if (lerp)
            StartRoutine(CoLookPos(PositionFor(target), LookSeconds));
        else
            scrollRect.NormalizedPosition = PositionFor(target);
    }

    float PositionFor(SceneObject target)
    {
        float view = scrollRect.Object.Size.Y, column = Content.Size.Y, y = Content.ToLocal(target.WorldPosition).Y;
        return Math.Clamp((column + y - view / 2) / (column - view), 0, dinamicScroll.LimitHeight);
    }

    IEnumerator<Wait> CoLookUnlockPos(float target, float duration) =>
        Glide(Math.Clamp(target, 0.01f, 0.99f), duration, stopsOnTouch: false);

    IEnumerator<Wait> CoLookPos(float target, float duration)
    {
        if (isLookingPos)
            yield break;

        isLookingPos = true;
        yield return StartRoutine(Glide(Math.Clamp(target, float.Epsilon, 1), duration, stopsOnTouch: true));
        isLookingPos = false;
    }

    IEnumerator<Wait> Glide(float target, float duration, bool stopsOnTouch)
    {
        float start = scrollRect.NormalizedPosition;
        Log.Info($"CoLook : {start} -> {target}");
        BlockTouch(true);

        if (duration <= 0)
            scrollRect.NormalizedPosition = target;

        // The first frame is not checked for a touch: a quick tap that starts the motion has its press in that frame too.
        for (float time = 0; time < duration;)
        {
            yield return Wait.Frame;
            if (stopsOnTouch && !Input.Presses.IsEmpty)
                break;

            time += Time.DeltaTime;
            float share = Math.Clamp(lookCameraCurve.Evaluate(time / duration), 0, 1);
            scrollRect.NormalizedPosition = float.Lerp(start, target, share);
        }

        BlockTouch(false);
    }
}
