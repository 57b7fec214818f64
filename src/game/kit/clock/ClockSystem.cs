namespace KVKit.Clock;

/// <summary>Ticks one set of listeners every second of game time, and another every frame.</summary>
public sealed class ClockSystem
{
    public StateSubscription<IClock> StateSubscription { get; } = new();
    public StateSubscription<IClock> FrameStateSubscription { get; } = new();

    /// <summary>Drops whoever subscribed earlier.</summary>
    public void Initialize()
    {
        StateSubscription.ClearAll();
        FrameStateSubscription.ClearAll();
        var runner = Configs.SystemConfigs.CRRunnerSystem;
        runner.StartCR(TickEverySecond(StateSubscription));
        runner.StartCR(TickEveryFrame(FrameStateSubscription));
    }

    // Each second is counted from when the last was due, not from the frame that ticked it, which comes a part of a
    // frame later: on frames of uneven length, those parts added up to two seconds lost in a minute.
    private static IEnumerator<Wait> TickEverySecond(StateSubscription<IClock> listeners)
    {
        var cadence = new Cadence();
        while (true)
        {
            Tick(listeners);
            yield return cadence.Next(1);
        }
    }

    private static IEnumerator<Wait> TickEveryFrame(StateSubscription<IClock> listeners)
    {
        while (true)
        {
            Tick(listeners);
            yield return Wait.Frame;
        }
    }

    // A listener that fails must not stop every timer in the game.
    private static void Tick(StateSubscription<IClock> listeners) =>
        listeners.Notify(static listener => Logger.Guard(listener, static clock => clock.Tick()));
}
