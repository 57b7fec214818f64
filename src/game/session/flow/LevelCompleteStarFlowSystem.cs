namespace KVKit.LevelFlows;

/// <summary>The star mode's completion: short of three stars, the player replays or gives up the streak.</summary>
public sealed class LevelCompleteStarFlowSystem(LevelCompleteFlowConfigs configs) : BaseLevelCompleteFlowSystem(configs)
{
    public bool CanReplay => !Achieved3Stars && Mode.Rules.LevelCompleteReplayData.CanReplay;
    public bool IsWarningAvailable => Systems.WarningSystem.CanShowWarnings && Mode.Rules.CanShowWarningOnLevelComplete;

    private static StarTimerLevelSystem Mode => StarTimerLevelSystem.Current;
    private static bool Achieved3Stars => Mode.LastLevelInfo.LevelStars == StarTimerLevelSystem.StarsCount;

    public override void InitiateFlow()
    {
        base.InitiateFlow();
        if (!Achieved3Stars && Mode.Rules.CanBreakLiveOpsOnLevelComplete)
            return;

        var gainedNothing = Mode.LastLevelInfo.IsReplay && Mode.Progression.StarsEarned <= 0;
        LevelCompleteSuccess(gainedNothing ? 0 : ProgressBasedOnDifficulty);
    }

    public override void NextClicked()
    {
        if (!Achieved3Stars)
            LevelCompleteFail();
        base.NextClicked();
    }

    public override void HomeClicked()
    {
        if (!Achieved3Stars)
        {
            if (IsWarningAvailable)
                return;
            LevelCompleteFail();
        }
        base.HomeClicked();
    }

    /// <summary>The player settles for fewer than three stars.</summary>
    public void LevelCompleteFail()
    {
        if (!Mode.Rules.CanBreakLiveOpsOnLevelComplete)
            return;

        Streak.ResetProgress();
        Systems.LiveOpsSystem.ResetProgress();
        Systems.LiveOpsSystem.IncrementProgress(0);
    }

    /// <summary>Plays the level just won again. The screen has taken the payment.</summary>
    public void Replay(LevelReplayType replayType)
    {
        var perks = Mode.Rules.LevelCompleteReplayData.PerkCount(replayType);
        Systems.LevelSystem.LoadCustomLevel(
            new(IsCustomLevel: true, Mode.LastLevelInfo.LevelId, perks, CustomLevelContext.LevelComplete, replayType)
        );
        Systems.UISystem.HideView(Views.LevelComplete);
        Systems.GameSystem.LoadGame();
    }
}
