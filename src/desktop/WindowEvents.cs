/*
 * Drains SDL's event queue and turns what it finds into calls on the engine. Closing and focus go
 * to Application, pointer, key and text input to Input, and a new pixel size to the window, which
 * measures itself again. Pointer positions pass through the window's ToScreen first, and key codes
 * through Translate. Events that no case matches are dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Tells the engine what has happened to the window.</summary>
internal static unsafe class WindowEvents
{
    /// <summary>Passes on every queued event in order, so that no click is lost however quick it was.</summary>
    public static void Deliver(GameWindow window)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            Deliver(window, happened);
        }
    }

    /// <summary>
    /// Passing null leaves the event in the queue, so the next Deliver still gets it. The call also
    /// returns when the time runs out with no event.
    /// </summary>
    public static void WaitForOne(int milliseconds) => SDL_WaitEventTimeout(null, milliseconds);

    private static void Deliver(GameWindow window, in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocused(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                // Both restoring and maximizing end the pause, since either can bring a minimized
                // window back.
                Application.SetPaused(happened.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Measure();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Input.Move(window.ToScreen(happened.motion.x, happened.motion.y));
                break;
            // Other buttons fail the guard here and on release, match no further case, and so do
            // nothing.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Press(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.Release(window.ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                Input.Scroll(window.ToScreen(wheel.mouse_x, wheel.mouse_y), new Vector2(wheel.x, wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                DeliverKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Input.Type(happened.text.GetText() ?? "");
                break;
        }
    }

    private static void DeliverKey(in SDL_KeyboardEvent stroke)
    {
        var key = Translate((uint)stroke.key);

        // Only the keys that edit text repeat: a held back key must not close panel after panel.
        var repeats = key is KeyCode.Backspace or KeyCode.Delete or KeyCode.LeftArrow or KeyCode.RightArrow;
        // A release is not a repeat, so it passes for any key that has a translation. Holding
        // Escape gives one press and one release; holding Backspace gives a press for each repeat.
        if (key == KeyCode.None || (stroke.repeat && !repeats))
        {
            return;
        }

        if (stroke.down)
        {
            Input.PressKey(key);
        }
        else
        {
            Input.ReleaseKey(key);
        }
    }

    /// <summary>
    /// The named keys have codes far above SDLK_DELETE, so they need arms of their own. F5 is
    /// SDLK_F1 + 4 and becomes KeyCode.F1 + 4, which needs both enums to number F1 to F12 in
    /// sequence. Codes up to SDLK_DELETE are cast unchanged, but only where KeyCode defines that
    /// number.
    /// </summary>
    private static KeyCode Translate(uint key) => key switch
    {
        SDLK_AC_BACK => KeyCode.Escape,
        SDLK_KP_ENTER => KeyCode.Return,
        SDLK_UP => KeyCode.UpArrow,
        SDLK_DOWN => KeyCode.DownArrow,
        SDLK_LEFT => KeyCode.LeftArrow,
        SDLK_RIGHT => KeyCode.RightArrow,
        SDLK_HOME => KeyCode.Home,
        SDLK_END => KeyCode.End,
        >= SDLK_F1 and <= SDLK_F12 => KeyCode.F1 + (int)(key - SDLK_F1),
        <= SDLK_DELETE when Enum.IsDefined((KeyCode)key) => (KeyCode)key,
        _ => KeyCode.None,
    };
}
