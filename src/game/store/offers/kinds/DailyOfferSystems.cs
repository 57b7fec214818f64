namespace KVKit.Store;

/// <summary>A shop gift that rests a while after each claim, its end saved.</summary>
public abstract class GiftOfferSystem(
    OfferType offerType,
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int restTime,
    DBLong dbRestEnd
) : BaseOfferSystem(offerType, offersData, coolDownTimer)
{
    public int TimeLeft => TimeUtility.SecondsUntil(dbRestEnd.Value);

    public override bool HasAvailableOffers() => _CanShowOffers && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() => [.. _OffersData.Select(GetIAPViewData)];

    public BaseIAPViewData GetIAPViewData(IAPOfferData offer)
    {
        KeepWithin(dbRestEnd, restTime);
        return Card(offer, TimeLeft);
    }

    // Resting after a claim on any screen's card, so another card still showing it free shows the wait instead.
    public override bool IsOnSale(IAPData item) => base.IsOnSale(item) && TimeLeft <= 0;

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        dbRestEnd.SetValue(Now + restTime);
        return new IAPPurchaseResponseData(GetIAPViewData(_OffersData[0]), true);
    }
}

/// <summary>The shop's free gift, which can be claimed again a while after each claim.</summary>
public sealed class FreeDailyOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int duration,
    DBLong dbEndTime
) : GiftOfferSystem(OfferType.Free, offersData, coolDownTimer, duration, dbEndTime);

/// <summary>The shop's video gift, which rests a while after each video.</summary>
public sealed class RVOfferSystem(IAPOfferData[] offersData, DBLong coolDownTimer, int coolDownTime, DBLong dbStartTime)
    : GiftOfferSystem(OfferType.RV, offersData, coolDownTimer, coolDownTime, dbStartTime);
