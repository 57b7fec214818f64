namespace KVKit.LiveOps;

/// <summary>What a state may ask of its event.</summary>
public interface IBaseLiveOps
{
    bool IsUnlocked();

    /// <summary>Runs the action now and then every second, until <see cref="StopStateTimer"/>.</summary>
    void StartStateTimer(Action timer);

    void StopStateTimer();

    void TransitionToNextState(LiveOpsStates state);

    void Reset();

    void EventFinished();

    void EventAvailable();

    BaseLiveOpsConfigs GetLiveOpsConfigs();

    DateTime GetStartTime();

    DateTime GetEndTime();
}

/// <summary>An event's home button, which the event shows and hides.</summary>
public interface IBaseLiveOpsButtonListener
{
    void Show();

    void Hide();
}
