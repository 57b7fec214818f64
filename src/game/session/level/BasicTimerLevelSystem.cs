namespace KVKit.Levels;

/// <summary>The mode in which a time-out offers a revive, and declining it loses the level.</summary>
public sealed class BasicTimerLevelSystem(BaseLevelModeData modeData, params BasicTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(modeData, catalogues)
{
    private static ReviveSystem Revive => Configs.SystemConfigs.ReviveSystem;

    /// <summary>
    /// A level played from the editor keeps apart from the player's coins, videos and offers, which the revive sells:
    /// its time-out loses it with no offer, as a declined revive would, once the dogs on their way home have landed.
    /// </summary>
    protected internal override void OnTimerExpired()
    {
        if (Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            Revive.FailLevel();
        else
            Revive.ShowRevive(ReviveType.OutOfTime, AddReviveTime);
    }

    private void AddReviveTime(ReviveType reviveType) => TimerSystem.AddExtraTime(Revive.ReviveReward);
}
