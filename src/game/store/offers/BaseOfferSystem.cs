namespace KVKit.Store;

/// <summary>
/// One kind of offer: its authored offers, when they are on, the cards it hands out, what a purchase changes, and
/// whether it may pop up by itself. It never grants: the life cycle does, after the system has answered.
/// </summary>
public abstract class BaseOfferSystem(OfferType offerType, IAPOfferData[] offersData, DBLong coolDownTimer)
    : IIAPListener,
        IPreInitializor
{
    protected IAPPurchaseResponseData _responseData;

    public bool _CanShowOffers { get; init; } = true;
    public int AutoFullScreenOfferUnlockingLevel { get; set; }
    public int AutoFullScreenOfferCoolDownDuration { get; set; }
    public Template<BaseIAPOfferButton>? OfferButton { get; init; }

    public OfferType OfferType => offerType;
    public StateSubscription<IIAPOfferPurchased> StateSubscription { get; } = new();
    public IReadOnlyList<IAPOfferData> Offers => offersData;
    public int CoolDownTimeLeft => TimeUtility.SecondsUntil(coolDownTimer.Value);
    public virtual int LevelFailOfferPriority => 100;
    public virtual int LifeDeductionOfferPriority => 100;

    public string Topic => $"{offerType}Offer_System";

    protected IAPOfferData[] _OffersData => offersData;

    protected static long Now => TimeUtility.CurrentEpochTime();

    /// <summary>A wait saved before the clock was set back lasts no longer than a wait begun now.</summary>
    protected static void KeepWithin(DBLong end, int seconds)
    {
        if (end.Value > Now + seconds)
            end.SetValue(Now + seconds);
    }

    public void PreInitialize()
    {
        var defaults = new BaseOfferSystemRemoteData
        {
            AutoFullScreenOfferUnlockingLevel = AutoFullScreenOfferUnlockingLevel,
            AutoFullScreenOfferCoolDownDuration = AutoFullScreenOfferCoolDownDuration,
        };
        Configs.SystemConfigs.RemoteConfigSystem.Follow(Topic, defaults, ReadDataFromFirebase, logPrefix: $"{Topic}: ");
    }

    /// <summary>Every kind calls this first.</summary>
    public virtual void Initialize()
    {
        _responseData = new IAPPurchaseResponseData(true);
        StateSubscription.ClearAll();
        // A purchase that arrives with nobody waiting is still this kind's.
        foreach (var offer in offersData)
            Configs.SystemConfigs.IAPSystem.RegisterOwner(offer.IAPData, this, IAPInteractionContext.Market);
    }

    public virtual List<BaseIAPViewData>? GetLevelFailOffers() => null;

    public virtual List<BaseIAPViewData>? GetLifeDeductionOffers() => null;

    public abstract List<BaseIAPViewData> GetCurrentAvailableOffers();

    public abstract bool HasAvailableOffers();

    /// <summary>Whether a card of this item may still sell it.</summary>
    public virtual bool IsOnSale(IAPData item) =>
        HasAvailableOffers()
        && GetCurrentAvailableOffers().Exists(card => ReferenceEquals(card.MonetizationData, item));

    public void AutoFullScreenOfferShown() => coolDownTimer.SetValue(Now + AutoFullScreenOfferCoolDownDuration);

    public bool CanAutoShowFullScreenOffer()
    {
        // Else a cool-down begun on a clock far ahead, and since set right, would keep the offer from popping up for years.
        // The launch's popup is chosen before the remote tuning comes, which may have made the cool-down longer.
        if (Configs.SystemConfigs.RemoteConfigSystem.IsConfigApplied)
            KeepWithin(coolDownTimer, AutoFullScreenOfferCoolDownDuration);
        return Configs.SystemConfigs.LevelSystem.MaxUnlockedLevel >= AutoFullScreenOfferUnlockingLevel
            && CoolDownTimeLeft <= 0
            && HasAvailableOffers();
    }

    public virtual FullScreenOfferData GetFullScreenOffer() => default;

    public IAPOfferButtonData GetOfferButtonData() => new(this, OfferButton);

    public virtual IAPOfferButtonViewData GetOfferButtonViewData()
    {
        var first = offersData[0];
        return new(first.IAPData.IAPProduct.ProductId, first.OfferButtonContainer, 0, first.DiscountPercentage);
    }

    public virtual IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context) => _responseData;

    public virtual void PurchaseFailed() { }

    public virtual void PurchaseProcessed() { }

    protected void NotifyIAPPurchase() => StateSubscription.Notify(static subscriber => subscriber.IAPOfferPurchased());

    /// <summary>A card of one offer, for a shop or popup, or for its own screen.</summary>
    protected BaseIAPViewData Card(
        IAPOfferData offer,
        int timeLeft = 0,
        int limitLeft = 0,
        bool isFullScreen = false
    ) =>
        new(
            offer.IAPData,
            this,
            isFullScreen ? offer.IAPFullScreenViewConfigs : offer.IAPCardViewConfigs,
            timeLeft,
            limitLeft
        );

    protected FullScreenOfferData FullScreen(IAPOfferData offer, int timeLeft = 0, int limitLeft = 0) =>
        new(offerType, Card(offer, timeLeft, limitLeft, isFullScreen: true), OfferButton, offer.DiscountPercentage);

    /// <summary>One card per authored index, for the popups' lists; none for an empty index list.</summary>
    protected List<BaseIAPViewData>? Cards(int[] indexes, int timeLeft = 0) =>
        indexes.Length == 0 ? null : [.. indexes.Select(index => Card(offersData[index], timeLeft))];

    private void ReadDataFromFirebase(BaseOfferSystemRemoteData data)
    {
        AutoFullScreenOfferUnlockingLevel = data.AutoFullScreenOfferUnlockingLevel;
        AutoFullScreenOfferCoolDownDuration = data.AutoFullScreenOfferCoolDownDuration;
        KeepWithin(coolDownTimer, AutoFullScreenOfferCoolDownDuration);
    }
}
