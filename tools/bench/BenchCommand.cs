using System.CommandLine;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The <c>bench</c> verb: what the game costs on this machine, as one line of JSON.</summary>
internal static class BenchCommand
{
    /// <summary>Each size with the frame rate that a dog dragged on the busiest level should reach.</summary>
    private static readonly (Cell Size, int LeastFps)[] Goals = [(new(540, 960), 60), (new(1080, 1920), 45)];

    /// <summary>How many times the floor, the same passes with plain shaders, a frame that meets its goal may take.</summary>
    private const double MostFramePerFloor = 1.2;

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
        var frames = Goals.Select(goal => TierFrames(busiest, goal.Size).ToList()).ToList();
        using var window = GlWindow.Offscreen(new HeadlessOptions().ScreenSize);
        var start = StartingTier(window);
        var large = BoardBench.Updates(BenchBoard.Large);
        var small = BoardBench.Updates(BenchBoard.Small);
        var idleBytes = BoardBench.IdleBytesPerFrame(BenchBoard.Large, window);
        var (loads, growth) = BoardBench.Loads(BenchBoard.Large, window);
        var emptyFrames = FrameBench.Empty(window);
        return new JObject
        {
            ["renderer"] = window.Renderer.DriverName,
            ["tier_at_start"] = start.ToString(),
            ["level"] = Path.GetFileNameWithoutExtension(busiest),
            ["level_triangles"] = FrameBench.TrianglesOf(busiest),
            ["goal"] = new JArray(Goals.Zip(frames, (goal, tiers) => Goal(start, goal.LeastFps, tiers))),
            ["frames"] = new JArray(frames.SelectMany(tiers => tiers)),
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

    /// <summary>
    /// The tier that the game settles on at one size, from the one it starts at and the frame rates measured, and
    /// whether that tier's frames meet the goal. A raise needs room that none of these frame rates leaves.
    /// </summary>
    private static JObject Goal(DevicePerformaceType start, int leastFps, List<JObject> tiers)
    {
        var tier = start;
        JObject FramesAt(DevicePerformaceType at) => tiers.Single(frames => (string?)frames["tier"] == at.ToString());
        while (
            TierRules.ForFrameRate((int)Math.Round((double)FramesAt(tier)["drag_fps"]!), tier) is var next
            && next < tier
        )
            tier = next;
        var settled = FramesAt(tier);
        return new JObject
        {
            ["size"] = settled["size"],
            ["tier"] = tier.ToString(),
            ["drag_fps"] = settled["drag_fps"],
            ["least_fps"] = leastFps,
            ["frame_per_floor"] = settled["frame_per_floor"],
            ["met"] =
                (double)settled["drag_fps"]! >= leastFps && (double)settled["frame_per_floor"]! <= MostFramePerFloor,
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
            var (game, floor) = FrameBench.PlayBesideFloor(level, size, window, quality);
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
