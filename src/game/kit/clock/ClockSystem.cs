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
        runner.StartCR(TickForever(StateSubscription, Wait.Seconds(1)));
        runner.StartCR(TickForever(FrameStateSubscription, Wait.Frame));
    }

    // A listener that fails must not stop every timer in the game.
    private static IEnumerator<Wait> TickForever(StateSubscription<IClock> listeners, Wait interval)
    {
        while (true)
        {
            listeners.Notify(static listener => Logger.Guard(listener, static clock => clock.Tick()));
            yield return interval;
        }
    }
}
