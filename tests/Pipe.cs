using System.Runtime.InteropServices;

namespace Tintrove.Tests;

/// <summary>Makes a named pipe, which opens like a file but waits for the other end.</summary>
internal static class Pipe
{
    public static void Make(string path) => Assert.Equal(0, MakeFifo(path, 0b110_000_000));

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);
}
