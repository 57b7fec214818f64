namespace KVKit.Powerups;

// TODO shell
public sealed class PreLevelPowerupsSystem : IModule, IPreInitializor
{
    public void PreInitialize() { }

    public void AddInventory(PowerupTypes type, int count, GameItemSource powerupSource) { }
}
