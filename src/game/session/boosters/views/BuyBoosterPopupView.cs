namespace KVKit.Boosters;

/// <summary>The booster that has run out.</summary>
public sealed record BuyBoosterPopupData(BaseBooster ClickedBooster, BoosterViewConfig BoosterViewConfig);

/// <summary>Sells a booster, with the level paused, and puts it straight into the player's hand.</summary>
public sealed class BuyBoosterPopupView(BuyBoosterPopupViewRefs refs)
    : BasePurchasePopupView<BuyBoosterPopupViewRefs>(refs)
{
    private BaseBooster? _booster;
    private bool _isCovered;

    public override void Show(object? model)
    {
        var (booster, config) = ModelAs<BuyBoosterPopupData>(model);
        _booster = booster;
        base.Show(model);
        Systems.LevelSystem.PauseLevel();
        ViewRefs.ViewRVButton.Node.Active = Systems.BoostersSystem.CanPurchaseFromRv;
        ViewRefs.PayButton.Node.Active = Systems.BoostersSystem.CanPurchaseFromCoins;
        ViewRefs.PayButtonAmountText.Text = $" GET x{booster.AmountOnCoins}";
        Present(
            new PurchaseOffer
            {
                Sprite = config.BoosterUnlockPopupSprite,
                Message = $"GET {config.BoosterName} BOOSTER!",
                Cost = booster.Cost,
                AdPlacement = $"booster_{booster.BoosterType}",
                OnPaid = booster.TryPurchaseBooster,
                OnVideoWatched = booster.OnRVWatched,
                OpenShop = booster.OpenShop,
            }
        );
    }

    public override void Hide()
    {
        base.Hide();
        _booster = null;
    }

    public override void SetCovered(bool covered)
    {
        base.SetCovered(covered);
        _isCovered = covered;
    }

    // A bundle bought in the shop that its counter opened may bring the booster: once the shop has gone, it goes into
    // the hand as one paid for here would, with nothing left to pay.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isCovered && !IsPaying && _booster is { IsInInventory: true } booster)
            PutIntoHand(booster);
    }

    // Apart from the frame's check, whose every call would otherwise make the closure that captures the booster.
    private void PutIntoHand(BaseBooster booster)
    {
        IsPaying = true;
        AnimateOut(() =>
        {
            Close();
            booster.TryPurchaseBooster();
        });
    }

    protected override void InitializeButtons()
    {
        base.InitializeButtons();
        ViewRefs.TapOverlay.Clicked += OnClickClose;
    }

    protected override void Close()
    {
        base.Close();
        Systems.LevelSystem.ResumeLevel();
    }
}
