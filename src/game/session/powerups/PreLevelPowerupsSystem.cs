namespace KVKit.Powerups;

/// <summary>Owns the helps that are picked before a level, and launches them once its start screens are over.</summary>
public sealed class PreLevelPowerupsSystem(params BasePowerup[] powerups) : IModule, IPreInitializor
{
    private const string Topic = "PrelevelPowerup_Configs";

    private readonly Dictionary<PowerupTypes, BasePowerup> _powerupsDict = powerups.ToDictionary(one =>
        one.PowerupType
    );

    /// <summary>Whether a powerup that has run out is sold in a popup with a video, rather than for coins at once.</summary>
    public bool IsRVDriven { get; set; }

    /// <summary>The board, while a level is loaded.</summary>
    public IRocketTargets? RocketTargets { get; set; }

    public void PreInitialize() =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(
            Topic,
            new PrelevelPowerupsRemoteData { IsRVDriven = IsRVDriven },
            data => IsRVDriven = data.IsRVDriven,
            logPrefix: "PRELEVEL POWERUPS PAYLOAD"
        );

    public BasePowerup GetPowerup(PowerupTypes type) => _powerupsDict[type];

    /// <summary>Whether this game has that powerup at all.</summary>
    public bool HasPowerup(PowerupTypes type) => _powerupsDict.ContainsKey(type);

    public int GetInventory(PowerupTypes type) => GetPowerup(type).Count;

    public void AddInventory(PowerupTypes type, int count, GameItemSource powerupSource) =>
        GetPowerup(type).AddInventory(powerupSource, count);

    public void DeductInventory(PowerupTypes type, int count) => GetPowerup(type).DeductInventory(count);

    public void ApplyPowerup(PowerupTypes type, BasePowerupProductionData data) => GetPowerup(type).ApplyPowerup(data);

    public void ApplyPlacedPowerups() => Array.ForEach(powerups, powerup => powerup.ApplyIfPlaced());

    /// <summary>Calls back whatever has not landed yet, unspent.</summary>
    public void PutAway() => Array.ForEach(powerups, powerup => powerup.Withdraw());
}
