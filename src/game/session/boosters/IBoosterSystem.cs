namespace KVKit.Boosters;

/// <summary>The in-level boosters, as the rest of the game sees them.</summary>
public interface IBoosterSystem
{
    bool CanPurchaseFromRv { get; }
    bool CanPurchaseFromCoins { get; }

    /// <summary>Whether a booster that has run out is sold in a popup, rather than for coins at once.</summary>
    bool CanShowPurchasePopup { get; }

    void Initialize();

    BaseBooster GetBooster(BoosterType type);

    /// <summary>Whether this game has that booster at all.</summary>
    bool HasBooster(BoosterType type);

    BoosterViewConfig GetBoosterViewConfigs(BoosterType type) => GetBooster(type).ViewConfig;

    int GetCurrentBoosterAmount(BoosterType type) => GetBooster(type).Inventory;

    void AddInInventory(BoosterType type, int amount, GameItemSource boosterSource) =>
        GetBooster(type).AddInInventory(boosterSource, amount);

    /// <summary>The booster that is being aimed or is landing, if any.</summary>
    BoosterType IsBoosterActive();

    void ApplyBooster(BoosterType type, BoosterApplicationData data) => GetBooster(type).ApplyBooster(data);

    void BoosterApplicationViewClosed();

    /// <summary>Takes the booster out of the player's hand, unspent.</summary>
    void PutAway();

    bool CanShowTutorial(BoosterType type) => GetBooster(type).CanShowTutorial();

    /// <summary>The first booster that is unlocked and has never been used.</summary>
    BaseBooster? CheckForBoostersTutorial();

    void CheckForBoosterCTA(int availableSlots);

    /// <summary>Introduces one newly unlocked booster, if there is one, before it calls back.</summary>
    void TryShowBoosterUnlockScreen(Action? callback);
}

/// <summary>What a booster reports to its system.</summary>
public interface IBooster
{
    void BoosterMovedToExecutionState(BaseBooster booster);

    void BoosterExecutionComplete(BaseBooster booster);

    void BoosterExecutionDeclined(BaseBooster booster);

    void OpenShop();
}
