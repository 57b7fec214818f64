/*
 * Checks how a performance tier is chosen from device readings, then moved by the measured frame
 * rate and held down by limits such as a low battery or software drawing. Each test starts a
 * TestGame, plays frames of a chosen length and reads the tier from the one
 * PerformanceOptimization in the lasting scene. Readings can be replaced while the game runs, and
 * later frames act on them. The last test drives QualitySwapper directly.
 */
using static KVKit.Optimization.DevicePerformaceType;

namespace Tintrove.Tests;

public sealed class PerformanceTierTests
{
    /// <summary>
    /// The base for the table below, which changes a reading or two at a time: 1999 MHz instead of
    /// 2000 is enough to lose High, and 299 dpi instead of 400 gives Low.
    /// </summary>
    private static readonly DeviceReadings Flagship = new()
    {
        ProcessorCount = 8,
        ProcessorMegahertz = 2000,
        SystemMemoryMegabytes = 6000,
        GraphicsMemoryMegabytes = 4000,
        ShaderLevel = 50,
        ApiLevel = 30,
        ScreenDpi = 400,
    };

    /// <summary>
    /// Looked up afresh at each read, so it needs a running game; Single throws unless exactly one
    /// component is found.
    /// </summary>
    private static DevicePerformaceType Tier =>
        Scenes.Lasting.Root.GetAllBelow<PerformanceOptimization>().Single().CurrentPerformance;

    [Fact]
    public void Hardware_and_condition_decide_the_first_tier()
    {
        var phone = new DeviceReadings { Platform = PlatformType.IOS };
        (DeviceReadings Device, DevicePerformaceType Tier)[] cases =
        [
            (new(), High),
            (Flagship, High),
            (Flagship with { ProcessorMegahertz = 1999 }, Medium),
            (Flagship with { ScreenDpi = 299 }, Low),
            (Flagship with { ProcessorCount = 2 }, VeryLow),
            (new() { ProcessorCount = 2 }, Low),
            (Flagship with { BatteryLevel = 0.15f }, Low),
            (Flagship with { BatteryLevel = -1 }, High),
            (Flagship with { BatteryLevel = 0.15f, BatteryCelsius = 41 }, VeryLow),
            (Flagship with { FreeDiskBytes = int.MaxValue }, VeryLow),
            (Flagship with { DrawsInSoftware = true }, Medium),
            (Flagship with { DrawsInSoftware = true, BatteryLevel = 0.15f }, Low),
            (Flagship with { ProcessorCount = 1, BatteryLevel = 0.15f }, VeryLow),
            (phone with { Model = "iPhone13Pro", FreeDiskBytes = 0 }, High),
            (phone with { Model = "iPhone13" }, Medium),
            (phone with { Model = "iPadPro" }, VeryLow),
        ];

        // Assert.All goes through the whole table and reports the failing cases together. Limits
        // do not simply add up: a battery at 0.15 gives Low with or without software drawing,
        // while a battery at 0.15 and 41 degrees give VeryLow.
        Assert.All(
            cases,
            expected =>
            {
                using var game = new TestGame(new() { Readings = expected.Device, WaitsForLoading = false });
                game.Step(3);
                Assert.Equal(expected.Tier, Tier);
            }
        );
    }

    [Fact]
    public void The_tier_follows_the_frame_rate_but_a_low_battery_only_ever_lowers_it()
    {
        using var game = new TestGame();
        // Steps 16 seconds of game time whatever the rate: at 30 fps that is 480 frames of 1/30
        // second.
        void PlayAt(int fps) => game.Step(16 * fps, 1f / fps);
        var best = RenderQuality.Current;

        PlayAt(30);
        Assert.Equal(Medium, Tier);
        Assert.NotEqual(best, RenderQuality.Current);

        // With the battery at 0.1, 15 fps takes the tier down to VeryLow and 50 fps does not bring
        // it back up.
        game.Device.Readings = new() { BatteryLevel = 0.1f };
        PlayAt(15);
        PlayAt(50);
        Assert.Equal(VeryLow, Tier);
        Assert.Equal(60, game.Runtime.TargetFrameRate);
    }

