namespace KVKit.Store;

/// <summary>The shop's standing bundles; some of them are also sold on the lives popup.</summary>
public sealed class ConstantOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int lifeDeductionOfferPriority,
    int[] lifeDeductionOffers
) : BaseOfferSystem(OfferType.Constant, offersData, coolDownTimer)
{
    public override int LifeDeductionOfferPriority => lifeDeductionOfferPriority;

    public override bool HasAvailableOffers() => _CanShowOffers && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() => [.. _OffersData.Select(offer => Card(offer))];

    public override List<BaseIAPViewData>? GetLifeDeductionOffers() => Cards(lifeDeductionOffers);

    // Never bought out; the switch keeps them from the shop, not from the lives popup.
    public override bool IsOnSale(IAPData item) => true;
}

/// <summary>Bundles sold only on the revive popup.</summary>
public sealed class LevelFailOfferSystem(
    IAPOfferData[] offersData,
    DBLong coolDownTimer,
    int levelFailOfferPriority,
    int[] levelFailOffers
) : BaseOfferSystem(OfferType.LevelFail, offersData, coolDownTimer)
{
    public override int LevelFailOfferPriority => levelFailOfferPriority;

    public override bool HasAvailableOffers() => _CanShowOffers && _OffersData.Length > 0;

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() => [.. _OffersData.Select(offer => Card(offer))];

    public override List<BaseIAPViewData>? GetLevelFailOffers() => Cards(levelFailOffers);

    // Never bought out; the switch doesn't reach the revive's popup.
    public override bool IsOnSale(IAPData item) => true;
}

/// <summary>
/// Sells the premium pass of the running season. The pass itself says through <see cref="CanShowBattlePassOffer"/>
/// whether a season is on sale; until it is wired, nothing is.
/// </summary>
public sealed class BattlePassOfferSystem(IAPOfferData[] offersData, DBLong coolDownTimer, DBBool dbIsPassPurchased)
    : BaseOfferSystem(OfferType.BattlePassOffer, offersData, coolDownTimer)
{
    public Func<bool> CanShowBattlePassOffer { get; set; } = () => false;
    public Func<int> RemaingTime { get; set; } = () => 0;
    public Action BattlePassPurchased { get; set; } = () => { };
    public int LevelFailPriority { get; init; } = 100;
    public int LifeDeductionPriority { get; init; } = 100;
    public int[] LevelFailOffers { get; init; } = [];
    public int[] LifeDeductionOffers { get; init; } = [];

    public bool IsPassPurchased => dbIsPassPurchased.Value;
    public override int LevelFailOfferPriority => LevelFailPriority;
    public override int LifeDeductionOfferPriority => LifeDeductionPriority;

    public override bool HasAvailableOffers() => !IsPassPurchased && CanShowBattlePassOffer();

    public override List<BaseIAPViewData> GetCurrentAvailableOffers() =>
        HasAvailableOffers() ? [.. _OffersData.Select(offer => Card(offer, RemaingTime()))] : [];

    public override List<BaseIAPViewData>? GetLevelFailOffers() =>
        HasAvailableOffers() ? Cards(LevelFailOffers, RemaingTime()) : null;

    public override List<BaseIAPViewData>? GetLifeDeductionOffers() =>
        HasAvailableOffers() ? Cards(LifeDeductionOffers, RemaingTime()) : null;

    public override IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context)
    {
        dbIsPassPurchased.SetValue(true);
        BattlePassPurchased();
        return new IAPPurchaseResponseData(HasAvailableOffers());
    }

    /// <summary>A new season sells the pass afresh.</summary>
    public void ResetPassPurchase() => dbIsPassPurchased.SetValue(false);
}
