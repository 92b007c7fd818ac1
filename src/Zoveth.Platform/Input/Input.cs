namespace Zoveth.Platform;

public enum Key
{
    None,

    /// <summary>The back key.</summary>
    Escape,
    Space, Enter, Tab, Backspace, Delete, Insert, Home, End, PageUp, PageDown, Up, Down, Left, Right, Shift, Control, Alt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Minus, Equals, Comma, Period, Slash, LeftBracket, RightBracket, Backquote,

    /// <summary>No finger has a second button, so it comes as a key and presses no widget.</summary>
    RightMouse,
}

/// <summary>The pointer and the keys as of this frame. Widgets use the pointer handler interfaces instead.</summary>
public static class Input
{
    static InputRouter Router => Engine.Current.Input;

    /// <summary>In world space.</summary>
    public static Vector2 PointerPosition => Router.Position;

    public static bool PointerHeld => Router.IsHeld;

    /// <summary>Where the pointer went down in this frame, even when it is already up again.</summary>
    public static ReadOnlySpan<Vector2> Presses => Router.Presses;

    /// <summary>A field has the keyboard; keys then go to it alone.</summary>
    public static bool IsTyping => Router.Focus != null;

    /// <summary>The key went down in this frame and nobody has taken it.</summary>
    public static bool KeyDown(Key key) => Router.FreshKeys.Contains(key);

    /// <summary>Like <see cref="KeyDown"/>, but only the first to ask gets the press.</summary>
    public static bool TakeKey(Key key) => Router.FreshKeys.Remove(key);

    /// <summary>The frontmost object that takes a touch at that point of the canvas.</summary>
    public static SceneObject? HitTest(Vector2 point) => HitTester.Find(point);

    /// <summary>Ends the drag in progress and lets <paramref name="heir"/> carry on with it from where the pointer is.</summary>
    public static void HandOverDrag(IDragHandler heir) => Router.HandOverDrag(heir);
}
