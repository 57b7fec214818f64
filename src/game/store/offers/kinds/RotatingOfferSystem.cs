namespace KVKit.Store;

/// <summary>
/// A ladder of offers, each on for a fixed time. Unbought, it steps up and back down by turns; a purchase steps up.
/// </summary>
public sealed class RotatingOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int durationToUpdateOffer,
    DBLong dbCurrentOfferEndTime,
    DBInt dbRotatingOfferIndex
) : BaseOfferSystem(OfferType.Rotating, offersData, coolDownTimer)
{
    private long _currentOfferEndTime;
    private int _offerIndex;
    private int _unpurchasedOffers;

    public int OfferIndex => _offerIndex;
    public bool IsEndTimeInitialized => _currentOfferEndTime != 0;
    public int TimeLeft => TimeUtility.SecondsUntil(_currentOfferEndTime);
    public bool IsTimeFinished => Now >= _currentOfferEndTime;

    public override void Initialize()
    {
        base.Initialize();
        (_offerIndex, _currentOfferEndTime, _unpurchasedOffers) = (
            dbRotatingOfferIndex.Value,
            dbCurrentOfferEndTime.Value,
            0
        );
    }

    public override bool HasAvailableOffers() => _CanShowOffers && _offerIndex >= 0 && _offerIndex < _OffersData.Length;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers()
    {
        UpdateData();
        return [Card(_OffersData[_offerIndex], TimeLeft)];
    }

    public override FullScreenOfferData GetFullScreenOffer()
    {
        UpdateData();
        return FullScreen(_OffersData[_offerIndex], TimeLeft);
    }

    public override IAPOfferButtonViewData GetOfferButtonViewData()
    {
        UpdateData();
        var offer = _OffersData[_offerIndex];
        return new(offer.IAPData.IAPProduct.ProductId, offer.OfferButtonContainer, TimeLeft, offer.DiscountPercentage);
    }

    // The ladder steps up from the offer bought, which may no longer be the current one when its period ended while
    // it was being paid for, or before a crash let it be paid.
    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        var productId = Configs.SystemConfigs.IAPSystem.AnsweredProductId;
        var bought = Array.FindIndex(_OffersData, offer => offer.IAPData.IAPProduct.ProductId == productId);
        _offerIndex = (bought >= 0 ? bought : _offerIndex) + 1;
        _unpurchasedOffers = 0;
        OfferUpdated();
        NotifyIAPPurchase();
        if (!HasAvailableOffers())
            return new IAPPurchaseResponseData(false);

        var isFullScreen = context == IAPInteractionContext.FullScreenOffer;
        return new IAPPurchaseResponseData(Card(_OffersData[_offerIndex], TimeLeft, isFullScreen: isFullScreen), true);
    }

    /// <summary>However long ago a period ended, the ladder moves one step, and the new period starts now.</summary>
    private void UpdateData()
    {
        // A period begun before the clock was set back lasts no longer than one begun now.
        if (!IsEndTimeInitialized || _currentOfferEndTime > Now + durationToUpdateOffer)
            SetEndTime();
        if (IsTimeFinished)
            RotateOffer();
    }

    // A ladder of one offer stays on it.
    private void RotateOffer()
    {
        _unpurchasedOffers++;
        if (_unpurchasedOffers == 2 || _offerIndex + 1 >= _OffersData.Length)
        {
            _offerIndex = Math.Max(_offerIndex - 1, 0);
            _unpurchasedOffers = 0;
        }
        else
            _offerIndex++;
        OfferUpdated();
    }

    private void OfferUpdated()
    {
        dbRotatingOfferIndex.SetValue(_offerIndex);
        SetEndTime();
    }

    private void SetEndTime()
    {
        _currentOfferEndTime = Now + durationToUpdateOffer;
        dbCurrentOfferEndTime.SetValue(_currentOfferEndTime);
    }
}
