namespace KVKit.LiveOps;

/// <summary>A state of an event, with the moment its period ends.</summary>
public abstract class BaseLiveOpsState(LiveOpsStates stateKey) : BaseState<LiveOpsStates>(stateKey)
{
    public DateTime StateEndTime { get; protected set; }

    public override void EnterState() { }

    public override void ExitState() { }

    public abstract void Initialize(IBaseLiveOps liveOps);

    /// <summary>The state's popup has been shown.</summary>
    public abstract void PopupShown();

    public abstract bool CanShowPopup();

    /// <summary>Runs every second while the state's timer runs, and once when it starts.</summary>
    public virtual void Timer()
    {
        if (TimeUtility.TimeUtcNow >= StateEndTime)
            OnTimerEnd();
    }

    public virtual void OnTimerEnd() { }
}
