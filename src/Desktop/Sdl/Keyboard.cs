/*
 * Maps an SDL key stroke to the engine's Key, or to null for a key without a match, which Window
 * then ignores.
 */
using SDL;
using static SDL.SDL_Scancode;

namespace Mirvanta.Desktop;

/// <summary>Names SDL's keys in the engine's terms.</summary>
internal static class Keyboard
{
    /// <summary>
    /// The order of the arms matters. On a French layout the key in the place of Q gives 'a', so
    /// the character arm makes it Key.A before the arm for places could make it Key.Q. Both count
    /// from Key.A, so Key must keep its letters in a row: 'c' is Key.A + 2.
    /// </summary>
    public static Key? Translate(SDL_KeyboardEvent stroke) => stroke.scancode switch
    {
        SDL_SCANCODE_ESCAPE or SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_SCANCODE_TAB => Key.Tab,
        SDL_SCANCODE_SPACE => Key.Space,
        SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_SCANCODE_DELETE => Key.Delete,
        SDL_SCANCODE_LEFT => Key.Left,
        SDL_SCANCODE_RIGHT => Key.Right,
        SDL_SCANCODE_UP => Key.Up,
        SDL_SCANCODE_DOWN => Key.Down,
        SDL_SCANCODE_HOME => Key.Home,
        SDL_SCANCODE_END => Key.End,
        SDL_SCANCODE_LCTRL or SDL_SCANCODE_RCTRL or SDL_SCANCODE_LGUI or SDL_SCANCODE_RGUI => Key.Control,
        SDL_SCANCODE_LSHIFT or SDL_SCANCODE_RSHIFT => Key.Shift,
        _ when (int)stroke.key is >= 'a' and <= 'z' => Key.A + ((int)stroke.key - 'a'),

        // A Persian layout has no Latin letters, so shortcuts go by the key's place there.
        >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (stroke.scancode - SDL_SCANCODE_A),
        _ => null,
    };
}
