using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const float PortraitAspect = 9 / 16f;
    private const float ShareOfDisplay = 0.9f;
    private const int AdaptiveSync = -1;

    /// <summary>Room kept for the title bar above the window, which the usable area still counts.</summary>
    private const int TitleBar = 40;

    private static readonly Cell FallbackSize = new(540, 960);

    private readonly GlWindow _window;
    private readonly WindowTurns _turns;

    public GameWindow(string title, Cell? size)
    {
        SDL_SetHint(SDL_HINT_APP_NAME, title);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        _window = GlWindow.OnDisplay(title, () => size is { } wanted ? FitWanted(wanted) : FitDisplay(PortraitAspect));
        _turns = new WindowTurns(() => WindowSize, FitTurned, Resize);
        X11Buttons.HearOnce();
        SDL_SetWindowMinimumSize(_window.Handle, SizeOption.Smallest, SizeOption.Smallest);
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        WindowIcon.Set(_window.Handle);
        SDL_ShowWindow(_window.Handle);
        if (!SDL_GL_SetSwapInterval(AdaptiveSync))
            SDL_GL_SetSwapInterval(1);
    }

    public Cell PixelSize => _window.PixelSize;

    public bool DrawsInSoftware => _window.Renderer.IsSoftware;

    /// <summary>The screen point under a mouse position, which counts from the top and not always in pixels.</summary>
    public Vector2 ToScreen(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(_window.Handle);
        return new Vector2(x * density, Screen.Height - y * density);
    }

    internal SDL_Window* Handle => _window.Handle;

    /// <summary>
    /// Gives the window the other orientation, as large as the display allows, and on the way back the size it had;
    /// it tells of its new size.
    /// </summary>
    public void Turn(bool landscape) => _turns.Turn(landscape);

    /// <summary>The size in the display's units, which are not always pixels.</summary>
    private Cell WindowSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(_window.Handle, &width, &height);
            return new Cell(width, height);
        }
    }

    private void Resize(Cell size)
    {
        SDL_SetWindowSize(_window.Handle, size.X, size.Y);
        SDL_SetWindowPosition(_window.Handle, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    private static Cell FitTurned(bool landscape) => FitDisplay(landscape ? 1 / PortraitAspect : PortraitAspect);

    public void Draw() => _window.Draw();

    public void Dispose() => _window.Dispose();

    /// <summary>A size asked for on the command line, but never larger than the display can show whole.</summary>
    private static Cell FitWanted(Cell wanted)
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? SizeOption.FitInto(wanted, new Cell(room.w, room.h), TitleBar)
            : wanted;
    }

    private static Cell FitDisplay(float aspect)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room))
            return aspect < 1 ? FallbackSize : new Cell(FallbackSize.Y, FallbackSize.X);

        var height = MathF.Min(room.h, room.w / aspect) * ShareOfDisplay;
        return Cell.Round(new Vector2(aspect, 1) * height);
    }
}
