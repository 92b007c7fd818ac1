/*
 * Translates SDL's key codes into the engine's keys, with None for a code that has no counterpart,
 * which the event pump then does not deliver.
 */
using Code = SDL.SDL_Keycode;

namespace Zoveth.Desktop;

static class KeyMap
{
    /// <summary>
    /// Letters, digits and function keys are mapped by their distance from the first of their run,
    /// so Key must keep A to Z, D0 to D9 and F1 to F12 consecutive and in order: SDLK_C lies 2
    /// after SDLK_A and gives Key.A + 2. Left and right modifiers become one key, so callers cannot
    /// tell them apart. The keypad's Enter counts as Enter, but its digits lie outside the digit
    /// range and give None.
    /// </summary>
    public static Key Translate(Code code) => code switch
    {
        >= Code.SDLK_A and <= Code.SDLK_Z => Key.A + (int)(code - Code.SDLK_A),
        >= Code.SDLK_0 and <= Code.SDLK_9 => Key.D0 + (int)(code - Code.SDLK_0),
        >= Code.SDLK_F1 and <= Code.SDLK_F12 => Key.F1 + (int)(code - Code.SDLK_F1),
        Code.SDLK_ESCAPE or Code.SDLK_AC_BACK => Key.Escape,
        Code.SDLK_SPACE => Key.Space,
        Code.SDLK_RETURN or Code.SDLK_KP_ENTER => Key.Enter,
        Code.SDLK_TAB => Key.Tab,
        Code.SDLK_BACKSPACE => Key.Backspace,
        Code.SDLK_DELETE => Key.Delete,
        Code.SDLK_INSERT => Key.Insert,
        Code.SDLK_HOME => Key.Home,
        Code.SDLK_END => Key.End,
        Code.SDLK_PAGEUP => Key.PageUp,
        Code.SDLK_PAGEDOWN => Key.PageDown,
        Code.SDLK_UP => Key.Up,
        Code.SDLK_DOWN => Key.Down,
        Code.SDLK_LEFT => Key.Left,
        Code.SDLK_RIGHT => Key.Right,
        Code.SDLK_LSHIFT or Code.SDLK_RSHIFT => Key.Shift,
        Code.SDLK_LCTRL or Code.SDLK_RCTRL => Key.Control,
        Code.SDLK_LALT or Code.SDLK_RALT => Key.Alt,
        Code.SDLK_MINUS => Key.Minus,
        Code.SDLK_EQUALS => Key.Equals,
        Code.SDLK_COMMA => Key.Comma,
        Code.SDLK_PERIOD => Key.Period,
        Code.SDLK_SLASH => Key.Slash,
        Code.SDLK_LEFTBRACKET => Key.LeftBracket,
        Code.SDLK_RIGHTBRACKET => Key.RightBracket,
        Code.SDLK_GRAVE => Key.Backquote,
        _ => Key.None,
    };
}
