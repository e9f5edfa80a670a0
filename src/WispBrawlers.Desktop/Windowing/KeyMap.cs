using SDL;
using static SDL.SDL_Scancode;

namespace WispBrawlers.Desktop.Windowing;

/// <summary>The engine's keys by scan code, which is a position on the keyboard whatever its layout.</summary>
static class KeyMap
{
    public static KeyCode Of(SDL_Scancode code) => code switch
    {
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyCode.A + (code - SDL_SCANCODE_A),
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => KeyCode.Digit1 + (code - SDL_SCANCODE_1),
        >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => KeyCode.F1 + (code - SDL_SCANCODE_F1),
        SDL_SCANCODE_0 => KeyCode.Digit0,
        SDL_SCANCODE_LEFT => KeyCode.Left,
        SDL_SCANCODE_RIGHT => KeyCode.Right,
        SDL_SCANCODE_UP => KeyCode.Up,
        SDL_SCANCODE_DOWN => KeyCode.Down,
        SDL_SCANCODE_SPACE => KeyCode.Space,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => KeyCode.Shift,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL => KeyCode.Control,
        SDL_SCANCODE_ESCAPE => KeyCode.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => KeyCode.Enter,
        SDL_SCANCODE_TAB => KeyCode.Tab,
        SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
        SDL_SCANCODE_DELETE => KeyCode.Delete,
        SDL_SCANCODE_HOME => KeyCode.Home,
        SDL_SCANCODE_END => KeyCode.End,
        _ => KeyCode.None,
    };

    /// <summary>There are two Shift and two Control keys; one going up leaves the other holding.</summary>
    public static bool IsStillHeld(KeyCode key, SDL_Keymod modifiers) => key switch
    {
        KeyCode.Shift => (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0,
        KeyCode.Control => (modifiers & SDL_Keymod.SDL_KMOD_CTRL) != 0,
        _ => false,
    };
}
