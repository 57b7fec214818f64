using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>How a <see cref="HeadlessGame"/> is launched.</summary>
public sealed record HeadlessOptions
{
    // Saved keys that the presets below write, and that tests read back or set themselves.
    public const string QuestPopupShown = "TreasureQuestStarterPopupShown";
    public const string PassState = "BattlePassState";
    public const string StarterBought = "StarterBought";
    public const string RotatingIndex = "RotatingIndex";

    public Profile Profile { get; init; } = Profile.Saga;
    public int Seed { get; init; } = 1;
    public Cell ScreenSize { get; init; } = new(540, 960);
    public bool IsDevelopment { get; init; }

    /// <summary>The seconds that frames take, in turn, when a step names none: a fast or an uneven pace, or else 60 a second.</summary>
    public float[]? Pace { get; init; }

    /// <summary>The wall clock at the first launch.</summary>
    public DateTimeOffset Start { get; init; } = HeadlessGame.FirstLaunch;

    /// <summary>How long each launch has run already at its first frame, on the clocks of its frames: a game left open.</summary>
    public TimeSpan Uptime { get; init; }

    /// <summary>Starts the spline sandbox in place of the game.</summary>
    public bool IsSandbox { get; init; }

    /// <summary>The text of the remote configuration file: a JSON object of topic to value.</summary>
    public string? RemoteConfig { get; init; }

    /// <summary>What the save holds before the first launch, by key: ints, bools, longs, floats and texts.</summary>
    public Dictionary<string, object> Saved { get; init; } = [];

    public DeviceReadings Readings { get; init; } = new();

    /// <summary>When off, the game runs as on a machine where no sound device opens.</summary>
    public bool HasSpeakers { get; init; } = true;

    /// <summary>The time zone of the wall clock; UTC when not given.</summary>
    public TimeZoneInfo? LocalTimeZone { get; init; }

    /// <summary>How the simulated store behaves from the start of each launch.</summary>
    public SimulatedStoreBehaviour StoreBehaviour { get; init; }

    /// <summary>The simulated store's prices, in place of its own.</summary>
    public IReadOnlyDictionary<string, ProductMetadata>? StorePrices { get; init; }

    /// <summary>Replaces some of the recording services, at every launch.</summary>
    public Func<HostServices, HostServices>? Services { get; init; }

    /// <summary>Stands between the game and its save folder at every launch, as a disk that fails would.</summary>
    public Func<ISaveFolder, ISaveFolder>? SaveFolderOver { get; init; }

    /// <summary>Runs at every launch, after the game has registered its resources, so it can replace some.</summary>
    public Action? BeforeFirstFrame { get; init; }

    /// <summary>When off, a launch returns before the first frame, with all of the loading still to come.</summary>
    public bool WaitsForLoading { get; init; } = true;

    /// <summary>
    /// The same, but the timed events keep quiet unless the save says otherwise: the day's quest has offered itself,
    /// and the pass waits for its first season, a year away. Then their popups cover no home screen.
    /// </summary>
    public HeadlessOptions WithQuietLiveOps()
    {
        Dictionary<string, object> saved = new(Saved);
        saved.TryAdd(QuestPopupShown, true);
        saved.TryAdd("TreasureQuestStarterPopupResetTime", HeadlessGame.FirstLaunch.ToUnixTimeSeconds());
        if (!saved.TryAdd(PassState, (int)LiveOpsStates.CoolDown))
            return this with { Saved = saved };

        var firstSeason = HeadlessGame.FirstLaunch.AddYears(1).ToUnixTimeSeconds();
        saved["BattlePassCoolDownStartTimeUpdated"] = true;
        saved["BattlePassStartTime"] = firstSeason;
        var before = BeforeFirstFrame;
        return this with
        {
            Saved = saved,
            // A season saved further ahead than the schedule's next is taken for one saved before the clock was set back.
            BeforeFirstFrame = () =>
            {
                var systems = Resources.Load<SystemConfig>(Configs.PathOf(nameof(Configs.SystemConfigs)));
                if (systems.LiveOpsSystem.BattlePass is { } pass)
                    pass.GetLiveOpsConfigs().StartTime = firstSeason;
                before?.Invoke();
            },
        };
    }

    /// <summary>
    /// The same, but the limited offers are over, unless the save says otherwise: then none pops up over a screen
    /// under test, and a click for coins leads to the shop.
    /// </summary>
    public HeadlessOptions WithLimitedOffersOver() =>
        this with
        {
            Saved = new(Saved)
            {
                [StarterBought] = Saved.GetValueOrDefault(StarterBought, 1),
                [RotatingIndex] = Saved.GetValueOrDefault(RotatingIndex, 3),
            },
        };
}
