/*
 * Turns SDL's queued events into calls on the game's input, with the left mouse button as one
 * finger. BeforeFrame drains the queue ahead of the game's step, and Handle sends each event to
 * the pointer, the text entry or the run. AfterFrame comes after the step, and CloseRequested,
 * once set, stays set.
 */
namespace Wumble.Desktop;

/// <summary>Hands the window's events to the game. The mouse is the finger.</summary>
internal sealed unsafe class WindowInput(Run run, GameWindow window)
{
    private readonly TextEntry m_text = new(window);
    private bool m_fingerDown;

    public bool CloseRequested { get; private set; }

    public void BeforeFrame()
    {
        // Starts each frame from the mouse alone, so the 3 or 4 fingers that a key event sets
        // below last until the next call, unless the key repeats.
        Input.TouchCount = m_fingerDown ? 1 : 0;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// Runs after the step, so that the input method follows a focus that the game moved in this
    /// same frame.
    /// </summary>
    public void AfterFrame() => m_text.FollowFocus();

    private void Handle(in SDL_Event happened)
    {
        switch ((SDL_EventType)happened.type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                run.Focus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                run.Focus(false);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.PointerMove(ToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_fingerDown = true;
                Input.PointerDown(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                m_fingerDown = false;
                Input.PointerUp(ToScreen(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                var wheel = happened.wheel;
                // A sideways wheel counts only when there is no vertical turn. Its sign is
                // flipped, so that right, positive in SDL, scrolls as down does.
                Input.Wheel(ToScreen(wheel.mouse_x, wheel.mouse_y), wheel.y != 0 ? wheel.y : -wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyMap.Fingers(happened.key.key) is { } fingers:
                Input.TouchCount = fingers;
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                m_text.Press(happened.key.key, happened.key.mod);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                m_text.Compose(happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                m_text.Commit(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Mouse coordinates are in window units but the letterbox works in pixels: at a density of 2,
    /// (100, 50) becomes (200, 100) before it is mapped.
    /// </summary>
    private Vector2 ToScreen(float x, float y) => window.Letterbox.ToScreen(new Vector2(x, y) * window.PixelDensity);
}
