using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tintrove.Engine;

/// <summary>
/// Tells whether a name still leads to a file held open: a file removed, or another put in its place, keeps the open
/// one to itself.
/// </summary>
internal static class FileIdentity
{
    private const int ByHandle = 0x1000;
    private const uint InodeOnly = 0x100;
    private const int InodeOffset = 32;
    private const int DeviceOffset = 136;

    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;

    /// <summary>
    /// False only when the name is known to lead elsewhere or nowhere; a name that can't be looked up just now is
    /// taken to lead to it. Only Linux is asked; elsewhere, too, it is taken to.
    /// </summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        if (!OperatingSystem.IsLinux())
            return true;

        var (held, named) = (new byte[256], new byte[256]);
        if (FileKind.StatX((int)file.DangerousGetHandle(), "", ByHandle, InodeOnly, held) != 0)
            return true;
        if (FileKind.StatX(FileKind.CurrentFolder, path, 0, InodeOnly, named) != 0)
            return Marshal.GetLastPInvokeError() is not (NoSuchFile or NotAFolder);
        return Key(held) == Key(named);
    }

    private static (ulong Inode, ulong Device) Key(byte[] status) =>
        (BitConverter.ToUInt64(status, InodeOffset), BitConverter.ToUInt64(status, DeviceOffset));
}
