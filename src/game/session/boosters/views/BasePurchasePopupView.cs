namespace KVKit.Boosters;

/// <summary>What a purchase popup sells, and what each way of paying does.</summary>
public sealed class PurchaseOffer
{
    public required Sprite Sprite { get; init; }
    public required string Message { get; init; }
    public required int Cost { get; init; }
    public required string AdPlacement { get; init; }
    public required Action OnPaid { get; init; }
    public required Action OnVideoWatched { get; init; }
    public required Action OpenShop { get; init; }
}

/// <summary>Sells one thing for coins or a video.</summary>
public abstract class BasePurchasePopupView<T>(T refs) : BasePopUpView<T>(refs), ICurrencyUpdated
    where T : PurchasePopupViewRefs
{
    /// <summary>The open offer. An answer that arrives late finds it gone or replaced, and does nothing.</summary>
    private PurchaseOffer? _offer;

    protected static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>While the counter runs down, no other button answers, nor the counter's way to the market.</summary>
    protected bool IsPaying
    {
        get => !ViewRefs.PayButton.Interactable;
        set => ViewRefs.PayButton.Interactable = ViewRefs.CurrencyView.IsMarketOpenable = !value;
    }

    public override void Hide()
    {
        base.Hide();
        _offer = null;
    }

    // Its counter opens the shop, whose coins arrive while it is open.
    public void OnCurrencyUpdated(CurrencyType currency)
    {
        if (currency == CurrencyType.Coin)
            ViewRefs.CurrencyView.UpdateCurrency();
    }

    protected void Present(PurchaseOffer offer)
    {
        (_offer, IsPaying) = (offer, false);
        ViewRefs.Image.Sprite = offer.Sprite;
        ViewRefs.MessageText.Text = offer.Message;
        ViewRefs.PayButtonCostText.Text = $"{offer.Cost}";
        ViewRefs.CurrencyView.Show(null);
        Systems.AdSystem.LoadRewardedAd();
    }

    protected override void RegisterEvents() => Systems.CurrencySystem.StateSubscription().Subscribe(this);

    protected override void UnregisterEvents() => Systems.CurrencySystem.StateSubscription().UnSubscribe(this);

    protected override void InitializeButtons()
    {
        ViewRefs.PayButton.Clicked += OnClickPay;
        ViewRefs.ViewRVButton.Clicked += OnClickVideo;
        ViewRefs.CloseButton.Clicked += OnClickClose;
    }

    protected virtual void Close() => HideSelf();

    protected void OnClickClose()
    {
        if (IsPaying || _offer is null)
            return;

        // Withdrawn at once; beneath the dim round it stands the boosters bar, where a second tap would take a booster.
        _offer = null;
        PlayButtonImpact();
        AnimateOut(Close);
    }

    private void OnClickPay()
    {
        if (_offer is not { } offer)
            return;

        PlayButtonImpact();
        IsPaying = true;
        if (Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, offer.Cost))
            ViewRefs.CurrencyView.UpdateCountOnDeduction(
                offer.Cost,
                () => AnimateOut(() => Conclude(offer, offer.OnPaid))
            );
        else
            Conclude(offer, offer.OpenShop);
    }

    private void OnClickVideo()
    {
        if (IsPaying || _offer is not { } offer)
            return;

        PlayButtonImpact();
        Systems.AdSystem.ShowRewardedAd(
            offer.AdPlacement,
            new GameReward(RewardType.None, 0),
            () =>
            {
                LogSystem.Log(LogLevel.Info, $"AD SHOWN || PID: {offer.AdPlacement}");
                Conclude(offer, offer.OnVideoWatched);
                PlayButtonImpact();
            }
        );
    }

    private void Conclude(PurchaseOffer offer, Action outcome)
    {
        if (offer != _offer)
            return;

        Close();
        outcome();
    }
}
