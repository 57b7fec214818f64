using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tintrove.Content;
using Tintrove.Desktop;

namespace Tintrove.Tools;

/// <summary>The real game without a window, on a stepped clock and a throw-away save.</summary>
public class HeadlessGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private const float LongFrameTime = 0.1f;
    internal const float DefaultPatience = 20;

    // A scene is built in one frame and activated in the next; the game scene follows the main scene.
    private const int FramesForGameScene = 3;

    // The window's game draws afresh at each start. Each launch here takes its own seed, this far from the last, so
    // that the launches of one seed don't meet the first launches of the next seeds.
    private const int LaunchSeedStep = 1_000_003;

    private readonly HeadlessOptions _options;
    private readonly List<LogEntry> _log = [];
    private Runtime? _runtime;

    // The window runs no frame while the game is away, so the first one back measures the whole absence.
    private float _absence;
    private int _pacedFrames;
    private int _launches;

    public HeadlessGame(HeadlessOptions? options = null)
    {
        _options = options ?? new HeadlessOptions();
        Clock = new(_options.Start);
        Device.Readings = _options.Readings;
        if (_options.LocalTimeZone is { } zone)
            Clock.SetLocalTimeZone(zone);
        if (_options.RemoteConfig is { } remoteConfig)
            SaveFolder.Write(FileRemoteConfigClient.FileName, remoteConfig);
        Launch(_options.Saved);
    }

    public static DateTimeOffset FirstLaunch => new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public Runtime Runtime => Runtime.Current;
    public SystemConfig Systems => Configs.SystemConfigs;
    public Preferences Preferences => Preferences.Current;
    public MemorySaveFolder SaveFolder { get; } = new();

    /// <summary>The wall clock. It moves with the frames, and on its own through <see cref="MoveClock"/>.</summary>
    public FakeTimeProvider Clock { get; }

    public RecordingDevice Device { get; } = new();
    public RecordingAudio Audio { get; } = new();

    /// <summary>The house adverts of this launch, which find none until told to.</summary>
    public HouseAds Ads { get; private set; } = new();

    /// <summary>The simulated store of this launch. Its ledger lives in the save folder.</summary>
    public SimulatedStore Purchasing { get; private set; } = null!;
    public RecordingAnalytics Analytics { get; } = new();
    public RecordingNotifications Notifications => field ??= new(Clock);

    /// <summary>Everything logged, except the errors that were taken.</summary>
    public IReadOnlyList<LogEntry> Log => _log;

    public bool HasLoaded => Scenes.Find(GameApp.MainScene) is not null;

    /// <summary>The seconds that the next frame takes unless its step names them.</summary>
    public float NextFrameTime => _options.Pace is { } pace ? pace[_pacedFrames % pace.Length] : FrameTime;

    public void Step(int frames = 1, float? frameTime = null)
    {
        for (var i = 0; i < frames; i++)
        {
            var seconds = frameTime ?? NextFrameTime;
            if (frameTime is null)
                _pacedFrames++;
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            RunFrame(seconds + _absence);
            _absence = 0;
        }
    }

    /// <summary>Runs frames at the pace for about so many seconds: the frame that ends nearest to them is the last.</summary>
    public void Run(float seconds)
    {
        for (var left = seconds; left > NextFrameTime / 2; left -= NextFrameTime, Step()) { }
    }

    /// <summary>Runs until the wall clock stands so many seconds after the first launch.</summary>
    public void RunUntil(float secondsSinceLaunch) =>
        Run(secondsSinceLaunch - (float)(Clock.GetUtcNow() - FirstLaunch).TotalSeconds);

    /// <summary>Lets time go by in the longest frames that the engine takes, which is quicker to run.</summary>
    public void Idle(float seconds) => Step(Maths.RoundToInt(seconds / LongFrameTime), LongFrameTime);

    /// <summary>Steps until the condition holds, and says whether it did within so many seconds of game time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float seconds = DefaultPatience)
    {
        for (var left = seconds; !condition(); )
        {
            if (left <= NextFrameTime / 2)
                return false;
            left -= NextFrameTime;
            Step();
        }
        return true;
    }

    public void WaitUntil(
        Func<bool> condition,
        float seconds = DefaultPatience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    /// <summary>Moves the wall clock, forwards or back, without running a frame.</summary>
    public void MoveClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    public void Pause() => Runtime.SetPaused(true);

    public void Resume() => Runtime.SetPaused(false);

    /// <summary>
    /// Goes to the background, stays away while the wall clock moves on or back, and comes back. The next frame
    /// measures the time away, as the window's first frame back does.
    /// </summary>
    public void PauseFor(TimeSpan away)
    {
        Pause();
        MoveClock(away);
        Resume();
        _absence = (float)Math.Max(away.TotalSeconds, 0);
    }

    /// <summary>Quits in good order, stays away for a while, and starts again on the same save.</summary>
    public void QuitAndRelaunch(TimeSpan away = default)
    {
        Runtime.Quit();
        KillAndRelaunch(away);
    }

    /// <summary>Ends as a crash would, losing what changed since the last frame, and starts again.</summary>
    public void KillAndRelaunch(TimeSpan away = default)
    {
        Runtime.Dispose();
        MoveClock(away);
        Device.Relaunch();
        Launch([]);
    }

    /// <summary>The errors logged since the last call.</summary>
    public List<string> TakeErrors()
    {
        var errors = _log.FindAll(IsError).ConvertAll(entry => entry.Message);
        _log.RemoveAll(IsError);
        return errors;
    }

    /// <summary>An exception that also tells of the logged errors, which are often its cause.</summary>
    public InvalidOperationException Failure(string message) => new(string.Join('\n', [message, .. TakeErrors()]));

    public virtual void Dispose() => _runtime?.Dispose();

    protected virtual void RunFrame(float frameTime) => Runtime.Step(frameTime);

    private static bool IsError(LogEntry entry) => entry.Level == LogLevel.Error;

    private static void Preset(string key, object value)
    {
        if (value is long large)
            new Database(Preferences.Current).SetLong(key, large);
        else
            DBManager.SaveUnknownVariable(key, value);
    }

    private void Launch(Dictionary<string, object> presets)
    {
        _runtime = new Runtime(
            new RuntimeOptions
            {
                Clock = Clock,
                Random = new Random(unchecked(_options.Seed + LaunchSeedStep * _launches++)),
                Log = _log.Add,
                SaveFolder = _options.SaveFolderOver?.Invoke(SaveFolder) ?? SaveFolder,
                Audio = _options.HasSpeakers ? Audio : null,
                ScreenSize = _options.ScreenSize,
                IsDevelopment = _options.IsDevelopment,
                Uptime = _options.Uptime,
            }
        );
        try
        {
            foreach (var (key, value) in presets)
                Preset(key, value);
            Boot();
        }
        catch
        {
            // Or the thread could never run another game.
            _runtime.Dispose();
            throw;
        }
    }

    private void Boot()
    {
        // Each launch meets the services afresh, as a restarted app would.
        Ads = new HouseAds { Fill = false };
        Purchasing = new SimulatedStore(Runtime.Options.SaveFolder)
        {
            Behaviour = _options.StoreBehaviour,
            Prices = _options.StorePrices ?? StoreCatalogue.Prices,
        };
        var services = new HostServices
        {
            Device = Device,
            Haptics = Device,
            Notifications = Notifications,
            Ads = Ads,
            Purchasing = Purchasing,
            Analytics = Analytics,
            AnalyticsSdks = StandInSdks.Offline(Runtime.Options.SaveFolder, Clock),
        };
        if (_options.IsSandbox)
        {
            SandboxApp.Boot(services);
            Step(FramesForGameScene);
            return;
        }

        GameApp.Boot(_options.Profile, _options.Services?.Invoke(services) ?? services);
        _options.BeforeFirstFrame?.Invoke();
        if (!_options.WaitsForLoading)
            return;

        WaitUntil(() => HasLoaded, what: "the main scene");
        Step(FramesForGameScene);
    }
}
