using System.Runtime.InteropServices;

namespace Tintrove.Desktop;

/// <summary>The C library's heap, on which the graphics driver works.</summary>
internal static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees tens of megabytes in each frame. Left to itself, glibc hands them back to the
    /// system every time, and faulting them in again costs several times as much as the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
