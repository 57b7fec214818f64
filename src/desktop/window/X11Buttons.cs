using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tintrove.Desktop;

/// <summary>
/// Hears each left button event where X says it happened, and lets SDL see one of X's two reports of each button event
/// (<see cref="ButtonTwins"/>).
/// <para>
/// SDL places a release where the last motion it has seen left the pointer, and a quick move may come in after the
/// release. So where X says each left button event happened is kept for the SDL event it becomes.
/// </para>
/// </summary>
internal static unsafe class X11Buttons
{
    private const int GenericEvent = 35;
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;

    public static ButtonReports Reports { get; } = new();

    private static readonly ButtonTwins Twins = new(Reports);

    public static void HearOnce()
    {
        // The layouts below are those of a 64-bit Xlib.
        if (Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Admits, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admits(nint userData, nint xEvent)
    {
        var cookie = (EventCookie*)xEvent;
        if (cookie->Type != GenericEvent || cookie->Kind is not (ButtonPress or ButtonRelease) || cookie->Data is null)
            return true;

        var button = cookie->Data;
        return Twins.Admits(
            button->Detail,
            cookie->Kind == ButtonPress,
            fromTheMouse: button->Device == button->Source,
            focused: SDL_GetKeyboardFocus() != null,
            new Vector2((float)button->EventX, (float)button->EventY)
        );
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct EventCookie
    {
        [FieldOffset(0)]
        public int Type;

        [FieldOffset(36)]
        public int Kind;

        [FieldOffset(48)]
        public DeviceEvent* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    private struct DeviceEvent
    {
        [FieldOffset(48)]
        public int Device;

        [FieldOffset(52)]
        public int Source;

        [FieldOffset(56)]
        public int Detail;

        [FieldOffset(104)]
        public double EventX;

        [FieldOffset(112)]
        public double EventY;
    }
}
