/*
 * Puts the store together: it creates the purchase, market and ad systems, supplies the ad and app
 * settings, and registers the view templates. Purchases and Ads depend on services from the host,
 * while the other methods work from values fixed in code. Register links view names to layout
 * methods, so it has to run before one of those views is requested by name.
 */
namespace Tintrove.Content;

/// <summary>The store's systems and views.</summary>
public static class StoreWiring
{
    /// <summary>
    /// The store receives Products.Catalogue as its list, so a product left out of it is not handed
    /// to the store even if an offer refers to it. Purchase records are kept under their own key in
    /// the IAPRecords collection.
    /// </summary>
    public static IAPSystem Purchases(HostServices services) =>
        new(
            new IAPStore(
                services.Purchasing,
                new IAPRecordBook(new DBString("InAppRecords", "", DBCollection.IAPRecords)),
                Products.Catalogue
            )
        );

    /// <summary>Coin packs, cheapest first; the bigger ones give more for each coin.</summary>
    public static MarketSystem Market() =>
        new(
            [
                Products.CoinPack(Products.Coins500, 1.99f, 500),
                Products.CoinPack(Products.Coins1200, 3.99f, 1200),
                Products.CoinPack(Products.Coins2800, 7.99f, 2800),
                Products.CoinPack(Products.Coins6500, 14.99f, 6500),
                Products.CoinPack(Products.Coins15000, 29.99f, 15000),
            ],
            new BaseIAPViewConfig { HasPrefixWithBoosterAmount = true }
        );

    /// <summary>
    /// The saved flag and the list of product ids belong together in RemoveAdsSystem. The id is the
    /// same IAPStore value from which Products.RemoveAds is made, so another product meant to
    /// remove ads would have to be added to this list.
    /// </summary>
    public static AdSystem Ads(HostServices services) =>
        new(services.Ads, new RemoveAdsSystem(new DBBool("RemoveAdsPurchased"), [IAPStore.RemoveAdsProductId]));

    /// <summary>Ads wait until the tutorials are over; in-level interstitials wait longer each time.</summary>
    public static RemoteAppConfig AdTuning() =>
        new()
        {
            CanShowInterstitialAds = true,
            CanShowInterstitialOnHomeButton = true,
            CanShowInterstitialOnPlayButton = true,
            CanShowInterstitialOnLevelFail = true,
            CanShowInterstitialOnLevelComplete = true,
            CanShowInterstitialOnLevelRestart = true,
            InterstitialUnlockingLevel = 8,
            CanShowBannerAd = true,
            BannerUnlockingLevel = 8,
            CanShowInGameInterstitialAds = true,
            InGameInterstitialUnlockingLevel = 8,
            InGameInterstitialAdsDelay = [60, 120],
        };

    /// <summary>The ad units of our own house adverts.</summary>
    public static AppConfig App() =>
        new()
        {
            AppTargetFrameRate = 60,
            AppLoadingTimeOut = 5,
            InterstitialAdUnitIdAndroid = "house-interstitial",
            RewardedAdUnitIdAndroid = "house-rewarded",
            BannerAdUnitIdAndroid = "house-banner",
            InterstitialAdUnitIdAndroidAmazon = "house-interstitial-bid",
            RewardedAdUnitIdAndroidAmazon = "house-rewarded-bid",
            BannerAdUnitIdAndroidAmazon = "house-banner-bid",
        };

    /// <summary>
    /// Only methods and lambdas are passed, so nothing is built at this point. The names come from
    /// nameof, which means that renaming a member of Views without updating this method fails to
    /// compile instead of leaving a stale string.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate(nameof(Views.Market), MarketLayout.HomePage);
        Resources.RegisterTemplate(nameof(Views.Shop), MarketLayout.OverOtherViews);
        // FullScreen takes an argument and a template takes none, so a lambda fixes the flag. This
        // one wraps a timed bundle card and shows the discount badge.
        Resources.RegisterTemplate(
            nameof(Views.BasicFullScreenOffer),
            () => OfferLayouts.FullScreen(isRemoveAds: false)
        );
        // The same builder with the flag on: it swaps in the remove-ads card, lists the benefits
        // and hides the badge.
        Resources.RegisterTemplate(
            nameof(Views.RemoveAdsFullScreenOffer),
            () => OfferLayouts.FullScreen(isRemoveAds: true)
        );
        Resources.RegisterTemplate(nameof(Views.ProcessingView), StoreCoverLayouts.Processing);
        Resources.RegisterTemplate(nameof(Views.PurchaseFailedView), StoreCoverLayouts.Failed);
        Resources.RegisterTemplate(nameof(Views.AdLoading), StoreCoverLayouts.AdLoading);
    }
}
