namespace KVKit.LiveOps;

/// <summary>Hears that the premium pass was bought.</summary>
public interface IBattlePassPurchaseListener
{
    void BattlePassPurchased();
}

/// <summary>
/// Sells the season's premium pass. The card is set up afresh at every showing, so that it sells the season that runs
/// then and wakes again after a purchase; with no pass on sale it stays out of reach.
/// </summary>
public sealed class BattlePassPurchaseView(BattlePassPurchaseViewRefs refs)
    : BasePopUpView<BattlePassPurchaseViewRefs>(refs),
        IIAPViewContainer,
        IClock
{
    private IBattlePassPurchaseListener? _listener;
    private readonly PassCountdown _countdown = new(refs.TimerText);
    private bool _isCardInitialized;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Show(object? model)
    {
        base.Show(model);
        _listener = model as IBattlePassPurchaseListener;
        _countdown.Show();
        RefreshCard();
        Systems.ClockSystem.StateSubscription.Subscribe(this);
    }

    public override void Hide()
    {
        base.Hide();
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
    }

    public void Tick()
    {
        _countdown.Show();
        // A season that ends while the sale is open takes the card with it, unless the pass is being paid for.
        if (ViewRefs.IAPView is { Node.Active: true, IsOnSale: false, IsBuying: false })
            RefreshCard();
    }

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused)
            _countdown.Show();
    }

    // It shrinks away, deaf, so that the second tap of a double tap on the store's Confirm lands on it and not on the
    // pass page's cards beneath.
    public void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition)
    {
        _listener?.BattlePassPurchased();
        AnimateOut(HideSelf);
    }

    // The sale stays, to be bought again, as the shop and the level's offers do.
    public void PurchaseFail() => Systems.UISystem.ShowView(Views.PurchaseFailedView);

    // A season that ended while this view stayed open leaves an empty card behind its tapped button: say so instead.
    public void OfferEnded() => RefreshCard();

    // Beneath its close button stands the pass page's tier help, which a second tap would open.
    protected override void InitializeButtons() =>
        ViewRefs.CloseBtn.Clicked += () =>
        {
            PlayButtonImpact();
            AnimateOut(HideSelf);
        };

    private void RefreshCard()
    {
        var card = ViewRefs.IAPView;
        if (Systems.IAPOffersSystem.GetBattlePassOffer() is not [var offer, ..])
        {
            card.SetState(false);
            ViewRefs.SoldOutText.Active = true;
            return;
        }

        ViewRefs.SoldOutText.Active = false;
        card.SetState(true);
        if (!_isCardInitialized)
            card.Initialize(new(IAPInteractionContext.FullScreenOffer, IAPOfferTriggerContext.BattlePass), offer, this);
        _isCardInitialized = true;
        card.Show(offer);
        card.SetInteractableState(true);
    }
}
