using System.Runtime.InteropServices;

namespace Tintrove.Engine;

/// <summary>
/// Tells a regular file from a pipe, a device or a socket, which only look like files: opening one to read can wait
/// for ever.
/// </summary>
internal static class FileKind
{
    internal const int CurrentFolder = -100;
    private const uint TypeOnly = 1;
    private const int ModeOffset = 28;
    private const ushort TypeBits = 0xF000;
    private const ushort Regular = 0x8000;

    /// <summary>True for anything but a regular file or a link to one. Only Linux is asked; it is where they are met.</summary>
    public static bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        // The layout of statx is the same on every Linux processor.
        var buffer = new byte[256];
        if (StatX(CurrentFolder, path, 0, TypeOnly, buffer) != 0)
            return false;
        return (BitConverter.ToUInt16(buffer, ModeOffset) & TypeBits) != Regular;
    }

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    internal static extern int StatX(
        int folder,
        [MarshalAs(UnmanagedType.LPUTF8Str)] string path,
        int flags,
        uint mask,
        [Out] byte[] buffer
    );
}
