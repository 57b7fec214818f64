namespace KVKit.Levels;

/// <summary>The mode in which a time-out offers a revive, and declining it loses the level.</summary>
public sealed class BasicTimerLevelSystem(BaseLevelModeData modeData, params BasicTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(modeData, catalogues)
{
    private static ReviveSystem Revive => Configs.SystemConfigs.ReviveSystem;

    protected internal override void OnTimerExpired() => Revive.ShowRevive(ReviveType.OutOfTime, AddReviveTime);

    private void AddReviveTime(ReviveType reviveType) => TimerSystem.AddExtraTime(Revive.ReviveReward);
}
