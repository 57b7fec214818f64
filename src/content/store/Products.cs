/*
 * Defines the store's products as shared static objects and lists them in Catalogue, which
 * StoreWiring.Purchases gives to the IAPStore. Offers and the market's coin packs refer to these
 * same objects, so an id is written in one place. The list is kept by hand: a new product needs
 * both a field and an entry in Catalogue.
 */
namespace Tintrove.Content;

/// <summary>Everything the store sells for money, and the prices that analytics books.</summary>
public static class Products
{
    public static readonly IAPProduct Coins500 = new("coins_500", ProductType.Consumable);
    public static readonly IAPProduct Coins1200 = new("coins_1200", ProductType.Consumable);
    public static readonly IAPProduct Coins2800 = new("coins_2800", ProductType.Consumable);
    public static readonly IAPProduct Coins6500 = new("coins_6500", ProductType.Consumable);
    public static readonly IAPProduct Coins15000 = new("coins_15000", ProductType.Consumable);
    /// <summary>
    /// The only non-consumable here, as it is bought once and kept. Its id comes from IAPStore,
    /// where StoreWiring.Ads reads it too, so the purchase and the ad system agree on it.
    /// </summary>
    public static readonly IAPProduct RemoveAds = new(IAPStore.RemoveAdsProductId, ProductType.NonConsumable);
    public static readonly IAPProduct StarterBundle = new("starter_bundle", ProductType.Consumable);
    public static readonly IAPProduct PicnicBundle = new("picnic_bundle", ProductType.Consumable);
    public static readonly IAPProduct GardenBundle = new("garden_bundle", ProductType.Consumable);
    public static readonly IAPProduct ParkBundle = new("park_bundle", ProductType.Consumable);
    public static readonly IAPProduct BoosterBundle = new("booster_bundle", ProductType.Consumable);
    public static readonly IAPProduct MegaBundle = new("mega_bundle", ProductType.Consumable);
    public static readonly IAPProduct RescueBundle = new("rescue_bundle", ProductType.Consumable);
    public static readonly IAPProduct BigRescueBundle = new("big_rescue_bundle", ProductType.Consumable);
    /// <summary>
    /// Consumable, so that the store allows it to be bought again.
    /// </summary>
    public static readonly IAPProduct BattlePass = new("battle_pass", ProductType.Consumable);

    /// <summary>
    /// Each read builds a new list around the same product objects.
    /// </summary>
    public static IReadOnlyList<IAPProduct> Catalogue =>
        [
            Coins500,
            Coins1200,
            Coins2800,
            Coins6500,
            Coins15000,
            RemoveAds,
            StarterBundle,
            PicnicBundle,
            GardenBundle,
            ParkBundle,
            BoosterBundle,
            MegaBundle,
            RescueBundle,
            BigRescueBundle,
            BattlePass,
        ];

    /// <summary>
    /// The title and the reward come from the same number, so 500 yields both "500 Coins" and 500
    /// coins paid out. The source is set here because coin packs do not pass through Offers.From.
    /// </summary>
    public static IAPData CoinPack(IAPProduct product, float price, int coins) =>
        IAPData.Inapp(
            product,
            price,
            $"{coins} Coins",
            new GameReward(RewardType.Currency1, coins) { GameItemSource = GameItemSource.Market }
        );
}
