using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>
/// Keeps the X errors that come while it lasts, where Xlib would end the game on the spot with a message of its own.
/// An X server that refuses the graphics driver's contexts, as one reached over the network does, or one whose driver
/// can't be loaded, answers the making of the window's OpenGL context so.
/// </summary>
internal sealed unsafe class X11Errors : IDisposable
{
    private const string Library = "libX11.so.6";

    private static string? _first;

    // The layout below is that of a 64-bit Xlib.
    private readonly bool _isOn = Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11";
    private readonly nint _previous;

    public X11Errors()
    {
        _first = null;
        if (_isOn)
            _previous = XSetErrorHandler(&Keep);
    }

    /// <summary>The first error that came, in Xlib's words, if one did.</summary>
    public string? First => _first;

    public void Dispose()
    {
        if (_isOn)
            XSetErrorHandler(_previous);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Keep(nint display, ErrorEvent* error)
    {
        if (_first is not null)
            return 0;

        const int Length = 256;
        var text = stackalloc byte[Length];
        XGetErrorText(display, error->Code, text, Length);
        _first = $"{Marshal.PtrToStringUTF8((nint)text)}, in request {error->Request}.{error->Minor}";
        return 0;
    }

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler);

    [DllImport(Library)]
    private static extern nint XSetErrorHandler(nint handler);

    [DllImport(Library)]
    private static extern int XGetErrorText(nint display, int code, byte* buffer, int length);

    [StructLayout(LayoutKind.Explicit)]
    private struct ErrorEvent
    {
        [FieldOffset(32)]
        public byte Code;

        [FieldOffset(33)]
        public byte Request;

        [FieldOffset(34)]
        public byte Minor;
    }
}
