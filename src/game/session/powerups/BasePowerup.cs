namespace KVKit.Powerups;

/// <summary>One powerup: bought and selected before a level, placed as it starts, and spent when it lands.</summary>
public abstract class BasePowerup(PowerupTypes powerupType, CurrencySink currencySinkType)
{
    private Action<bool>? _onSelectionChanged;
    private bool _isBoosterSelected;
    private BasePowerupProductionData? _placement;
    private BasePowerupProductionObject? _flying;

    public PowerupTypes PowerupType => powerupType;
    public required string PowerupName { get; init; }
    public required Sprite PowerupSprite { get; init; }
    public required int Cost { get; init; }
    public required DBInt Inventory { private get; init; }

    /// <summary>As the player counts levels, from 1.</summary>
    public required int UnlockLevel { get; init; }

    public int Count => Inventory.Value;
    public bool IsInInventory => Count > 0;
    public bool IsUnlocked => Systems.LevelSystem.MaxUnlockedLevelForView >= UnlockLevel;

    protected static SystemConfig Systems => Configs.SystemConfigs;

    public void Reset() => _isBoosterSelected = false;

    /// <summary>The journeys book it once it is in the inventory, whose count their record keeps.</summary>
    public void AddInventory(GameItemSource powerupSource, int count)
    {
        UpdateInventory(count);
        Systems.UserJourneySystem.PowerUpEarned(powerupSource, PowerupType, count);
    }

    public void DeductInventory(int count)
    {
        UpdateInventory(-count);
        Systems.UserJourneySystem.PowerUpUsed(PowerupType, count);
        Systems.AnalyticsSystem.LogPowerupUsed(PowerupType.ToString());
    }

    public bool CanBuyBooster() => Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Cost);

    public bool CanUseBooster() => IsInInventory || CanBuyBooster();

    /// <summary>Selects or deselects it; with none left, sells one and selects that.</summary>
    public void OnPowerupClicked(Action<bool> onSelectionChanged)
    {
        if (!IsUnlocked)
            return;

        _onSelectionChanged = onSelectionChanged;
        if (IsInInventory)
            Select(!_isBoosterSelected);
        else if (Systems.PreLevelPowerupsSystem.IsRVDriven)
            ShowBuyPrelevelPowerupPopup();
        else
            BuyFromCoins();
    }

    public void BuyFromCoins()
    {
        if (!CanBuyBooster())
        {
            OpenShop();
            return;
        }

        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, Cost, currencySinkType);
        Systems.AnalyticsSystem.LogCoinEconomyEvent(PowerupType.ToString(), "booster", 1, "pre_level_booster", Cost);
        AddInventory(GameItemSource.Coin, 1);
        Select(true);
    }

    public void OnRVWatched()
    {
        AddInventory(GameItemSource.RV, 1);
        Select(true);
    }

    public void OpenShop() =>
        Systems.LevelFlowSystem.LevelGameplayFlow.OpenCoinShop(IAPOfferTriggerContext.PowerUpClick);

    /// <summary>Holds it ready for <see cref="ApplyIfPlaced"/>.</summary>
    public void PlacePowerupOnBoard(BasePowerupProductionData data) => _placement = data;

    public void ApplyPowerup(BasePowerupProductionData data) => _flying = Launch(data);

    public void ApplyIfPlaced()
    {
        if (_placement is { } placement)
            ApplyPowerup(placement);
        _placement = null;
    }

    public void Withdraw()
    {
        if (_flying is { IsDestroyed: false })
            _flying.Discard();
        (_placement, _flying) = (null, null);
    }

    /// <summary>Returns what flies, or null if there is nothing for it to do.</summary>
    protected abstract BasePowerupProductionObject? Launch(BasePowerupProductionData data);

    /// <summary>Accounts for one that has landed.</summary>
    protected virtual void Spend() => DeductInventory(1);

    protected void LogUse(string origin) =>
        Systems.AnalyticsSystem.LogUIInteraction("gameplay", "powerup_use", $"powerup_{PowerupType}", origin);

    private void UpdateInventory(int count) => Inventory.ApplyChange(count);

    private void ShowBuyPrelevelPowerupPopup() =>
        Systems.UISystem.ShowView(Views.BuyPrelevelPowerupPopup, new BuyPrelevelPowerupsPopupData(this));

    private void Select(bool isSelected)
    {
        _isBoosterSelected = isSelected;
        _onSelectionChanged?.Invoke(isSelected);
    }
}
