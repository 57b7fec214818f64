namespace Korvane.Analytics;

/// <summary>Turns focus, frames and a one-second tick into the library's sessions, samples and heartbeats.</summary>
public sealed class AppEventsHandler : Component
{
    public const float TICK_INTERVAL = 1.0f;

    private GlobalData? _globalData;
    private IDispatcher? _dispatcher;
    private PerformanceData? _performanceData;
    private Heartbeat? _heartbeat;
    private (int SequenceId, int Changes) _kept;

    public void Initialize(GlobalData globalData, IDispatcher dispatcher, PerformanceData performanceData)
    {
        (_globalData, _dispatcher, _performanceData) = (globalData, dispatcher, performanceData);
        _kept = (globalData.SequenceId, globalData.Changes);
        if (globalData.HeartbeatCount < Heartbeat.MaxHeartbeatCount)
            _heartbeat = new Heartbeat(globalData);
        StartRoutine(Tick());
    }

    protected override void OnStart() => _globalData?.SessionStarted();

    protected override void OnUpdate() => _performanceData?.UpdateFrameData();

    // After a crash the next run would number its events on from the last save, and count again the ads shown since,
    // sending their milestones twice; so a frame that sent events, or changed a count or total, keeps the record. The
    // filter may hold back every event of a frame that changed one.
    protected override void OnLateUpdate()
    {
        if (_globalData is not { } data || (data.SequenceId, data.Changes) == _kept)
            return;

        _kept = (data.SequenceId, data.Changes);
        data.Keep();
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            _globalData?.SessionStarted();
            _dispatcher?.GameResumed();
        }
        else
        {
            Suspend();
        }
    }

    // Closing the window is the last loss of focus.
    protected override void OnAppQuit() => Suspend();

    protected override void OnDisable() => StopAllRoutines();

    private void Suspend()
    {
        _dispatcher?.GamePaused();
        _globalData?.GamePaused();
    }

    // The seconds are those that really pass: the game's own time falls behind when frames come slowly. Whole ones are
    // counted, and the rest carried to the next tick. The tick doesn't wait on the game's own time, which stands still
    // behind an advert: the seconds there would come all at once after it, past the events sent as it closed.
    private IEnumerator<Wait> Tick()
    {
        var countedUntil = Time.MeasuredNow;
        while (true)
        {
            yield return Wait.UnscaledSeconds(TICK_INTERVAL);
            var seconds = Math.Floor(Time.MeasuredNow - countedUntil);
            countedUntil += seconds;
            _globalData!.TimeInApp += seconds;
            _heartbeat?.Tick((float)seconds);
        }
    }
}
