namespace KVKit.Store;

/// <summary>The shop's free gift, which can be claimed again a while after each claim.</summary>
public sealed class FreeDailyOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int duration,
    DBLong dbEndTime
) : BaseOfferSystem(OfferType.Free, offersData, coolDownTimer)
{
    public int TimeLeft => (int)(dbEndTime.Value - Now);

    public override bool HasAvailableOffers() => _CanShowOffers && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() => [.. _OffersData.Select(GetIAPViewData)];

    public BaseIAPViewData GetIAPViewData(IAPOfferData offer)
    {
        KeepWithin(dbEndTime, duration);
        return Card(offer, TimeLeft);
    }

    // Resting after a claim on any screen's card, so another card still showing it free shows the wait instead.
    public override bool IsOnSale(IAPData item) => base.IsOnSale(item) && TimeLeft <= 0;

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        dbEndTime.SetValue(Now + duration);
        return new IAPPurchaseResponseData(GetIAPViewData(_OffersData[0]), true);
    }
}

/// <summary>The shop's video gift, which rests a while after each video.</summary>
public sealed class RVOfferSystem(IAPOfferData[] offersData, DBLong coolDownTimer, int coolDownTime, DBLong dbStartTime)
    : BaseOfferSystem(OfferType.RV, offersData, coolDownTimer)
{
    public int TimeLeft => (int)(dbStartTime.Value - Now);

    public override bool HasAvailableOffers() => _CanShowOffers && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() => [.. _OffersData.Select(GetIAPViewData)];

    public BaseIAPViewData GetIAPViewData(IAPOfferData offer)
    {
        KeepWithin(dbStartTime, coolDownTime);
        return Card(offer, TimeLeft);
    }

    // Resting after a video watched on any screen's card, as the free gift rests.
    public override bool IsOnSale(IAPData item) => base.IsOnSale(item) && TimeLeft <= 0;

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        dbStartTime.SetValue(Now + coolDownTime);
        return new IAPPurchaseResponseData(GetIAPViewData(_OffersData[0]), true);
    }
}
