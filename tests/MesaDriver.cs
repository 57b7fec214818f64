using System.Runtime.InteropServices;

namespace Tintrove.Tests;

/// <summary>
/// Has the windows opened until it is disposed draw with another of Mesa's software drivers, as a machine without
/// the usual one would. It changes the process's environment, so only a test of <see cref="UsesSdl"/> may use it.
/// </summary>
public sealed class MesaDriver : IDisposable
{
    private const string Variable = "GALLIUM_DRIVER";

    // The runtime keeps its own copy of the environment, which the driver never reads.
    public MesaDriver(string name) => Check(setenv(Variable, name, overwrite: 1));

    public void Dispose() => Check(unsetenv(Variable));

    private static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"{Variable} can't be set: error {Marshal.GetLastPInvokeError()}.");
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", SetLastError = true)]
    private static extern int unsetenv(string name);
}
