namespace KVKit.LiveOps;

/// <summary>A state of the treasure quest, with the length of its period.</summary>
public abstract class TreasureQuestState(LiveOpsStates stateKey) : BaseLiveOpsState(stateKey)
{
    protected TreasureQuestSystem Handler { get; private set; } = null!;
    protected TreasureQuestConfigs TreasureQuestConfigs { get; private set; } = null!;

    /// <summary>The period's length in seconds.</summary>
    public int StateDuration { get; protected set; }

    public override void Initialize(IBaseLiveOps liveOps)
    {
        Handler = (TreasureQuestSystem)liveOps;
        TreasureQuestConfigs = (TreasureQuestConfigs)liveOps.GetLiveOpsConfigs();
        StateDuration = DurationOf(TreasureQuestConfigs);
    }

    public override void PopupShown() { }

    public override bool CanShowPopup() => false;

    /// <summary>The latest moment at which the period can have begun: later than this, the clock has been set back.</summary>
    public virtual DateTime LatestStart() => TimeUtility.TimeUtcNow;

    /// <summary>Today's 12:00 UTC once it has come, else yesterday's.</summary>
    public static DateTime GetMostRecentNoon()
    {
        var now = TimeUtility.TimeUtcNow;
        var noon = now.Date.AddHours(12);
        return now >= noon ? noon : noon.AddDays(-1);
    }

    protected abstract int DurationOf(TreasureQuestConfigs configs);
}

/// <summary>A state whose period starts when it is first entered, and survives a relaunch.</summary>
public abstract class StampedTreasureQuestState(LiveOpsStates stateKey, string storageKey)
    : TreasureQuestState(stateKey)
{
    private readonly DBBool _dbIsTimeUpdated = new(storageKey);

    public override void EnterState()
    {
        StateEndTime = Handler.GetEndTime();
        if (_dbIsTimeUpdated.Value)
            return;

        Handler.UpdateTime(StartOfPeriod());
        StateEndTime = Handler.GetEndTime();
        _dbIsTimeUpdated.SetValue(true);
    }

    public override void ExitState() => _dbIsTimeUpdated.SetValue(false);

    protected abstract DateTime StartOfPeriod();
}
