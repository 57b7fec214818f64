namespace KVKit.Store;

/// <summary>Supplies what the shop shows. A single offer with no listener is not on now.</summary>
public interface IMarketSystem
{
    void Initialize();

    IReadOnlyDictionary<RewardType, List<BaseIAPViewData>> GetMarketPacks();

    BaseIAPViewData GetRemoveAdsOffer();

    List<BaseIAPViewData> GetAvailableOffers();

    BaseIAPViewData GetDailyGift();

    BaseIAPViewData GetRVOffer();

    BaseIAPViewData GetLimitedMarketOffer();

    List<BaseIAPViewData> GetBattlePassOffer();
}
