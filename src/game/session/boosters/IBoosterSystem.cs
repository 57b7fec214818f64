namespace KVKit.Boosters;

// TODO shell
public interface IBoosterSystem
{
    void Initialize();

    BoosterType IsBoosterActive();

    void ApplyBooster(BoosterType type, BoosterApplicationData data);

    void AddInInventory(BoosterType type, int amount, GameItemSource boosterSource);

    void TryShowBoosterUnlockScreen(Action callback);
}
