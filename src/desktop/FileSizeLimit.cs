using System.Runtime.InteropServices;

namespace Tintrove.Desktop;

/// <summary>
/// Under a limit on the size of the files it writes (ulimit -f), a write past it fails as on a full disk, which the save
/// survives and reports, where by default the system would end the game then and there, halfway through the write.
/// </summary>
internal static class FileSizeLimit
{
    // SIGXFSZ, on Linux as on macOS.
    private const int Exceeded = 25;

    /// <summary>Null where the system has no such limit, and takes no raw signal number either.</summary>
    public static IDisposable? FailWritesPastIt() =>
        OperatingSystem.IsWindows()
            ? null
            : PosixSignalRegistration.Create((PosixSignal)Exceeded, signal => signal.Cancel = true);
}
