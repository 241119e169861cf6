/*
 * Drains SDL's event queue once a frame and passes what the game needs to Pointer, Keyboard and
 * App, whose Step then works on it. WindowHost calls Pump before App.Step, and reads IsMinimised
 * and WasClosed to pace the loop and to end it. Positions go through the window's ToCanvas first,
 * so the game sees canvas units, not window ones.
 */
using SDL;
using static SDL.SDL3;

namespace Tebrovan.Desktop;

/// <summary>Hands the window's events to the game. They are read, never polled, so that a touchpad's instant taps arrive.</summary>
internal sealed unsafe class EventPump(GameWindow window, App app) : IDisposable
{
    /// <summary>
    /// Needs SDL's video to be running, which the GameWindow constructor sees to.
    /// </summary>
    private readonly SDL_Cursor* _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    private bool _showsHand;

    public bool WasClosed { get; private set; }

    public bool IsMinimised { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Compared first, so that SDL is told to start or stop text input only on a change, not
        // every frame.
        if (window.TakesText != Keyboard.WantsText)
            window.TakesText = Keyboard.WantsText;
        // Hovered is read before this frame's Step, so the cursor follows what the last frame
        // left. With nothing hovered the pattern is false, and the default cursor returns.
        if (_showsHand != PointerRouter.Hovered is { CanBeTapped: true })
        {
            _showsHand = !_showsHand;
            SDL_SetCursor(_showsHand ? _hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>
    /// Must run before the window's Dispose, which quits SDL.
    /// </summary>
    public void Dispose() => SDL_DestroyCursor(_hand);

    /// <summary>
    /// A key that gives null fails the guard in Handle and is dropped. Held down, Backspace is
    /// queued again at each repeat, but Enter only once.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_ESCAPE => Key.Escape,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            _ => null,
        };

    /// <summary>SDL reports the first finger as the left button, and keeps reporting a press that leaves the window.</summary>
    private void Handle(in SDL_Event e)
    {
        switch ((SDL_EventType)e.type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Pointer.QueueMove(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.QueuePress(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.QueueRelease(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.QueueWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN
                when KeyOf(e.key.key) is { } key && (!e.key.repeat || key == Key.Backspace):
                Keyboard.QueueKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Keyboard.QueueText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                app.SetFocused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                app.SetFocused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            // A minimised window can come back maximised, so either event ends the pause.
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                WasClosed = true;
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Maximising a visible window changes nothing here, so the components get no stray notice.
        if (minimised != IsMinimised)
            app.SetPaused(IsMinimised = minimised);
    }
}
