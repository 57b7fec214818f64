namespace KVKit.Levels;

/// <summary>Keeps a level mode's rules in step with remote configuration.</summary>
public sealed class BaseLevelModeData(BaseLevelRemoteData defaults)
{
    private const string RemoteKey = "Level_System";

    /// <summary>The rules in force.</summary>
    public BaseLevelRemoteData Data { get; private set; } = defaults;

    public void PreInitialize(BaseTimerLevelSystem levelSystem) =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(RemoteKey, Data, update => Apply(update, levelSystem));

    private void Apply(BaseLevelRemoteData update, BaseTimerLevelSystem levelSystem)
    {
        if (update.LevelTimeMultiplierData.Length == 0)
            update.LevelTimeMultiplierData = Data.LevelTimeMultiplierData;
        Data = update;
        if (update.CatalogueID.Length > 0)
            levelSystem.UpdateCatalogue(update.CatalogueID);
    }
}
