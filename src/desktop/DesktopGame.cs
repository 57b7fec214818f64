using Tintrove.Content;

namespace Tintrove.Desktop;

/// <summary>The game in a window, from launch to quit.</summary>
public static class DesktopGame
{
    public const string Title = "Tintrove";

    /// <summary>Logged once, when the first frame of a level has been drawn.</summary>
    public const string LevelShownMessage = "A level is on screen";

    private static bool IsLevelInProgress =>
        Scenes.Find(GameApp.MainScene) is not null && Configs.SystemConfigs.GameSystem.IsLevelInProgress;

    /// <exception cref="HostException">The game can't run here.</exception>
    public static void Play(LaunchOptions options)
    {
        _ = Icons.WarmUpInBackground();
        using var fileSizeLimit = FileSizeLimit.FailWritesPastIt();
        using var save = OpenSave(options);
        using var window = new GameWindow(Title, options.Size);
        using var speakers = new Speakers();
        var clock = options.IsDevelopment ? new DevClock(TimeProvider.System) : TimeProvider.System;
        if (speakers.Device is not null)
            _ = SoundWiring.PreloadAsync();
        using var runtime = new Runtime(
            new RuntimeOptions
            {
                Clock = clock,
                Random = new Random(),
                Log = entry => Log(entry, options.IsDevelopment),
                SaveFolder = save,
                ScreenSize = window.PixelSize,
                Audio = speakers.Device,
                IsDevelopment = options.IsDevelopment,
            }
        );
        Scenes.Loaded += (scene, _) => Logger.Info($"Loaded {scene.Name}");
        if (speakers.Problem is { } problem)
            Logger.Info($"The game plays without sound, as no sound device can be opened: {problem}");
        Screen.TurnRequested += window.Turn;
        var services = new HostServices
        {
            Device = new DesktopDevice(options.SaveFolder, window.DrawsInSoftware),
            Notifications = Reminders(runtime),
            Ads = new HouseAds(),
            Purchasing = new SimulatedStore(save),
            AnalyticsSdks = StandInSdks.Offline(save, TimeProvider.System),
        };
        if (options.IsSandbox)
            SandboxApp.Boot(services);
        else
            GameApp.Boot(options.Profile, services);
        try
        {
            Run(runtime, window, speakers, clock as DevClock);
        }
        finally
        {
            runtime.Quit();
        }
    }

    /// <summary>
    /// Reminders that fall due on the game's own clock, as they are scheduled by it: under the development keys that
    /// clock runs ahead of the wall's.
    /// </summary>
    /// <param name="server">If null, the notification server on the desktop's session bus.</param>
    public static INotificationService Reminders(Runtime runtime, INotificationServer? server = null) =>
        new DesktopNotifications(runtime.Options.Clock, server ?? new SessionBusNotifications(runtime.Options.Log));

    private static void Run(Runtime runtime, GameWindow window, Speakers speakers, DevClock? devClock)
    {
        using var events = new WindowEvents(runtime, window, speakers);
        var pacer = new FramePacer();
        var hasShownLevel = false;
        while (events.Dispatch())
        {
            runtime.Step(pacer.BeginFrame());
            devClock?.Poll();
            window.Draw();
            if (!hasShownLevel && IsLevelInProgress)
            {
                hasShownLevel = true;
                Logger.Info(LevelShownMessage);
            }
            pacer.Sleep(runtime.TargetFrameRate);
        }
    }

    /// <summary>
    /// The save of the game asked for, held against a second game. The sandbox keeps nothing, so it holds no save,
    /// and a game on the same folder starts beside it.
    /// </summary>
    /// <exception cref="HostException">Another game has the save, or it can't be made.</exception>
    public static ISaveFolder OpenSave(LaunchOptions options) =>
        options.IsSandbox ? new MemorySaveFolder() : OpenSave(options.SaveFolder);

    private static DiskSaveFolder OpenSave(string path)
    {
        try
        {
            return new DiskSaveFolder(path);
        }
        catch (IOException exception)
        {
            throw new HostException(exception.Message);
        }
    }

    private static void Log(LogEntry entry, bool isDevelopment)
    {
        if (isDevelopment || entry.Level != LogLevel.Info)
            Console.Error.WriteLine(entry);
    }
}
