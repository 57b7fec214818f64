namespace KVKit.LevelFlows;

/// <summary>The star mode's completion: short of three stars, the player replays or gives up the streak.</summary>
public sealed class LevelCompleteStarFlowSystem(LevelCompleteFlowConfigs configs) : BaseLevelCompleteFlowSystem(configs)
{
    public bool Achieved3Stars => Mode.LastLevelInfo.LevelStars == StarTimerLevelSystem.StarsCount;
    public override bool CanReplay => !Achieved3Stars && Mode.Rules.LevelCompleteReplayData.CanReplay;
    public bool IsWarningAvailable => Systems.WarningSystem.CanShowWarnings && Mode.Rules.CanShowWarningOnLevelComplete;

    private static StarTimerLevelSystem Mode => StarTimerLevelSystem.Current;

    public override void InitiateFlow()
    {
        base.InitiateFlow();
        if (Achieved3Stars || !Mode.Rules.CanBreakLiveOpsOnLevelComplete)
            LevelCompleteSuccess();
    }

    public override void NextClicked()
    {
        if (!Achieved3Stars)
            LevelCompleteFail();
        base.NextClicked();
    }

    public override void HomeClicked()
    {
        if (Achieved3Stars || !WarningCloseClicked())
            base.HomeClicked();
    }

    /// <summary>Settles for fewer than three stars, unless a warning is due first.</summary>
    /// <returns>Whether the warning is due.</returns>
    public bool WarningCloseClicked()
    {
        if (IsWarningAvailable)
            return true;

        LevelCompleteFail();
        return false;
    }

    public override void LevelCompleteFail()
    {
        if (!Mode.Rules.CanBreakLiveOpsOnLevelComplete)
            return;

        base.LevelCompleteFail();
        Systems.LiveOpsSystem.IncrementProgress(0);
    }

    /// <summary>Plays the level just won again. The screen has taken the payment.</summary>
    public void Replay(LevelReplayType replayType)
    {
        WithdrawRewards();
        // Closed first, as Next closes it, so that what the screen tells comes before the replay's start.
        Systems.UISystem.HideView(Views.LevelComplete);
        var perks = Mode.Rules.LevelCompleteReplayData.PerkCount(replayType);
        Systems.LevelSystem.LoadCustomLevel(
            new(IsCustomLevel: true, Mode.LastLevelInfo.LevelId, perks, CustomLevelContext.LevelComplete, replayType)
        );
        Systems.GameSystem.LoadGame();
    }

    protected override void LevelCompleteSuccess()
    {
        base.LevelCompleteSuccess();
        if (Mode.LastLevelInfo.IsReplay && Mode.Progression.StarsEarned <= 0)
            Systems.LiveOpsSystem.IncrementProgress(0);
        else
            IncrementLiveOpsProgressBasedOnDifficulty();
    }
}
