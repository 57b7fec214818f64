/*
 * Builds the shop's pack groups once in Initialize and passes each request for an offer on to the
 * offers system. Initialize has to run before GetMarketPacks, which is empty until then. Offers
 * are not kept here, so asking again gives what the offers system answers at that moment. It is
 * also the listener of its own packs, and gives each purchase the same prepared response.
 */
namespace KVKit.Store;

/// <summary>The shop's packs, grouped by what they give, and the offers it takes from the registry.</summary>
public sealed class MarketSystem(IAPData[] packs, BaseIAPViewConfig packsViewConfig) : IMarketSystem, IIAPListener
{
    private readonly Dictionary<RewardType, List<BaseIAPViewData>> _packOfAllTypes = [];
    private IAPPurchaseResponseData _responseData;

    private static IAPOffersSystem Offers => Configs.SystemConfigs.IAPOffersSystem;

    /// <summary>A pack gives one reward; groups follow the order in which their first pack comes.</summary>
    public void Initialize()
    {
        _responseData = new IAPPurchaseResponseData(true);
        // Emptied first, or a second Initialize would list each pack twice. GetMarketPacks hands
        // out this same dictionary, so its holders see the change.
        _packOfAllTypes.Clear();
        // Packs with no reward or with several are left out of the groups and are not registered
        // either.
        foreach (var pack in packs.Where(pack => pack.Rewards.Length == 1))
        {
            var type = pack.Rewards[0].RewardType;
            if (!_packOfAllTypes.TryGetValue(type, out var group))
                _packOfAllTypes[type] = group = [];
            group.Add(new BaseIAPViewData(pack, this, packsViewConfig));
            Configs.SystemConfigs.IAPSystem.RegisterOwner(pack, this, IAPInteractionContext.Market);
        }
    }

    public IReadOnlyDictionary<RewardType, List<BaseIAPViewData>> GetMarketPacks() => _packOfAllTypes;

    public BaseIAPViewData GetRemoveAdsOffer() => Offers.GetRemoveAdsOffer();

    public List<BaseIAPViewData> GetAvailableOffers() => Offers.GetAvailableMarketBundles();

    public BaseIAPViewData GetDailyGift() => Offers.GetFreeDailyOffer();

    public BaseIAPViewData GetRVOffer() => Offers.GetRVOffer();

    public BaseIAPViewData GetLimitedMarketOffer() => Offers.GetLimitedMarketOffer();

    public List<BaseIAPViewData> GetBattlePassOffer() => Offers.GetBattlePassOffer();

    public IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context) => _responseData;

    public void PurchaseFailed() { }

    public void PurchaseProcessed() { }
}
