namespace KVKit.Meta;

// TODO shell
public readonly record struct SagaZoneData(int StartLevel, int EndLevel, int StarsRequired, int TotalLevels);

// TODO shell: one endless zone
public sealed class SagaGatedMeta
{
    /// <summary>The meta of a build that plays for stars.</summary>
    public static SagaGatedMeta Current => Runtime.Local<SagaGatedMeta>();

    public SagaZoneData ZoneData => new(1, int.MaxValue, 0, int.MaxValue);

    public int CurrentZoneStartLevel(int level) => 1;

    public bool CanMoveToNextLevel() => !Configs.SystemConfigs.LevelSystem.LastLevelInfo.IsReplay;

    public void LevelReplayedFromLevelComplete(bool isFreshLevelReplayed) { }

    public void UpdateButtonsDataForGoToLevel() { }
}
