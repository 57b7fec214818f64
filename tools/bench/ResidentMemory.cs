using System.Diagnostics;

namespace Tintrove.Tools;

/// <summary>What this process holds, the graphics driver and uncollected garbage included.</summary>
internal static class ResidentMemory
{
    private const double Megabyte = 1 << 20;

    public static double Megabytes => Environment.WorkingSet / Megabyte;

    public static double PeakMegabytes
    {
        get
        {
            using var process = Process.GetCurrentProcess();
            return process.PeakWorkingSet64 / Megabyte;
        }
    }
}
