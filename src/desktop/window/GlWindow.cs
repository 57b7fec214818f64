using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>A window with an OpenGL 3.3 context and a renderer on it. It opens hidden.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    private readonly SDL_GLContextState* _context;

    private GlWindow(string title, Cell size)
    {
        NativeHeap.KeepFreedMemory();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        // The scene and the UI are drawn straight into the window when nothing is multisampled.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        using (var errors = new X11Errors())
        {
            Handle = SDL_CreateWindow(
                title,
                size.X,
                size.Y,
                SDL_WindowFlags.SDL_WINDOW_OPENGL
                    | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                    | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                    | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            );
            _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
            if (_context is null)
                throw new HostException(
                    $"The game needs OpenGL 3.3, which this machine doesn't offer ({errors.First ?? SDL_GetError()})."
                );
        }

        Renderer = new Renderer(name => SDL_GL_GetProcAddress(name));
    }

    public Renderer Renderer { get; }

    public Cell PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Cell(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <exception cref="HostException">There is no display, or no OpenGL 3.3.</exception>
    public static GlWindow OnDisplay(string title, Func<Cell> chooseSize)
    {
        if (!StartVideo(DisplayDrivers))
            throw new HostException($"There is no display to open the game's window on ({SDL_GetError()}).");
        return new GlWindow(title, chooseSize());
    }

    /// <summary>
    /// The video drivers that reach the player's display. Left to itself, SDL probes Wayland noisily, and falls back on
    /// a driver that shows nothing.
    /// </summary>
    internal static string DisplayDrivers
    {
        get
        {
            var hasWayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not (null or "");
            return OperatingSystem.IsLinux() ? (hasWayland ? "wayland,x11" : "x11") : "";
        }
    }

    /// <summary>One that is never shown. It needs no display where there is EGL.</summary>
    /// <exception cref="HostException">There is no OpenGL 3.3.</exception>
    public static GlWindow Offscreen(Cell? size = null) =>
        StartVideo(OperatingSystem.IsLinux() ? "offscreen" : "")
            ? new GlWindow("", size ?? new Cell(1, 1))
            : throw new HostException($"Nothing can be drawn on this machine ({SDL_GetError()}).");

    /// <summary>Shows a frame of the running app.</summary>
    public void Draw()
    {
        Renderer.Draw(PixelSize);
        Renderer.Present();
        SDL_GL_SwapWindow(Handle);
    }

    /// <summary>Shows an empty frame.</summary>
    public void Clear()
    {
        Renderer.ClearWindow();
        SDL_GL_SwapWindow(Handle);
    }

    public void Dispose()
    {
        Renderer.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo(string drivers)
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, drivers);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }
}
