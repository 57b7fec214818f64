using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>The system's own message box, which needs neither the game's window nor OpenGL.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>Waits until the player closes it. False where no display can show it, which says nothing more.</summary>
    public static bool Show(string title, string message)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, GlWindow.DisplayDrivers);
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
