namespace KVKit.Boosters;

/// <summary>One booster, from the click on its button, through buying and aiming, to its use.</summary>
public abstract class BaseBooster(BoosterType boosterType, CurrencySink currencySinkType) : IBoosterExecutionViewHandler
{
    private Action? _onBoosterExecutionViewClosed;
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

    /// <summary>The chance, from 0 to 1, that its button may call for attention.</summary>
    public float CtaProb { get; init; }

    /// <summary>The size of its effect; for the freeze, in seconds.</summary>
    public float Impact { get; init; }

    public int Inventory => Save.Inventory.Value;
    public bool IsInInventory => Inventory > 0;
    public bool IsUnlocked => Systems.LevelSystem.MaxUnlockedLevelForView >= UnlockingLevel;
    public bool CanShowCTA => IsUnlocked && Dice.Value <= CtaProb;

    /// <summary>Why a click would be wasted on the board as it stands, or null when it is of use.</summary>
    public virtual string? UselessReason => null;

    protected static SystemConfig Systems => Configs.SystemConfigs;

    protected IBooster BoosterController
    {
        get => field ?? throw new InvalidOperationException("The booster has not been initialised.");
        private set;
    }

    public void Initialize(IBooster controller) => BoosterController = controller;

    public abstract void ApplyBooster(BoosterApplicationData data);

    /// <param name="rejectedCallback">Runs whenever the aiming ends, used or not.</param>
    /// <param name="showBoosterCallback">Runs once the booster is in hand, which may be after a purchase.</param>
    public void OnBoosterClick(Action rejectedCallback, Action showBoosterCallback)
    {
        (_onBoosterExecutionViewClosed, _showBoosterCallback) = (rejectedCallback, showBoosterCallback);
        if (!IsInInventory && Systems.BoostersSystem.CanShowPurchasePopup)
            ShowBuyBoosterPopup();
        else
            TryPurchaseBooster();
    }

    public bool CanBuyBooster() => Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Cost);

    public bool CanUseBooster() => IsInInventory || CanBuyBooster();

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

    public void OpenShop() => BoosterController.OpenShop();

    public void OnBoosterUseDeclined()
    {
        HideBoosterExecutionView();
        BoosterController.BoosterExecutionDeclined(this);
    }

    /// <summary>The journeys book it once it is in the inventory, whose count their record keeps.</summary>
    public void AddInInventory(GameItemSource boosterSource, int amount)
    {
        UpdateInventory(amount);
        Systems.UserJourneySystem.BoosterEarned(boosterSource, BoosterType, amount);
    }

    public bool CanShowTutorial() => !Save.BoosterTutorialShown.Value && IsUnlocked;

    public void TutorialCompleted() => Save.BoosterTutorialShown.SetValue(true);

    public bool CanShowUnlockPopup() => !Save.BoosterUnlockPopupShown.Value && IsUnlocked;

    public void UnlockPopupShown() => Save.BoosterUnlockPopupShown.SetValue(true);

    protected void UseFromInventory()
    {
        if (IsInInventory)
            UpdateInventory(-1);
    }

    protected void HideBoosterExecutionView()
    {
        _onBoosterExecutionViewClosed?.Invoke();
        Systems.UISystem.HideView(Views.BoosterExecutionView);
        EventManager.DoFireActivateBoosterExecutionView(BoosterType.None);
        Systems.GameBackgroundSystem.SetBGToDefault();
    }

    private void ShowBuyBoosterPopup() =>
        Systems.UISystem.ShowView(Views.BuyBoosterPopup, new BuyBoosterPopupData(this, ViewConfig));

    private void BuyFromCoins()
    {
        if (!CanBuyBooster())
        {
            OpenShop();
            return;
        }

        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, Cost, currencySinkType);
        AddInInventory(GameItemSource.Coin, AmountOnCoins);
        Systems.AnalyticsSystem.LogCoinEconomyEvent(BoosterType.ToString(), "booster", AmountOnCoins, "game_hud", Cost);
    }

    private void MoveToExecutionState()
    {
        BoosterController.BoosterMovedToExecutionState(this);
        if (BoosterType != BoosterType.TimeFreeze)
        {
            var model = new BoostersExecutionViewData(BoosterType, CanCloseApplicationView, this);
            Systems.UISystem.ShowView(Views.BoosterExecutionView, model);
        }
        EventManager.DoFireActivateBoosterExecutionView(BoosterType);
        Systems.GameBackgroundSystem.SetBGToSelectedState();
        _showBoosterCallback?.Invoke();
    }

    private void UpdateInventory(int amount)
    {
        Save.Inventory.ApplyChange(amount);
        EventManager.DoFireUpdateBoosterInventoryEvent();
    }
}
