/*
 * Mirrors the saved end time and purchase count in two fields, which Initialize loads, opening the
 * window if no end was saved. The queries for cards, availability and button data first run
 * KeepWindow, which bounds the saved end and reloads the field, so they work from the same end
 * time.
 */
namespace KVKit.Store;

/// <summary>An offer for a window that opens at the first start and never again, up to a number of purchases.</summary>
public sealed class StarterOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    float duration,
    int limit,
    DBLong dbEndTime,
    DBInt dbCurrentUsage
) : BaseOfferSystem(OfferType.Starter, offersData, coolDownTimer)
{
    private long _endTime;
    private int _currentUsage;

    public bool IsEndTimeInitialized => _endTime != 0;
    public bool IsLimitReached => _currentUsage >= limit;
    public bool IsTimeFinished => Now >= _endTime;
    public int TimeLeft => TimeUtility.SecondsUntil(_endTime);
    public int LimitLeft => limit - _currentUsage;

    public override void Initialize()
    {
        base.Initialize();
        (_endTime, _currentUsage) = (dbEndTime.Value, dbCurrentUsage.Value);
        // Zero means the window was never opened. With Now at 1000 and a duration of 90.5, the end
        // is saved as 1090, the fraction dropped.
        if (!IsEndTimeInitialized)
            dbEndTime.SetValue(_endTime = Now + (long)duration);
    }

    public override bool HasAvailableOffers()
    {
        KeepWindow();
        return _CanShowOffers && _OffersData.Length > 0 && !IsLimitReached && !IsTimeFinished;
    }

    public override List<BaseIAPViewData> GetCurrentAvailableOffers()
    {
        KeepWindow();
        return [.. _OffersData.Select(offer => Card(offer, TimeLeft, LimitLeft))];
    }

    public override FullScreenOfferData GetFullScreenOffer()
    {
        KeepWindow();
        return FullScreen(_OffersData[0], TimeLeft, LimitLeft);
    }

    public override IAPOfferButtonViewData GetOfferButtonViewData()
    {
        KeepWindow();
        return base.GetOfferButtonViewData() with { TimeLeft = TimeLeft };
    }

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        // Counted and saved before the notification and the availability check: with a limit of 1,
        // the first purchase brings the count to 1, so the response below reports nothing left.
        dbCurrentUsage.SetValue(++_currentUsage);
        NotifyIAPPurchase();
        return new IAPPurchaseResponseData(HasAvailableOffers());
    }

    // A window opened before the clock was set back lasts no longer than one opened now.
    private void KeepWindow()
    {
        KeepWithin(dbEndTime, (int)duration);
        _endTime = dbEndTime.Value;
    }
}
