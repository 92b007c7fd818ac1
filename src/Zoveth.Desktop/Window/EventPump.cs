/*
 * Drains SDL's event queue into the input router and the window, turning window coordinates into
 * world ones on the way. Pump empties the queue and passes each event to Deliver, which notes
 * whether it came from the player and then acts on its type. WaitForEvent only sleeps: given no
 * place to put the event, SDL leaves it queued for the next Pump.
 */
namespace Zoveth.Desktop;

/// <summary>
/// Hands SDL's events to the engine. The left mouse button is the finger;
/// SDL reports a touch as that button too.
/// </summary>
sealed unsafe class EventPump(InputRouter input, GameWindow window)
{
    /// <summary>
    /// Once set it stays set, as Pump resets only HadInput.
    /// </summary>
    public bool IsCloseRequested { get; private set; }

    /// <summary>Whether the last pump brought the player's pointer, buttons, keys or text.</summary>
    public bool HadInput { get; private set; }

    /// <summary>Waits until an event comes or the time is up, and answers whether one came.</summary>
    public static bool WaitForEvent(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    public void Pump()
    {
        // Asked anew at each pump; the window's setter calls SDL only when the answer differs from
        // the current state.
        window.TakesText = input.WantsText;
        HadInput = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    void Deliver(in SDL_Event e)
    {
        var type = (SDL_EventType)e.type;
        // Wider than the cases below: a key release, an unmapped key or a finger event counts as
        // input though no case passes it on. The ranges rely on SDL numbering each kind of event
        // in one run.
        HadInput |= type is >= SDL_EventType.SDL_EVENT_KEY_DOWN and <= SDL_EventType.SDL_EVENT_TEXT_INPUT
            or >= SDL_EventType.SDL_EVENT_MOUSE_MOTION and <= SDL_EventType.SDL_EVENT_MOUSE_WHEEL
            or >= SDL_EventType.SDL_EVENT_FINGER_DOWN and <= SDL_EventType.SDL_EVENT_FINGER_MOTION;
        switch (type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                IsCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                // Marks the shown picture as lost, so that the next frame is sent to the window
                // even if nothing in it changed.
                window.Surface.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                input.FocusLost();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToWorld(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_LEFT:
                input.PointerDown(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                input.PointerUp(window.ToWorld(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.button == SDL_BUTTON_RIGHT:
                // The pointer moves first, so that whatever answers the key finds it where the
                // click was.
                input.PointerMove(window.ToWorld(e.button.x, e.button.y));
                input.KeyDown(Key.RightMouse);
                break;
            // A purely sideways scroll has a y of 0 and is dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL when e.wheel.y != 0:
                input.Wheel(window.ToWorld(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Translate(e.key.key) is var key and not Key.None:
                input.KeyDown(key, e.key.repeat);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when PtrToStringUTF8(e.text.text) is { } text:
                input.TypeText(text);
                break;
        }
    }
}
