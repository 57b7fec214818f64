namespace KVKit.Boosters;

/// <summary>One booster, from the click on its button, through buying and aiming, to its use.</summary>
public abstract class BaseBooster(BoosterType boosterType, CurrencySink currencySink) : IBoosterExecutionViewHandler
{
    private Action? _onExecutionViewClosed;
    private Action? _showBoosterCallback;

    public BoosterType BoosterType => boosterType;
    public required BoosterViewConfig ViewConfig { get; init; }
    public required BoosterSave Save { get; init; }
    public required int Cost { get; set; }

    /// <summary>As the player counts levels, from 1.</summary>
    public required int UnlockingLevel { get; set; }

    public int AmountOnCoins { get; set; } = 1;
    public int AmountOnRV { get; init; } = 1;
    public bool CanCloseApplicationView { get; init; } = true;
    public float CtaProbability { get; init; }

    /// <summary>The size of its effect; for the freeze, in seconds.</summary>
    public float Impact { get; init; }

    public int Inventory => Save.Inventory.Value;
    public bool IsInInventory => Inventory > 0;
    public bool IsUnlocked => Systems.LevelSystem.MaxUnlockedLevelForView >= UnlockingLevel;
    public bool CanShowCTA => IsUnlocked && Dice.Value <= CtaProbability;

    protected static SystemConfig Systems => Configs.SystemConfigs;

    protected IBooster Controller
    {
        get => field ?? throw new InvalidOperationException("The booster has not been initialised.");
        private set;
    }

    public void Initialize(IBooster controller) => Controller = controller;

    public abstract void ApplyBooster(BoosterApplicationData data);

    /// <param name="rejectedCallback">Runs whenever the aiming ends, used or not.</param>
    /// <param name="showBoosterCallback">Runs once the booster is in hand, which may be after a purchase.</param>
    public void OnBoosterClick(Action rejectedCallback, Action showBoosterCallback)
    {
        (_onExecutionViewClosed, _showBoosterCallback) = (rejectedCallback, showBoosterCallback);
        if (!IsInInventory && Systems.BoostersSystem.CanShowPurchasePopup)
            Systems.UISystem.ShowView(Views.BuyBoosterPopup, new BuyBoosterPopupData(this, ViewConfig));
        else
            TryPurchaseBooster();
    }

    /// <summary>Takes it in hand, buying some first if none is left.</summary>
    public void TryPurchaseBooster()
    {
        if (!IsInInventory)
            BuyFromCoins();
        if (IsInInventory)
            MoveToExecutionState();
    }

    public void OnRVWatched()
    {
        AddInInventory(GameItemSource.RV, AmountOnRV);
        if (IsInInventory)
            MoveToExecutionState();
    }

    public void OpenShop() => Controller.OpenShop();

    public void OnBoosterUseDeclined()
    {
        HideBoosterExecutionView();
        Controller.BoosterExecutionDeclined(this);
    }

    public void AddInInventory(GameItemSource boosterSource, int amount)
    {
        Systems.UserJourneySystem.BoosterEarned(boosterSource, BoosterType, amount);
        UpdateInventory(amount);
    }

    public bool CanShowTutorial() => !Save.IsTutorialShown.Value && IsUnlocked;

    public bool CanShowUnlockPopup() => !Save.IsUnlockPopupShown.Value && IsUnlocked;

    public void UnlockPopupShown() => Save.IsUnlockPopupShown.SetValue(true);

    /// <summary>Spends one, and ends the aiming.</summary>
    protected void Use()
    {
        if (IsInInventory)
            UpdateInventory(-1);
        HideBoosterExecutionView();
        Save.IsTutorialShown.SetValue(true);
        Systems.UserJourneySystem.BoosterUsed(BoosterType, 1);
        Systems.AnalyticsSystem.LogPowerupUsed(BoosterType.ToString());
    }

    private void BuyFromCoins()
    {
        if (!Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Cost))
        {
            OpenShop();
            return;
        }

        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, Cost, currencySink);
        AddInInventory(GameItemSource.Coin, AmountOnCoins);
        Systems.AnalyticsSystem.LogCoinEconomyEvent(BoosterType.ToString(), "booster", AmountOnCoins, "game_hud", Cost);
    }

    private void MoveToExecutionState()
    {
        Controller.BoosterMovedToExecutionState(this);
        if (BoosterType != BoosterType.TimeFreeze)
        {
            var model = new BoostersExecutionViewData(BoosterType, CanCloseApplicationView, this);
            Systems.UISystem.ShowView(Views.BoosterExecutionView, model);
        }
        EventManager.DoFireActivateBoosterExecutionView(BoosterType);
        Systems.GameBackgroundSystem.SetBGToSelectedState();
        _showBoosterCallback?.Invoke();
    }

    private void HideBoosterExecutionView()
    {
        _onExecutionViewClosed?.Invoke();
        Systems.UISystem.HideView(Views.BoosterExecutionView);
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.None);
        Systems.GameBackgroundSystem.SetBGToDefault();
    }

    private void UpdateInventory(int amount)
    {
        Save.Inventory.ApplyChange(amount);
        EventManager.DoFireUpdateBoosterInventoryEvent();
    }
}
