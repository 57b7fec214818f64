namespace KVKit.LevelFlows;

/// <summary>Shows the screens before a level one after another, then launches the powerups and shows the banner.</summary>
public sealed class LevelStartFlowSystem : BaseLevelFlowSystem, ILiveOpsLevelFlow
{
    /// <summary>Each step gets the callback that runs the next, and calls it at once if it has nothing to show.</summary>
    private readonly Queue<Action<Action>> _levelStartFlowQueue = [];

    private bool _isLevelStartSkipped;

    /// <summary>After a restart, the popups that it brought come first, over the new attempt.</summary>
    public void InitiateFlow()
    {
        _isLevelStartSkipped = Systems.PopupSystem.IsRestartFlowActive;
        if (_isLevelStartSkipped)
        {
            // The screen whose cross gives back the life this start took waits behind them: a close or a kill before
            // it turns the level down too.
            Systems.LivesSystem.MarkStartUndecided(Systems.StreakSystem.CanTurnDownStart);
            Systems.PopupSystem.StartPopupsQueue();
        }
        else
            InitiateLevelStartFlow();
    }

    public void LiveOpsRestartFlowCompleted()
    {
        if (_isLevelStartSkipped)
            InitiateLevelStartFlow();
    }

    public void ResetFlow()
    {
        _isLevelStartSkipped = false;
        _levelStartFlowQueue.Clear();
        HideBannerAd();
    }

    public void InitiateLevelStartFlow()
    {
        _isLevelStartSkipped = false;
        InitializeLevelStartQueue();
        ExecuteLevelStartFlow();
    }

    private void InitializeLevelStartQueue()
    {
        _levelStartFlowQueue.Clear();
        _levelStartFlowQueue.Enqueue(Systems.StreakSystem.TryShowPreLevelBoosters);
        // Once the streak is unlocked, its own screen shows the difficulty.
        if (!Systems.StreakSystem.IsUnlocked)
            _levelStartFlowQueue.Enqueue(Systems.LevelDifficultyIndicationSystem.TryShowDifficultyScreen);
        _levelStartFlowQueue.Enqueue(Systems.MechanicUnlockSystem.TryShowMechanicUnlockScreen);
        _levelStartFlowQueue.Enqueue(Systems.BoostersSystem.TryShowBoosterUnlockScreen);
        _levelStartFlowQueue.Enqueue(Systems.StreakSystem.ShowCarrier);
    }

    private void ExecuteLevelStartFlow()
    {
        if (!Systems.GameSystem.IsLevelInProgress)
            return;

        if (_levelStartFlowQueue.TryDequeue(out var step))
        {
            step(ExecuteLevelStartFlow);
            return;
        }

        Systems.PreLevelPowerupsSystem.ApplyPlacedPowerups();
        ShowBannerAd();
    }
}
