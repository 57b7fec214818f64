namespace KVKit.LiveOps;

/// <summary>
/// A timed event: a saved state machine whose states end by the UTC clock. The restored state is entered afresh at
/// every launch, so each state's entry must tolerate running again.
/// </summary>
public abstract class BaseLiveOpsSystem : StateManager<LiveOpsStates>, IBaseLiveOps, IClock
{
    // Deeper than any chain of periods that have ended: beyond it, states keep moving each other on.
    private const int MaxNestedTransitions = 8;

    private readonly DBInt _dbState;
    private int _nestedTransitions;
    private readonly DBBool _dbIsUnlocked;
    private Action? _timer;

    protected BaseLiveOpsSystem(
        LiveOpsType liveOpsType,
        BaseLiveOpsConfigs configs,
        BaseLiveOpsTextsData texts,
        IReadOnlyList<BaseLiveOpsState> states,
        LiveOpsStates firstState = LiveOpsStates.Unavailable
    )
        : base(states)
    {
        (LiveOpsType, LiveOpsConfigs, LiveOpsTextsData) = (liveOpsType, configs, texts);
        _dbState = new DBInt($"{liveOpsType}State", (int)firstState);
        _dbIsUnlocked = new DBBool($"{liveOpsType}Unlocked");
    }

    public LiveOpsType LiveOpsType { get; }
    public BaseLiveOpsConfigs LiveOpsConfigs { get; }
    public BaseLiveOpsTextsData LiveOpsTextsData { get; }
    public int UnlockingLevel => LiveOpsConfigs.UnlockingLevel;
    public int Priority => LiveOpsConfigs.Priority;

    /// <summary>
    /// Whole seconds to the end of the current period, the second under way counted, so it reads 0 only once the period
    /// has ended, as its state sees it; negative a second after.
    /// </summary>
    public int RemainingTime => (int)Math.Ceiling(TimeUtility.RemainingTime(EndTime).TotalSeconds);

    /// <summary>What the level just won has earned.</summary>
    public int ProgressEarned { get; protected set; }

    /// <summary>What giving up the level would lose.</summary>
    public int ProgressAtRisk { get; private set; }

    public LiveOpsStates State => CurrentState?.State ?? (LiveOpsStates)_dbState.Value;
    public bool IsUnavailable => Is(LiveOpsStates.Unavailable);
    public bool IsAvailable => Is(LiveOpsStates.Available);
    public bool IsInProgress => Is(LiveOpsStates.InProgress);
    public bool IsInCoolDownState => Is(LiveOpsStates.CoolDown);
    public bool IsFinished => Is(LiveOpsStates.Finish);
    public bool IsInRewardState => Is(LiveOpsStates.Reward);

    public virtual bool CanShowWarning => LiveOpsConfigs.HasWarning;

    protected IUISystem UISystem => Configs.SystemConfigs.UISystem;
    protected IBaseLiveOpsButtonListener? ButtonListener { get; private set; }
    protected DateTime StartTime { get; set; }
    protected DateTime EndTime { get; set; }
    protected BaseLiveOpsState? Current => CurrentState as BaseLiveOpsState;

    /// <summary>Restores the saved state and enters it, which may move it on at once.</summary>
    public override void Initialize()
    {
        base.Initialize();
        InitializeStates();
        InitializeVariables();
        CurrentState?.EnterState();
    }

    /// <summary>Saves the new state first, so that a nested move leaves the last one saved.</summary>
    public override void TransitionToState(LiveOpsStates state)
    {
        if (_nestedTransitions >= MaxNestedTransitions)
        {
            Logger.Error($"{LiveOpsType} keeps moving on from state to state, and stays {State}.");
            return;
        }

        _nestedTransitions++;
        try
        {
            _dbState.SetValue((int)state);
            base.TransitionToState(state);
        }
        finally
        {
            _nestedTransitions--;
        }
    }

