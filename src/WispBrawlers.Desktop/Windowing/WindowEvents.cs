/*
 * Drains SDL's event queue into the engine's input device and tracks whether the window is
 * minimised. GameLoop calls Pump before it advances the engine, so each tick sees the latest input
 * and size. Handle sorts the events, with keys going through KeyMap and pointer positions through
 * InPixels. Minimising and restoring go through SetSuspended, which tells the engine first and
 * subscribers second.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>Passes what happens to a window on to an engine.</summary>
public sealed unsafe class WindowEvents(GameWindow window, Engine engine)
{
    readonly InputDevice input = engine.Get<InputDevice>();

    public event Action<bool>? SuspendedChanged;

    /// <summary>The window is minimised, and the application paused.</summary>
    public bool IsSuspended { get; private set; }

    /// <summary>Handles all waiting events.</summary>
    public void Pump()
    {
        window.TakesText = input.WantsText;
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
        // Read after the events, so a resize among them counts for the coming tick.
        engine.ScreenSize = window.PixelSize;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                engine.Quit();
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP:
                HandleKey(happened.key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(InPixels(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(InPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(InPixels(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            // Keys let go while another window has the focus are not reported here, and would
            // otherwise stay held.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.ReleaseAll();
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                SetSuspended(true);
                break;
            // Several of these can arrive for one restore; SetSuspended ignores the repeats.
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetSuspended(false);
                break;
        }
    }

    void HandleKey(in SDL_KeyboardEvent stroke)
    {
        // A key held down reaches the game as a single press.
        if (stroke.repeat)
            return;
        var key = KeyMap.Of(stroke.scancode);
        // The press of F11 is kept from the game.
        if (key == KeyCode.F11 && stroke.down)
            window.ToggleFullScreen();
        else if (stroke.down)
            input.KeyDown(key);
        else if (!KeyMap.IsStillHeld(key, stroke.mod))
            input.KeyUp(key);
    }

    void SetSuspended(bool suspended)
    {
        if (suspended == IsSuspended)
            return;
        // Set before anyone is told, so that a subscriber reading IsSuspended sees the new state.
        IsSuspended = suspended;
        engine.SetSuspended(suspended);
        SuspendedChanged?.Invoke(suspended);
    }

    /// <summary>
    /// Puts the pointer in the same pixels as ScreenSize: at a density of 2, (10, 5) becomes (20,
    /// 10).
    /// </summary>
    Vector2 InPixels(float x, float y) => new Vector2(x, y) * window.PixelDensity;
}