    [Fact]
    public void A_tier_dropped_for_speed_returns_only_when_the_frame_rate_leaves_room_for_what_it_costs()
    {
        using var game = new TestGame();
        void PlayAt(int fps) => game.Step(16 * fps, 1f / fps);
        var best = RenderQuality.Current;

        // High at 30 fps, then Medium at 48: High costs 12.5 ms a frame, and 48 fps has no room for it.
        PlayAt(30);
        // Three rounds are 48 seconds of play, which stays inside the minute for which High is
        // held back.
        for (var i = 0; i < 3; i++)
        {
            PlayAt(48);
            Assert.Equal(Medium, Tier);
        }
        // At 48 fps a frame takes 20.8 ms; with the 12.5 ms that High adds it would take 33.3 ms,
        // which is the 30 fps in the message.
        Assert.Contains(
            game.Log,
            entry => entry.Message.EndsWith("Held below High, which would run at 30 fps, under 45.")
        );

        // Held back for a minute, High is tried once; it is as slow as before, and the next try waits twice as long.
        PlayAt(48);
        Assert.Equal(High, Tier);
        PlayAt(30);
        // Seven rounds are 112 seconds, just short of the doubled wait of two minutes.
        for (var i = 0; i < 7; i++)
        {
            PlayAt(48);
            Assert.Equal(Medium, Tier);
        }

        // The load has gone, and there is room now.
        PlayAt(120);
        // At 120 fps a frame takes 8.3 ms, and 12.5 ms more makes 20.8 ms, or 48 fps, which is
        // above the 45 required.
        Assert.Equal(High, Tier);
        Assert.Equal(best, RenderQuality.Current);
    }

    [Fact]
    public void A_raise_stops_at_the_cap_of_a_machine_that_draws_in_software()
    {
        using var game = new TestGame(new() { Readings = new() { DrawsInSoftware = true } });
        void PlayAt(int fps) => game.Step(16 * fps, 1f / fps);

        PlayAt(25);
        Assert.Equal(Low, Tier);
        PlayAt(26);
        Assert.Equal(Low, Tier);
        // 60 fps brings back Medium, and software drawing keeps the tier from going on to High.
        PlayAt(60);
        Assert.Equal(Medium, Tier);
        Assert.False(RenderQuality.Current.Multisampling);
    }

    [Fact]
    public void A_limit_is_logged_when_it_comes_into_force_not_at_every_check()
    {
        using var game = new TestGame(new() { Readings = new() { DrawsInSoftware = true } });
        int Logged(string reason) =>
            game.Log.Count(entry => entry.Message.EndsWith($"{reason}, reducing performance."));
        void PlayFor(int seconds) => game.Step(60 * seconds, 1f / 60);

        PlayFor(60);
        Assert.Equal(1, Logged("Graphics are drawn in software"));

        game.Device.Readings = new() { DrawsInSoftware = true, BatteryLevel = 0.1f };
        PlayFor(60);
        game.Device.Readings = new() { DrawsInSoftware = true };
        PlayFor(30);
        game.Device.Readings = new() { DrawsInSoftware = true, BatteryLevel = 0.1f };
        PlayFor(30);
        // Software drawing stayed in force throughout, so it has one entry; the battery limit was
        // lifted for 30 seconds and came back, so it has two.
        Assert.Equal(1, Logged("Graphics are drawn in software"));
        Assert.Equal(2, Logged("Battery is low"));
    }

    [Fact]
    public void A_quality_swap_has_the_cameras_off_for_one_frame()
    {
        using var game = new TestGame();
        var camera = Scenes.Lasting.Root.AddChild(new Node()).Add(new Camera());
        var tiers = Configs.OptimizationConfigs.Entries;

        // Levels count from zero, so tiers.Count is one past the last and the cameras stay on; the
        // next call names the last tier and turns them off before any frame has passed.
        game.Systems.CRRunnerSystem.StartCR(QualitySwapper.SwapQualityLevel(tiers.Count));
        Assert.True(camera.IsRunning);
        game.Systems.CRRunnerSystem.StartCR(QualitySwapper.SwapQualityLevel(tiers.Count - 1));
        Assert.False(camera.IsRunning);
        game.Step();

        Assert.True(camera.IsRunning);
        Assert.Equal(tiers[^1].PerformanceSettingsData.Quality, RenderQuality.Current);
    }
}
