namespace KVKit.LiveOps;

/// <summary>A state of the battle pass.</summary>
public abstract class BaseBattlePassState(LiveOpsStates stateKey) : BaseLiveOpsState(stateKey)
{
    protected BattlePassSystem Handler { get; private set; } = null!;

    public override void Initialize(IBaseLiveOps liveOps) => Handler = (BattlePassSystem)liveOps;

    public override void PopupShown() { }

    public override bool CanShowPopup() => false;

    protected void StartTimer() => Handler.StartStateTimer(Timer);

    protected void GoTo(LiveOpsStates state) => Handler.TransitionToNextState(state);
}

/// <summary>Waits for the player to reach the pass's level.</summary>
public sealed class BattlePassUnavailableState() : BaseBattlePassState(LiveOpsStates.Unavailable)
{
    public override void EnterState() => StartTimer();

    public override void ExitState() => Handler.StopStateTimer();

    public override void Timer()
    {
        if (Handler.IsUnlocked())
            OnTimerEnd();
    }

    // A button drawn while the pass was locked, as a home is before the console's jump past the level, takes the look
    // of the state that the pass has moved on to.
    public override void OnTimerEnd()
    {
        GoTo(LiveOpsStates.CoolDown);
        Handler.EventAvailable();
    }
}

/// <summary>The gap before a season: it prepares the season once, and waits for its start.</summary>
public sealed class BattlePassCoolDownState() : BaseBattlePassState(LiveOpsStates.CoolDown)
{
    private readonly DBBool _dbIsStartTimeUpdated = new("BattlePassCoolDownStartTimeUpdated");

    public override void EnterState()
    {
        if (!_dbIsStartTimeUpdated.Value)
        {
            Handler.Reset();
            _dbIsStartTimeUpdated.SetValue(true);
        }
        StateEndTime = Handler.GetStartTime();
        StartTimer();
    }

    public override void ExitState()
    {
        _dbIsStartTimeUpdated.SetValue(false);
        Handler.StopStateTimer();
    }

    public override void OnTimerEnd() => GoTo(LiveOpsStates.Available);
}

/// <summary>A running season that the player has not joined; its join view shows at every visit home.</summary>
public sealed class BattlePassAvailableState() : BaseBattlePassState(LiveOpsStates.Available)
{
    private readonly DBBool _dbIsJoinPopupShown = new("BattlePassJoinPopupShown");

    public override void EnterState()
    {
        StateEndTime = Handler.GetEndTime();
        StartTimer();
        _dbIsJoinPopupShown.SetValue(false);
    }

    public override void ExitState() => Handler.StopStateTimer();

    public override void OnTimerEnd() => GoTo(LiveOpsStates.Finish);

    public override bool CanShowPopup() => !_dbIsJoinPopupShown.Value;

    public override void PopupShown()
    {
        _dbIsJoinPopupShown.SetValue(true);
        GoTo(LiveOpsStates.InProgress);
    }
}

/// <summary>A joined season, in which wins bring keys.</summary>
public sealed class BattlePassInProgressState() : BaseBattlePassState(LiveOpsStates.InProgress)
{
    public override void EnterState()
    {
        Handler.EventAvailable();
        StateEndTime = Handler.GetEndTime();
        // Before the timer, which may end the season at once: then the exit takes the warning away again.
        Configs.SystemConfigs.WarningSystem.AddWarning(WarningType.BattlePass);
        StartTimer();
    }

    public override void ExitState()
    {
        Configs.SystemConfigs.WarningSystem.RemoveWarning(WarningType.BattlePass);
        Handler.StopStateTimer();
        Configs.SystemConfigs.RewardSystem.ResetMaxLives();
    }

    public override void OnTimerEnd() => GoTo(LiveOpsStates.Finish);
}

/// <summary>The season is over; what was left unclaimed is paid next, or the finish view says goodbye.</summary>
public sealed class BattlePassFinishState() : BaseBattlePassState(LiveOpsStates.Finish)
{
    public override void EnterState()
    {
        Handler.EventFinished();
        if (Handler.HasUnclaimedRewards())
            GoTo(LiveOpsStates.Reward);
        else if (!Handler.IsJoined())
            GoTo(LiveOpsStates.CoolDown);
    }

    public override bool CanShowPopup() => true;

    public override void PopupShown() => GoTo(LiveOpsStates.CoolDown);
}

/// <summary>An ended season with rewards or bank coins still to pay.</summary>
public sealed class BattlePassRewardState() : BaseBattlePassState(LiveOpsStates.Reward)
{
    public override bool CanShowPopup() => Handler.HasUnclaimedRewards();

    public override void PopupShown()
    {
        if (!Handler.HasUnclaimedRewards())
            GoTo(LiveOpsStates.CoolDown);
    }
}
