namespace KVKit.Powerups;

/// <summary>One powerup: bought and selected before a level, placed as it starts, and spent when it lands.</summary>
public abstract class BasePowerup(PowerupTypes powerupType, CurrencySink currencySink)
{
    private Action<bool>? _onSelectionChanged;
    private bool _isSelected;
    private BasePowerupProductionData? _placement;
    private Component? _flying;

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

    /// <summary>The streak's twins of the powerups come from no inventory.</summary>
    protected bool IsFromStreak => powerupType is PowerupTypes.RocketStreakPlane or PowerupTypes.ExtraTimeStreakPlane;

    public void Reset() => _isSelected = false;

    public void AddInventory(GameItemSource powerupSource, int count)
    {
        Systems.UserJourneySystem.PowerUpEarned(powerupSource, PowerupType, count);
        Inventory.ApplyChange(count);
    }

    /// <summary>Selects or deselects it; with none left, sells one and selects that.</summary>
    public void OnPowerupClicked(Action<bool> onSelectionChanged)
    {
        if (!IsUnlocked)
            return;

        _onSelectionChanged = onSelectionChanged;
        if (IsInInventory)
            Select(!_isSelected);
        else if (Systems.PreLevelPowerupsSystem.IsRVDriven)
            Systems.UISystem.ShowView(Views.BuyPrelevelPowerupPopup, new BuyPrelevelPowerupsPopupData(this));
        else
            BuyFromCoins();
    }

    public void BuyFromCoins()
    {
        if (!Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Cost))
        {
            OpenShop();
            return;
        }

        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, Cost, currencySink);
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

    /// <summary>Holds it ready for <see cref="ApplyPowerup"/>.</summary>
    public void PlacePowerupOnBoard(BasePowerupProductionData data) => _placement = data;

    /// <summary>Launches it, if it was placed.</summary>
    public void ApplyPowerup()
    {
        if (_placement is { } placement)
            _flying = Launch(placement);
        _placement = null;
    }

    public void Withdraw()
    {
        if (_flying is { IsDestroyed: false })
            _flying.Discard();
        (_placement, _flying) = (null, null);
    }

    /// <summary>Returns what flies, or null if there is nothing for it to do.</summary>
    protected abstract Component? Launch(BasePowerupProductionData data);

    protected void Spend()
    {
        if (IsFromStreak)
        {
            LogUse("streak");
            return;
        }

        Systems.UserJourneySystem.PowerUpUsed(PowerupType, 1);
        Inventory.ApplyChange(-1);
        Systems.AnalyticsSystem.LogPowerupUsed(PowerupType.ToString());
        if (PowerupType == PowerupTypes.Rocket)
            LogUse("prelevelboosters");
    }

    private void LogUse(string origin) =>
        Systems.AnalyticsSystem.LogUIInteraction("gameplay", "powerup_use", $"powerup_{PowerupType}", origin);

    private void Select(bool isSelected)
    {
        _isSelected = isSelected;
        _onSelectionChanged?.Invoke(isSelected);
    }
}
