/*
 * Translates one SDL event at a time into calls on the static Input class. Pointer positions go
 * through the window's ToView first, and keys through a table that yields null for those it does
 * not list, which are dropped. Finger events move no pointer: they only feed a count, the one
 * state kept between calls, which drives the F3 key.
 */
using SDL;
using static SDL.SDL3;

namespace TallOrder.Desktop;

/// <summary>Passes the mouse, touches and keys on to the game. SDL reports the first finger as the mouse.</summary>
internal sealed class InputFeed(GameWindow window)
{
    private int _fingers;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                // SDL gives the mouse events that it makes out of touches the id
                // SDL_TOUCH_MOUSEID, which tells a finger's press from a real button's.
                Input.Press(
                    window.ToView(happened.button.x, happened.button.y),
                    byFinger: happened.button.which == SDL_TOUCH_MOUSEID
                );
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                Input.Release(window.ToView(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToView(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.Roll(window.ToView(happened.wheel.mouse_x, happened.wheel.mouse_y), happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP:
                if (KeyAt(happened.key.scancode) is { } key)
                    Input.SetKey(key, happened.key.down);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                CountFingers(_fingers + 1);
                break;
            // A cancelled touch gets no up event, so it has to lower the count too, or the count
            // would stay too high.
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                CountFingers(_fingers - 1);
                break;
        }
    }

    /// <summary>By position, so that the four letter keys form the same cross in every keyboard layout.</summary>
    private static Key? KeyAt(SDL_Scancode position) =>
        position switch
        {
            SDL_Scancode.SDL_SCANCODE_W => Key.W,
            SDL_Scancode.SDL_SCANCODE_A => Key.A,
            SDL_Scancode.SDL_SCANCODE_S => Key.S,
            SDL_Scancode.SDL_SCANCODE_D => Key.D,
            SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
            SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
            SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
            SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
            SDL_Scancode.SDL_SCANCODE_F3 => Key.F3,
            _ => null,
        };

    private void CountFingers(int fingers)
    {
        // An up event whose down was never counted would give -1; held at 0, the next finger still
        // counts as 1.
        _fingers = Math.Max(0, fingers);
        // Counts of 2, 3, 4 and 2 in turn set F3 to false, true, true and false.
        Input.SetKey(Key.F3, _fingers >= 3);
    }
}
