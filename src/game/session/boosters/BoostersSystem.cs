namespace KVKit.Boosters;

// TODO shell
public sealed class BoostersSystem : IBoosterSystem, IPreInitializor
{
    public void PreInitialize() { }

    public void Initialize() { }

    public BoosterType IsBoosterActive() => BoosterType.None;

    public void ApplyBooster(BoosterType type, BoosterApplicationData data) => data.AppliedCallback?.Invoke();

    public void AddInInventory(BoosterType type, int amount, GameItemSource boosterSource) { }

    public void TryShowBoosterUnlockScreen(Action callback) => callback();
}