    /// <summary>Latches once the player has reached the level.</summary>
    public bool IsUnlocked()
    {
        if (!_dbIsUnlocked.Value && Configs.SystemConfigs.LevelSystem.MaxUnlockedLevelForView >= UnlockingLevel)
            _dbIsUnlocked.SetValue(true);
        return _dbIsUnlocked.Value;
    }

    public virtual void SetButtonListener(IBaseLiveOpsButtonListener listener) => ButtonListener = listener;

    public WarningData? WarningData() => LiveOpsConfigs.WarningData;

    /// <summary>What the home button has yet to take in: the last win's, where an event keeps no more.</summary>
    public virtual int ProgressUnshown => ProgressEarned;

    /// <summary>The home button has shown what the wins earned: a later visit home shows it no more.</summary>
    public virtual void ProgressShown() => ProgressEarned = 0;

    public virtual void UpdateProgressAtRisk(int progressAtRisk) =>
        (ProgressEarned, ProgressAtRisk) = (0, progressAtRisk);

    // The state timer. A state that has already ended leaves at once, inside the call that starts it.
    public void StartStateTimer(Action timer)
    {
        _timer = timer;
        Configs.SystemConfigs.ClockSystem.StateSubscription.Subscribe(this);
        timer();
    }

    public void StopStateTimer()
    {
        _timer = null;
        Configs.SystemConfigs.ClockSystem.StateSubscription.UnSubscribe(this);
    }

    public void Tick() => _timer?.Invoke();

    public void TransitionToNextState(LiveOpsStates state) => TransitionToState(state);

    public virtual void EventFinished() => ButtonListener?.Hide();

    public virtual void EventAvailable() => ButtonListener?.Show();

    public abstract void Reset();

    public BaseLiveOpsConfigs GetLiveOpsConfigs() => LiveOpsConfigs;

    public virtual DateTime GetStartTime() => StartTime;

    public DateTime GetEndTime() => EndTime;

    /// <summary>Whether the home button plays its points animation after a win.</summary>
    public abstract bool CanPlayMainMenuPointsAnimation();

    /// <summary>The rewards waiting to be claimed, as new objects; none when nothing waits.</summary>
    public abstract GameReward[]? GetRewards();

    /// <summary>The event's views to queue on the home screen for this visit.</summary>
    public abstract List<Views?>? GetPendingPopupView(LoadHomeContextType contextType);

    public abstract void ShowPopup(Views view);

    /// <summary>
    /// How the event would take a restart of the level; the callback is for an event that has nothing to show. Nothing
    /// calls it: a restart reaches the events as a loss does, through the live-ops system.
    /// </summary>
    public abstract void ShowRestartPopup(Action? callback);

    /// <summary>Whether a win should go home to show the event's progress.</summary>
    public abstract bool CanShowProgressOnLevelComplete();

    public abstract void EventJoined();

    /// <summary>A level was lost or given up.</summary>
    public abstract void ResetEvent();

    public abstract void RewardClaimed();

    /// <summary>A win worth so much progress.</summary>
    public abstract void UpdateEventProgress(int progress);

    /// <summary>A win.</summary>
    public abstract void UpdateEventProgress();

    public abstract BaseLiveOpsData GetLiveOpsData();

    /// <summary>Sets the period of the restored state from what was saved.</summary>
    protected abstract void InitializeVariables();

    /// <summary>Hands every state its event, and makes the saved one current.</summary>
    protected virtual void InitializeStates()
    {
        foreach (var state in States.Values.OfType<BaseLiveOpsState>())
            state.Initialize(this);
        var saved = (LiveOpsStates)_dbState.Value;
        if (!States.TryGetValue(saved, out var current))
        {
            Logger.Warning($"{LiveOpsType} has no state {_dbState.Value}, and starts again as unavailable.");
            _dbState.SetValue((int)LiveOpsStates.Unavailable);
            current = States[LiveOpsStates.Unavailable];
        }
        CurrentState = current;
    }

    private bool Is(LiveOpsStates state) => CurrentState?.State == state;
}
