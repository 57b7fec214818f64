/*
 * Holds the rules in force, starting from the defaults, and replaces them whenever the followed
 * remote key delivers an update, which may also switch the level system to another catalogue.
 */
namespace KVKit.Levels;

/// <summary>Keeps a level mode's rules in step with remote configuration.</summary>
public sealed class BaseLevelModeData(BaseTimerLevelRemoteData defaults)
{
    private const string RemoteKey = "Level_System";

    /// <summary>The rules in force.</summary>
    public BaseTimerLevelRemoteData Data { get; private set; } = defaults;

    public void PreInitialize(BaseLevelSystem levelSystem) =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(
            RemoteKey,
            Data,
            update => UpdateDataFromRemote(update, levelSystem),
            logPrefix: $"{RemoteKey}: "
        );

    private void UpdateDataFromRemote(BaseTimerLevelRemoteData update, BaseLevelSystem levelSystem)
    {
        update.Validate();
        // An update without multipliers keeps the present ones.
        if (update.LevelTimeMultiplierData.Length == 0)
            update.LevelTimeMultiplierData = Data.LevelTimeMultiplierData;
        // Must precede the catalogue switch, which initialises the new catalogue and reads its
        // rules from here.
        Data = update;
        if (update.CatalogueID.Length > 0)
            levelSystem.UpdateCatalogue(update.CatalogueID);
    }
}
