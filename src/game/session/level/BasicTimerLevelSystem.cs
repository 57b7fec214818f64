namespace KVKit.Levels;

/// <summary>The mode in which a time-out offers a revive, and declining it loses the level.</summary>
public sealed class BasicTimerLevelSystem(BaseLevelModeData modeData, params BasicTimerLevelDataSystem[] catalogues)
    : BaseTimerLevelSystem(modeData, catalogues)
{
    protected internal override void OnTimerExpired()
    {
        var revive = Configs.SystemConfigs.ReviveSystem;
        revive.ShowRevive(ReviveType.OutOfTime, _ => TimerSystem.AddExtraTime(revive.ReviveReward));
    }
}
