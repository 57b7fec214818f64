using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The <c>bench</c> verb: what the game costs on this machine, as one line of JSON.</summary>
internal static class BenchCommand
{
    private static readonly Cell[] Sizes = [new(540, 960), new(1080, 1920)];

    public static Command Create()
    {
        var command = new Command(
            "bench",
            "Measures frames at every tier and size, loads, the launch and memory. Use a Release build."
        );
        command.SetAction(_ => Console.WriteLine(Measure().ToString(Formatting.None)));
        return command;
    }

    private static JObject Measure()
    {
        var (coldLaunch, warmLaunch) = LaunchBench.Milliseconds();
        var busiest = FrameBench.BusiestLevel();
        var frames = new JArray(Sizes.SelectMany(size => TierFrames(busiest, size)));
        using var window = GlWindow.Offscreen(new HeadlessOptions().ScreenSize);
        var large = BoardBench.Updates(BenchBoard.Large);
        var small = BoardBench.Updates(BenchBoard.Small);
        var idleBytes = BoardBench.IdleBytesPerFrame(BenchBoard.Large, window);
        var (loads, growth) = BoardBench.Loads(BenchBoard.Large, window);
        var emptyFrames = FrameBench.Empty(window);
        return new JObject
        {
            ["renderer"] = window.Renderer.DriverName,
            ["tier_at_start"] = StartingTier(window).ToString(),
            ["level"] = Path.GetFileNameWithoutExtension(busiest),
            ["level_triangles"] = FrameBench.TrianglesOf(busiest),
            ["frames"] = frames,
            ["update_p50_ms"] = Math.Round(large.Median, 3),
            ["update_p99_ms"] = Math.Round(large.Percentile(99), 3),
            ["small_update_p50_ms"] = Math.Round(small.Median, 3),
            ["empty_frame_ms"] = Math.Round(emptyFrames.Median, 2),
            ["idle_bytes_per_frame"] = Math.Round(idleBytes, 1),
            ["level_load_ms"] = Math.Round(loads.Median, 1),
            ["launch_cold_ms"] = Math.Round(coldLaunch),
            ["launch_warm_ms"] = Math.Round(warmLaunch),
            ["peak_mb"] = Math.Round(ResidentMemory.PeakMegabytes, 1),
            ["growth_mb"] = Math.Round(growth, 1),
        };
    }

    /// <summary>The tier that the game starts at on this machine.</summary>
    private static DevicePerformaceType StartingTier(GlWindow window)
    {
        var device = new DesktopDevice(Path.GetTempPath(), window.Renderer.IsSoftware).Read();
        var tier = TierRules.ForHardware(device);
        return TierRules.Limits(device).Select(limit => limit.Cap).LastOrDefault(tier) is var cap && cap < tier
            ? cap
            : tier;
    }

    /// <summary>Each tier's frames at one size, beside the floor of the same passes with plain shaders.</summary>
    private static IEnumerable<JObject> TierFrames(string level, Cell size)
    {
        using var window = GlWindow.Offscreen(size);
        foreach (var tier in KitWiring.Tiers().Entries)
        {
            var quality = tier.PerformanceSettingsData.Quality;
            var game = FrameBench.Play(level, size, window, quality);
            var floor = FrameBench.Play(level, size, window, quality, isPlain: true);
            yield return new JObject
            {
                ["size"] = $"{size.X}x{size.Y}",
                ["tier"] = tier.PerformaceType.ToString(),
                ["drag_ms"] = Math.Round(game.Dragged.Median, 2),
                ["drag_p90_ms"] = Math.Round(game.Dragged.Percentile(90), 2),
                ["drag_fps"] = Math.Round(1000 / game.Dragged.Median, 1),
                ["drag_cpu_ms"] = Math.Round(game.DraggedProcessorMilliseconds, 1),
                ["floor_ms"] = Math.Round(floor.Dragged.Median, 2),
                ["frame_per_floor"] = Math.Round(game.Dragged.Median / floor.Dragged.Median, 2),
                ["settled_ms"] = Math.Round(game.Settled.Median, 2),
                ["drag_bytes_per_frame"] = Math.Round(game.DraggedBytesPerFrame, 1),
                ["drag_triangles"] = JObject.FromObject(game.DraggedTriangles),
            };
        }
    }
}
