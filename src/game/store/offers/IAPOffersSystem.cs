/*
 * Routes questions about offers to the systems given to the constructor. Initialize indexes them
 * by kind, and lookups through Get(OfferType) throw until then; Get<T> and the level-fail and
 * life-deduction lists read the array itself. Starter and Rotating count as the limited offers,
 * with the starter taking precedence. Availability is asked of the systems on each call, so no
 * answer is cached here.
 */
namespace KVKit.Store;

/// <summary>Holds every offer system and answers what the rest of the game asks about offers.</summary>
public sealed class IAPOffersSystem(params BaseOfferSystem[] offersSystem) : IPreInitializor, IAutoFullScreenOffers
{
    private readonly Dictionary<OfferType, BaseOfferSystem> _offersSystemTypes = [];
    /// <summary>
    /// Refilled by each GetAvailableMarketBundles call, so a list handed out earlier changes with
    /// the next one.
    /// </summary>
    private readonly List<BaseIAPViewData> _availableMarketBundles = [];

    public IReadOnlyList<BaseOfferSystem> Systems => offersSystem;

    public void PreInitialize()
    {
        foreach (var system in offersSystem)
            system.PreInitialize();
    }

    public void Initialize()
    {
        _offersSystemTypes.Clear();
        foreach (var system in offersSystem)
        {
            // Indexed before its own Initialize runs, while systems later in the array can't be
            // looked up by kind yet. Of two systems with one kind the later wins, as with Last in
            // Get<T>.
            _offersSystemTypes[system.OfferType] = system;
            system.Initialize();
        }
    }

    /// <summary>The system of a kind; a kind with none is an authoring fault.</summary>
    public BaseOfferSystem Get(OfferType type) =>
        _offersSystemTypes.GetValueOrDefault(type)
        ?? throw new KeyNotFoundException($"No offer system sells {type} offers.");

    /// <summary>
    /// Searches the array, so it works before Initialize; throws InvalidOperationException when no
    /// system is a T.
    /// </summary>
    public T Get<T>()
        where T : BaseOfferSystem => offersSystem.OfType<T>().Last();

    public OfferType GetAvailableLimitedOfferType() =>
        HasAvailableOffer(OfferType.Starter) ? OfferType.Starter
        : HasAvailableOffer(OfferType.Rotating) ? OfferType.Rotating
        : OfferType.None;

    public bool HasLimitedOfferAvailable() => GetAvailableLimitedOfferType() != OfferType.None;

    public bool HasAvailableOffer(OfferType type) => Get(type).HasAvailableOffers();

    /// <summary>
    /// The first card is taken only after HasAvailableOffers said yes, which for both limited kinds
    /// requires at least one offer.
    /// </summary>
    public BaseIAPViewData GetLimitedMarketOffer() =>
        GetAvailableLimitedOfferType() is var type and not OfferType.None
            ? Get(type).GetCurrentAvailableOffers()[0]
            : BaseIAPViewData.None;

    public List<BaseIAPViewData> GetAvailableMarketBundles()
    {
        _availableMarketBundles.Clear();
        if (HasAvailableOffer(OfferType.Constant))
            _availableMarketBundles.AddRange(Get(OfferType.Constant).GetCurrentAvailableOffers());
        return _availableMarketBundles;
    }

    public BaseIAPViewData GetFreeDailyOffer() => FirstCard(OfferType.Free);

    public BaseIAPViewData GetRVOffer() => FirstCard(OfferType.RV);

    public BaseIAPViewData GetRemoveAdsOffer() => FirstCard(OfferType.RemoveAds);

    /// <summary>
    /// Needs no availability check: the pass system itself returns an empty list once the pass is
    /// bought or while no season is on sale.
    /// </summary>
    public List<BaseIAPViewData> GetBattlePassOffer() => Get(OfferType.BattlePassOffer).GetCurrentAvailableOffers();

    /// <summary>
    /// With no limited offer the default struct comes back, whose OfferType is None, the enum's
    /// zero member.
    /// </summary>
    public FullScreenOfferData GetLimitedFullScreenOffer() =>
        GetAvailableLimitedOfferType() is var type and not OfferType.None ? Get(type).GetFullScreenOffer() : default;

    public IAPOfferButtonData GetLimitedFullScreenOfferButtonData() =>
        GetAvailableLimitedOfferType() is var type and not OfferType.None ? Get(type).GetOfferButtonData() : default;

    public IAPOfferButtonData GetFullScreenOfferButtonData(OfferType type) => Get(type).GetOfferButtonData();

    /// <summary>
    /// With cards A and B at priority 5 and the pass's card P at 100, the list is A, B, P. A system
    /// that returns null adds nothing.
    /// </summary>
    public List<BaseIAPViewData> GetLevelFailOffers() =>
        Ordered(system => system.GetLevelFailOffers(), system => system.LevelFailOfferPriority);

    public List<BaseIAPViewData> GetLifeDeductionOffers() =>
        Ordered(system => system.GetLifeDeductionOffers(), system => system.LifeDeductionOfferPriority);

    /// <summary>At most one: the starter offer while it runs, else the rotating one.</summary>
    public List<FullScreenOfferData> GetAutoFullScreenOffersToShow()
    {
        var (starter, rotating) = (Get(OfferType.Starter), Get(OfferType.Rotating));
        if (starter.CanAutoShowFullScreenOffer())
            return [starter.GetFullScreenOffer()];
        // A starter offer that is available but may not pop up now still holds the rotating one
        // back.
        if (starter.HasAvailableOffers())
            return [];
        return rotating.CanAutoShowFullScreenOffer() ? [rotating.GetFullScreenOffer()] : [];
    }

    public void AutoFullScreenOfferShown(OfferType offerType) => Get(offerType).AutoFullScreenOfferShown();

    public FullScreenOfferData GetRemoveAdsFullScreenOffer() => Get(OfferType.RemoveAds).GetFullScreenOffer();

    public FullScreenOfferData GetContextualFullScreenOffer(RewardType rewardType) => GetLimitedFullScreenOffer();

    private BaseIAPViewData FirstCard(OfferType type) =>
        HasAvailableOffer(type) ? Get(type).GetCurrentAvailableOffers()[0] : BaseIAPViewData.None;

    // Lowest priority first; systems of equal priority keep the order of the registry.
    private List<BaseIAPViewData> Ordered(
        Func<BaseOfferSystem, List<BaseIAPViewData>?> cards,
        Func<BaseOfferSystem, int> priority
    ) =>
        [
            .. offersSystem
                .SelectMany(system => (cards(system) ?? []).Select(card => (card, Priority: priority(system))))
                .OrderBy(pair => pair.Priority)
                .Select(pair => pair.card),
        ];
}
