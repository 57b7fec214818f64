/*
 * Times a separate process of the desktop program from its start until it writes the level-shown
 * message to standard error. Launches with an empty shader cache folder alternate with launches on
 * one kept folder, and the median of each kind is returned. Each launch gets a new data folder,
 * deleted once the process has been killed.
 */
using System.Diagnostics;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>Starts the real program on a new save, and waits until it has drawn its first level.</summary>
internal static class LaunchBench
{
    private const int Launches = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <summary>Cold, the graphics driver has no shaders kept from an earlier run; warm, it has this program's.</summary>
    public static (double Cold, double Warm) Milliseconds()
    {
        var (cold, warm) = (new Timings(), new Timings());
        var keptShaders = Directory.CreateTempSubdirectory("tintrove-shaders-");
        try
        {
            // Fills the kept cache. This launch is itself cold, so its time goes into a Timings
            // that is dropped.
            Launch(keptShaders.FullName, new Timings());
            while (warm.Count < Launches)
            {
                var noShaders = Directory.CreateTempSubdirectory("tintrove-shaders-");
                Launch(noShaders.FullName, cold);
                noShaders.Delete(recursive: true);
                Launch(keptShaders.FullName, warm);
            }
        }
        finally
        {
            keptShaders.Delete(recursive: true);
        }
        return (cold.Median, warm.Median);
    }

    private static void Launch(string shaderCache, Timings launches)
    {
        var data = Directory.CreateTempSubdirectory("tintrove-bench-");
        using var game = new Process { StartInfo = CommandLine(data.FullName, shaderCache) };
        launches.Measure(() => StartAndAwaitLevel(game));
        game.Kill();
        // Kill does not wait for the process to end, and the data folder is deleted next.
        game.WaitForExit();
        data.Delete(recursive: true);
    }

    private static ProcessStartInfo CommandLine(string dataFolder, string shaderCache)
    {
        var program = typeof(GlWindow).Assembly.Location;
        var start = new ProcessStartInfo("dotnet", [program, "--dev", "--size", "540x960", "--data-dir", dataFolder])
        {
            RedirectStandardError = true,
        };
        start.Environment["MESA_SHADER_CACHE_DIR"] = shaderCache;
        // The environment starts as a copy of this process's, so this tests whether the current
        // session has a display.
        if (OperatingSystem.IsLinux() && !start.Environment.Keys.Any(name => name is "DISPLAY" or "WAYLAND_DISPLAY"))
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        return start;
    }

    private static void StartAndAwaitLevel(Process game)
    {
        game.Start();
        // ReadLine blocks while the game is silent. Killing the game after a minute closes the
        // stream, so ReadLine returns null and the loop ends in the exception below.
        using var watchdog = new Timer(_ => game.Kill(), null, Patience, Timeout.InfiniteTimeSpan);
        var lastWords = "";
        while (game.StandardError.ReadLine() is { } line)
        {
            if (line.EndsWith(DesktopGame.LevelShownMessage, StringComparison.Ordinal))
                return;
            lastWords = line;
        }
        throw new HostException($"The game never showed a level: {lastWords}");
    }
}
