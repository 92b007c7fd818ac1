namespace Zoveth.Headless;

// Widgets are named as for Scene.Find. Every touch goes through the real hit test, and one aimed at a widget throws
// when something else would take it.
public abstract partial class ScriptedHost
{
    /// <summary>Whether an active object has that name or path.</summary>
    public bool Sees(string path) => Scene.Find(path) != null;

    /// <summary>The active object with that name or path; of several, one that a touch would reach.</summary>
    public SceneObject Find(string path) =>
        Scene.Matches(path).FirstOrDefault(CanTouch) ?? Scene.Find(path)
        ?? throw new InvalidOperationException($"Nothing active is called \"{path}\" in scene \"{Scene.Name}\".");

    /// <summary>What the first active label on or under that object says.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Text>(includeInactive: false)[0].Value;

    /// <summary>Whether a touch on the middle of the widget reaches it.</summary>
    public bool CanTouch(SceneObject widget) => Input.HitTest(widget.WorldRect.Center)?.IsWithin(widget) == true;

    public bool CanTouch(string path) => Scene.Matches(path).Any(CanTouch);

    public void Tap(string path) => Tap(Find(path));

    public void Tap(SceneObject widget) => Tap(Aim(widget));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Presses and releases within a single frame, as a quick finger does between two frames of the window.</summary>
    public void QuickTap(Vector2 point)
    {
        Engine.Input.PointerDown(point);
        Engine.Input.PointerUp(point);
        Step();
    }

    /// <summary>Waits until the widget is there and uncovered, as a player would, and taps it.</summary>
    public void TapWhenReady(string path)
    {
        RunUntil(
            () => !Scene.IsLoading
                && Scene.Matches(path).Any(widget => CanTouch(widget) && widget.Get<Selectable>()?.Interactable != false),
            description: $"\"{path}\" can be tapped");
        Tap(path);
    }

    public void Press(string path) => Press(Aim(Find(path)));

    public void Press(Vector2 point)
    {
        Engine.Input.PointerDown(point);
        Step();
    }

    /// <summary>Moves the pointer in a straight line, a step each frame.</summary>
    public void MoveTo(Vector2 point, int frames = 1)
    {
        var from = Input.PointerPosition;
        for (int i = 1; i <= frames; i++)
        {
            Engine.Input.PointerMove(Vector2.Lerp(from, point, (float)i / frames));
            Step();
        }
    }

    public void Release()
    {
        Engine.Input.PointerUp(Input.PointerPosition);
        Step();
    }

    public void Drag(string path, Vector2 by, int frames = 8) => Drag(Find(path), by, frames);

    public void Drag(SceneObject widget, Vector2 by, int frames = 8) => Drag(Aim(widget), by, frames);

    public void Drag(Vector2 from, Vector2 by, int frames = 8)
    {
        Press(from);
        MoveTo(from + by, frames);
        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Engine.Input.Wheel(point, notches);
        Step();
    }

    public void PressKey(Key key)
    {
        Engine.Input.KeyDown(key);
        Step();
    }

    public void Back() => PressKey(Key.Escape);

    public void Type(string text)
    {
        Engine.Input.TypeText(text);
        Step();
    }

    Vector2 Aim(SceneObject widget) =>
        CanTouch(widget)
            ? widget.WorldRect.Center
            : throw new InvalidOperationException(
                $"A touch on {widget} goes to {Input.HitTest(widget.WorldRect.Center)?.ToString() ?? "nothing"}.");
}
