using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The <c>bench</c> verb: what the game costs on this machine, as one line of JSON.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, loads, the launch and memory. Use a Release build.");
        command.SetAction(_ => Console.WriteLine(Measure().ToString(Formatting.None)));
        return command;
    }

    private static JObject Measure()
    {
        var launch = LaunchBench.Milliseconds();
        using var window = GlWindow.Offscreen(new HeadlessOptions().ScreenSize);
        var large = BoardBench.Updates(BenchBoard.Large);
        var small = BoardBench.Updates(BenchBoard.Small);
        var idleBytes = BoardBench.IdleBytesPerFrame(BenchBoard.Large, window);
        var (loads, growth) = BoardBench.Loads(BenchBoard.Large, window);
        var frames = FrameBench.BusiestLevel(window);
        var emptyFrames = FrameBench.Empty(window);
        return new JObject
        {
            ["update_p50_ms"] = Math.Round(large.Median, 3),
            ["update_p99_ms"] = Math.Round(large.Percentile(99), 3),
            ["small_update_p50_ms"] = Math.Round(small.Median, 3),
            ["frame_ms"] = Math.Round(frames.Median, 2),
            ["empty_frame_ms"] = Math.Round(emptyFrames.Median, 2),
            ["idle_bytes_per_frame"] = Math.Round(idleBytes, 1),
            ["level_load_ms"] = Math.Round(loads.Median, 1),
            ["launch_ms"] = Math.Round(launch),
            ["peak_mb"] = Math.Round(ResidentMemory.PeakMegabytes, 1),
            ["growth_mb"] = Math.Round(growth, 1),
        };
    }
}
