/*
 * Drains SDL's event queue and passes on what the game uses. Pump takes events until none is left,
 * and Handle sends each to one receiver: quit to AppLifecycle, minimising and restoring to
 * AppFocus, pointer, wheel, keys and text to InputFeed, and a lost playback device to the
 * callback. Pointer positions go through toScreen first. An event that matches no case, guard
 * included, is dropped.
 */
namespace Velgrith.Desktop;

/// <summary>Hands the window's events to the engine. The left mouse button is the touch.</summary>
/// <param name="toScreen">From the window's own units, as its events count, to screen points.</param>
/// <param name="playbackDeviceRemoved">Told when a sound output went away.</param>
internal sealed unsafe class EventPump(Func<float, float, Vector2> toScreen, Action? playbackDeviceRemoved = null)
{
    /// <summary>
    /// Keyed by scancode, the key's place on the keyboard, so W, A, S and D keep their places on
    /// other layouts. Return and keypad Enter share one Key, as do the left and right Shift and
    /// Control. A key not listed gives no KeyDown or KeyUp, though the text it types can still
    /// arrive as text input.
    /// </summary>
    private static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Enter,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_TAB] = Key.Tab,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_HOME] = Key.Home,
        [SDL_Scancode.SDL_SCANCODE_END] = Key.End,
        [SDL_Scancode.SDL_SCANCODE_LSHIFT] = Key.Shift,
        [SDL_Scancode.SDL_SCANCODE_RSHIFT] = Key.Shift,
        [SDL_Scancode.SDL_SCANCODE_LCTRL] = Key.Control,
        [SDL_Scancode.SDL_SCANCODE_RCTRL] = Key.Control,
        [SDL_Scancode.SDL_SCANCODE_SCROLLLOCK] = Key.ScrollLock,
        [SDL_Scancode.SDL_SCANCODE_GRAVE] = Key.BackQuote,
        [SDL_Scancode.SDL_SCANCODE_F1] = Key.F1,
        [SDL_Scancode.SDL_SCANCODE_F2] = Key.F2,
        [SDL_Scancode.SDL_SCANCODE_F3] = Key.F3,
        [SDL_Scancode.SDL_SCANCODE_F4] = Key.F4,
        [SDL_Scancode.SDL_SCANCODE_F12] = Key.F12,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
        [SDL_Scancode.SDL_SCANCODE_E] = Key.E,
        [SDL_Scancode.SDL_SCANCODE_Q] = Key.Q,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
    };

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    private void Handle(SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                AppLifecycle.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                AppFocus.SetPaused(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                AppFocus.SetPaused(false);
                break;
            // A removed recording device is passed over. The callback runs inside the poll, so the
            // rest of the queue waits until it returns.
            case SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED when !happened.adevice.recording:
                playbackDeviceRemoved?.Invoke();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                InputFeed.PointerMove(toScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when IsLeft(happened.button):
                InputFeed.PointerDown(toScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when IsLeft(happened.button):
                InputFeed.PointerUp(toScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // These are amounts scrolled, not a position, so toScreen is not applied.
                InputFeed.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            // Tested before the key table, which has no V: with nothing focused, Ctrl+V gives
            // neither a paste nor a key.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsPaste(happened.key):
                InputFeed.Text(SDL_GetClipboardText() ?? "");
                break;
            // SDL repeats this event while a key is held, and the repeats are passed on too.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keys.TryGetValue(happened.key.scancode, out var key):
                InputFeed.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keys.TryGetValue(happened.key.scancode, out var key):
                InputFeed.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                InputFeed.Text(happened.text.GetText() ?? "");
                break;
        }
    }

    private static bool IsLeft(SDL_MouseButtonEvent button) => button.Button == SDLButton.SDL_BUTTON_LEFT;

    /// <summary>
    /// Compares the keycode, not the scancode, so the key that means V under the current layout
    /// counts. Either Ctrl or the GUI key, Command on a Mac, is enough.
    /// </summary>
    private static bool IsPaste(SDL_KeyboardEvent press) =>
        Input.Focus != null && press.key == SDL_Keycode.SDLK_V
            && (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
}
