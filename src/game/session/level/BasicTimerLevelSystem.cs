namespace KVKit.Levels;

/// <summary>The mode in which a time-out offers a revive, and declining it loses the level.</summary>
public sealed class BasicTimerLevelSystem(BaseLevelModeData modeData, params BasicTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(modeData, catalogues)
{
    private static ReviveSystem Revive => Configs.SystemConfigs.ReviveSystem;

    /// <summary>
    /// A level played from the editor keeps apart from the player's coins, videos and offers, which the revive sells:
    /// its time-out loses it at once, as a declined revive would.
    /// </summary>
    protected internal override void OnTimerExpired()
    {
        if (Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            Configs.SystemConfigs.GameSystem.LevelFail();
        else
            Revive.ShowRevive(ReviveType.OutOfTime, AddReviveTime);
    }

    private void AddReviveTime(ReviveType reviveType) => TimerSystem.AddExtraTime(Revive.ReviveReward);
}
