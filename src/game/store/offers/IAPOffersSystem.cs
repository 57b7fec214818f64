namespace KVKit.Store;

/// <summary>The registry of offers, of which there are none yet.</summary>
public sealed class IAPOffersSystem : IPreInitializor
{
    public void PreInitialize() { }

    public void Initialize() { }

    public BaseIAPViewData GetRemoveAdsOffer() => BaseIAPViewData.None;

    public List<BaseIAPViewData> GetMarketOffers() => [];

    public BaseIAPViewData GetDailyGift() => BaseIAPViewData.None;

    public BaseIAPViewData GetRVOffer() => BaseIAPViewData.None;

    public BaseIAPViewData GetLimitedMarketOffer() => BaseIAPViewData.None;

    public List<BaseIAPViewData> GetBattlePassOffer() => [];
}
