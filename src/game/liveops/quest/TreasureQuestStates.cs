namespace KVKit.LiveOps;

/// <summary>Waits for the player to reach the quest's level.</summary>
public sealed class TreasureQuestUnavailableState() : TreasureQuestState(LiveOpsStates.Unavailable)
{
    public override void EnterState() => Handler.StartStateTimer(Timer);

    public override void ExitState() => Handler.StopStateTimer();

    public override void Timer()
    {
        if (Handler.IsUnlocked())
            Handler.TransitionToNextState(LiveOpsStates.Available);
    }

    protected override int DurationOf(TreasureQuestConfigs configs) => 0;
}

/// <summary>The daily window in which the player may join. It offers its popup once per window.</summary>
public sealed class TreasureQuestAvailableState(string storageKey) : TreasureQuestState(LiveOpsStates.Available)
{
    private readonly DBBool _dbIsTQStarterPopupShown = new($"{storageKey}StarterPopupShown");
    private readonly DBLong _dbTQStarterLastPopupResetTime = new($"{storageKey}StarterPopupResetTime");

    public override void EnterState()
    {
        StateEndTime = Handler.GetEndTime();
        if (StateEndTime <= TimeUtility.TimeUtcNow)
            OpenWindow();
        Handler.EventAvailable();
        Handler.StartStateTimer(Timer);
        Handler.Reset();
    }

    public override void ExitState() => Handler.StopStateTimer();

    public override void OnTimerEnd() => Handler.TransitionToNextState(LiveOpsStates.Available);

    public override bool CanShowPopup() => !_dbIsTQStarterPopupShown.Value;

    public override void PopupShown() => _dbIsTQStarterPopupShown.SetValue(true);

    public override DateTime LatestStart() => GetMostRecentNoon();

    protected override int DurationOf(TreasureQuestConfigs configs) => configs.EventDuration;

    private void OpenWindow()
    {
        var noon = GetMostRecentNoon();
        Handler.UpdateTime(noon);
        StateEndTime = Handler.GetEndTime();
        // A window shorter than a day may have closed already: then the next one opens at the next noon.
        if (StateEndTime <= TimeUtility.TimeUtcNow)
            StateEndTime = noon.AddDays(1);
        // Offered in this window already. One offered in a later window, on a clock since set back, leaves this
        // one to offer, or none would be for as long as the clock takes to come round to it.
        if (_dbTQStarterLastPopupResetTime.Value == TimeUtility.ToEpoch(noon))
            return;

        _dbIsTQStarterPopupShown.SetValue(false);
        _dbTQStarterLastPopupResetTime.SetValue(TimeUtility.ToEpoch(noon));
    }
}

/// <summary>A joined quest, which ends with its last win, a loss, or its time.</summary>
public sealed class TreasureQuestProgressState(string storageKey)
    : StampedTreasureQuestState(LiveOpsStates.InProgress, $"{storageKey}ProgressTimeUpdated")
{
    public override void EnterState()
    {
        base.EnterState();
        Configs.SystemConfigs.WarningSystem.AddWarning(WarningType.PoolParty);
        Handler.StartStateTimer(Timer);
    }

    public override void ExitState()
    {
        Handler.StopStateTimer();
        Configs.SystemConfigs.WarningSystem.RemoveWarning(WarningType.PoolParty);
        base.ExitState();
    }

    public override void OnTimerEnd() => Handler.TransitionToNextState(LiveOpsStates.Available);

    protected override int DurationOf(TreasureQuestConfigs configs) => configs.ProgressDuration;

    protected override DateTime StartOfPeriod() => TimeUtility.TimeUtcNow;
}

/// <summary>The wait after a lost quest.</summary>
public sealed class TreasureQuestCoolDownState(string storageKey)
    : StampedTreasureQuestState(LiveOpsStates.CoolDown, $"{storageKey}CoolDownTimeUpdated")
{
    public override void EnterState()
    {
        base.EnterState();
        Handler.StartStateTimer(Timer);
    }

    public override void ExitState()
    {
        Handler.StopStateTimer();
        base.ExitState();
    }

    public override void OnTimerEnd() => Handler.TransitionToNextState(LiveOpsStates.Available);

    protected override int DurationOf(TreasureQuestConfigs configs) => configs.CoolDownDuration;

    protected override DateTime StartOfPeriod() => TimeUtility.TimeUtcNow;
}

/// <summary>A won quest whose prize waits to be claimed, for as long as it takes.</summary>
public sealed class TreasureQuestRewardState(string storageKey)
    : StampedTreasureQuestState(LiveOpsStates.Reward, $"{storageKey}RewardTimeUpdated")
{
    public override bool CanShowPopup() => true;

    public override void PopupShown() => Handler.TransitionToNextState(LiveOpsStates.Finish);

    public override DateTime LatestStart() => GetMostRecentNoon();

    protected override int DurationOf(TreasureQuestConfigs configs) => configs.EventDuration;

    protected override DateTime StartOfPeriod() => GetMostRecentNoon();
}

/// <summary>The rest of a won day, without a button.</summary>
public sealed class TreasureQuestFinishState() : TreasureQuestState(LiveOpsStates.Finish)
{
    public override void EnterState()
    {
        StateEndTime = Handler.GetEndTime();
        Handler.EventFinished();
        Handler.StartStateTimer(Timer);
    }

    public override void ExitState() => Handler.StopStateTimer();

    public override void OnTimerEnd() => Handler.TransitionToNextState(LiveOpsStates.Available);

    // The rest of the day whose noon the won quest's prize was dated from.
    public override DateTime LatestStart() => GetMostRecentNoon();

    protected override int DurationOf(TreasureQuestConfigs configs) => configs.EventDuration;
}
