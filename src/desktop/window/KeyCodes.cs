using SDL;

namespace Tintrove.Desktop;

/// <summary>The game's key for each key of the keyboard that it reads.</summary>
public static class KeyCodes
{
    public static KeyboardKey? Of(SDL_Keycode code) =>
        code switch
        {
            // The keypad's Enter ends typing as Enter does.
            SDL_Keycode.SDLK_KP_ENTER => KeyboardKey.Enter,
            // A printable key's code is its character; the others lie far above.
            _ when (uint)code <= char.MaxValue => (char)code,
            _ => null,
        };
}
