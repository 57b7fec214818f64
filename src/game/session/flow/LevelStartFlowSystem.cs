namespace KVKit.LevelFlows;

/// <summary>Shows the screens before a level one after another, then launches the powerups and shows the banner.</summary>
public sealed class LevelStartFlowSystem : ILiveOpsLevelFlow
{
    /// <summary>Each step gets the callback that runs the next, and calls it at once if it has nothing to show.</summary>
    private readonly Queue<Action<Action>> _steps = [];

    private bool _isLevelStartSkipped;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void InitiateFlow()
    {
        _isLevelStartSkipped = Systems.PopupSystem.IsRestartFlowActive;
        if (!_isLevelStartSkipped)
            Begin();
    }

    public void LiveOpsRestartFlowCompleted()
    {
        if (_isLevelStartSkipped)
            Begin();
    }

    public void ResetFlow()
    {
        _isLevelStartSkipped = false;
        _steps.Clear();
        Systems.AdSystem.HideBannerAd(default);
    }

    private void Begin()
    {
        _isLevelStartSkipped = false;
        _steps.Clear();
        _steps.Enqueue(Systems.StreakSystem.TryShowPreLevelBoosters);
        // Once the streak is unlocked, its own screen shows the difficulty.
        if (!Systems.StreakSystem.IsUnlocked)
            _steps.Enqueue(Systems.LevelDifficultyIndicationSystem.TryShowDifficultyScreen);
        _steps.Enqueue(Systems.MechanicUnlockSystem.TryShowMechanicUnlockScreen);
        _steps.Enqueue(Systems.BoostersSystem.TryShowBoosterUnlockScreen);
        _steps.Enqueue(Systems.StreakSystem.ShowCarrier);
        RunNextStep();
    }

    private void RunNextStep()
    {
        if (!Systems.GameSystem.IsLevelInProgress)
            return;

        if (_steps.TryDequeue(out var step))
        {
            step(RunNextStep);
            return;
        }

        Systems.PreLevelPowerupsSystem.ApplyPlacedPowerups();
        Systems.AdSystem.ShowBannerAd(default);
    }
}
