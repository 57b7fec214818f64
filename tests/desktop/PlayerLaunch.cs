using System.Diagnostics;

namespace Tintrove.Tests;

/// <summary>The real game in a process of its own, started as a player would start it, where no display can show a box.</summary>
public static class PlayerLaunch
{
    /// <summary>Runs the game's assembly at <paramref name="game"/> to its exit.</summary>
    public static async Task<(int ExitCode, string Said, string Printed)> Run(string game, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [game, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var process = Process.Start(start)!;
        try
        {
            var said = process.StandardError.ReadToEndAsync();
            var printed = process.StandardOutput.ReadToEndAsync();
            await process.WaitForExitAsync().WaitAsync(TimeSpan.FromMinutes(1));
            return (process.ExitCode, await said, await printed);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
        }
    }
}
