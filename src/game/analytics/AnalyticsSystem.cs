/*
 * Turns level, item, purchase, ad and console events into calls on three loggers, which differ in
 * what they hear: level results reach all three, an abandoned level only the library. Initialize
 * has to run first, because it makes the Parts that hold the loggers, the tracker and the saved
 * counters, and nearly every report reaches them through Started, which throws until then. It also
 * has Hearing subscribe the private ad and console handlers. The game calls the public methods,
 * while ad events arrive through those handlers, which book revenue with the tracker before
 * logging it.
 */
using Korvane.Analytics;

namespace KVKit.Analytics;

/// <summary>
/// The one door through which the game reports what the player does. Each report goes to the analytics library, the
/// app-analytics and the game-analytics loggers; ad and purchase revenue go into the lifetime journey too.
/// </summary>
public class AnalyticsSystem : IModule
{
    /// <summary>Where the ads SDK is registered among the resources, for the front end to hear its ads.</summary>
    public const string AdsSdkPath = "AdsSdk";

    private const string _currencySoft = "soft";
    private const string _currencyCoin = "coin";

    /// <summary>
    /// Null until Initialize; a further Initialize replaces the whole set, loggers included.
    /// </summary>
    private Parts? _parts;

    /// <summary>Sessions counted by the front end over the install.</summary>
    public int SessionsCount => Started._sessionCount.Value;

    /// <summary>For this run only: a switch of the debug console, kept for test purchase events; nothing reads it yet.</summary>
    public static bool CanLogTestAdjustEvents => Runtime.Local<TestEvents>().IsOn;

    /// <summary>
    /// Reports go through here, so one that comes before Initialize throws instead of getting lost
    /// unnoticed.
    /// </summary>
    private Parts Started => _parts ?? throw SystemConfig.NotStarted();

    private static SystemConfig Systems => Configs.SystemConfigs;

    private static int MaxLevel => Systems.LevelSystem.MaxUnlockedLevelForView;

    public void Initialize()
    {
        // The field is set before Listen, since a handler that fires once subscribed goes through
        // Started and would throw on null.
        var parts = _parts = new Parts();
        Runtime.Local<Hearing>().Listen(this);
        parts._sessionCount.ApplyChange(1);
        if (parts._isFirstAppOpen.Value)
        {
            parts._isFirstAppOpen.SetValue(false);
            // The services keep what they are told at once, so a kill before the frame's save would tell them again.
            Preferences.Current.SaveNow();
            parts.Game.LogFirstSessionEvent();
            parts.App.FirstAppOpen();
            parts.Library.LogUIInteractionEvent("first_session", "first_session", "gameplay", "menu", null);
        }
    }

    /// <summary>
    /// Passing true lets a repeated start count the earlier attempt as abandoned; a caller of
    /// LogLevelStart that passes false only opens the level again.
    /// </summary>
    public void LevelStart() => LogLevelStart(true);

    public void LevelComplete() => LogLevelComplete();

    public void LevelFail() => LogLevelFail();

    /// <summary>A start of the level whose last start was never closed first reports that one as abandoned.</summary>
    public virtual void LogLevelStart(bool canFireIsAbandon)
    {
        var parts = Started;
        var level = Systems.LevelSystem.ActiveLevelInfo.LevelId + 1;
        // The saved number still equals this level only if no completion, failure or abandonment
        // has set it to -1. With LevelId 4 the level is 5: a saved 5 reports an abandoned attempt
        // first, while a saved 4 or -1 does not.
        if (level == parts._lastLevelLogged.Value && canFireIsAbandon)
            LogLevelAbandoned();
        // Has to follow the abandon check, which compares with the old value, and
        // LogLevelAbandoned, which sets the number to -1.
        parts._lastLevelLogged.SetValue(level);
        // The library is given the highest unlocked level for view, whereas the other two loggers
        // get the number of the level being played.
        parts.Library.LogLevelStart(MaxLevel);
        parts.Game.LevelStarted(level);
        parts.App.LevelStart(level);
    }

    /// <summary>Of the completed level: the level model has already moved on to the next.</summary>
    public virtual void LogLevelComplete()
    {
        var parts = Started;
        var level = Systems.LevelSystem.LastLevelInfo.LevelId + 1;
        // Closes the start, so playing the same level again is not taken for an abandoned attempt.
        parts._lastLevelLogged.SetValue(-1);
        parts.Library.LogLevelComplete(MaxLevel, StarsEarned());
        parts.Game.LevelCompleted(level);
        parts.App.LevelComplete(level);
        // Comes after the three reports, so whatever they read from the level journey still
        // belongs to the attempt just completed.
        Systems.UserJourneySystem.ForceResetJourney();
    }

    public virtual void LogLevelFail()
    {
        var parts = Started;
        var level = Systems.LevelSystem.ActiveLevelInfo.LevelId + 1;
        // A failure closes the start too; without this, a retry of the same level would report the
        // failed attempt as abandoned as well.
        parts._lastLevelLogged.SetValue(-1);
        parts.Library.LogLevelFail(MaxLevel);
        parts.Game.LevelFailed(level);
        parts.App.LevelFail(level);
    }

    public virtual void LogLevelAbandoned()
    {
        var parts = Started;
        parts._lastLevelLogged.SetValue(-1);
        // Only the library is told; the game-analytics and app-analytics loggers get no call for
        // an abandoned level.
        parts.Library.LogLevelAbandon(MaxLevel);
    }

    public virtual void LogLevelStepComplete(string stepName) => Started.Library.LogLevelStep(stepName, MaxLevel);

    public virtual void LogABBucket(string experimentName, string bucketName) =>
        Started.Library.ABCohortEvent(experimentName, bucketName);

    public virtual void ClearAbCohort(string experimentName) => Started.Library.ClearABCohort(experimentName);

    public virtual void LogItemCollected(string placement, string itemName, int amount)
    {
        Started.Library.LogItemCollected(placement, itemName, amount);
        Started.App.VirtualCurrencyEarned(itemName, amount, placement);
    }

    public virtual void LogCoinEconomyEvent(
        string itemName,
        string itemType,
        int itemAmount,
        string placement,
        int currencySpent
    )
    {
        var parts = Started;
        // One purchase with coins makes one library event but two app events: buying 3 of an item
        // for 100 reports 3 of the item earned and 100 of "soft" spent, both under the same
        // placement.
        parts.Library.LogEconomyEvent(
            itemName,
            itemType,
            itemAmount,
            placement,
            _currencyCoin,
            currencySpent,
            _currencySoft
        );
        parts.App.VirtualCurrencyEarned(itemName, itemAmount, placement);
        parts.App.VirtualCurrencySpent(_currencySoft, currencySpent, placement);
    }

    public virtual void LogPowerupUsed(string name) => Started.Library.LogPowerupUsed(name);

    public virtual void LogUIInteraction(
        string uiName,
        string uiAction,
        string uiPlacement,
        string uiType,
        Dictionary<string, object>? additionalData = null
    )
    {
        // The additional data goes to the library alone; the app logger gets just the four
        // strings.
        Started.Library.LogUIInteractionEvent(uiName, uiAction, uiPlacement, uiType, additionalData);
        Started.App.LogUIInteractionEvent(uiName, uiAction, uiPlacement, uiType);
    }

    public virtual void ShopEntered(string shopName) => Started.Library.LogShopEntered(shopName, null);

    public virtual void GateUnlocked(int gateId) => Started.App.GateUnlocked(gateId);

    /// <summary>A buy button was pressed.</summary>
    public virtual void LogIAPPurchase(string productId, float price, IAPInteractionData iAPInteractionData)
    {
        // The contexts are copied into the one object kept for the run, because a failure report
        // comes later without them and LogPurchaseInteraction reads them from there. They must be
        // copied before that method is called below, or the click would carry the contexts of the
        // previous purchase.
        var interaction = Started._iAPInteractionAnalyticsData;
        interaction.IAPInteractionContext = iAPInteractionData.IAPInteractionContext;
        interaction.IAPOfferTriggerContext = iAPInteractionData.IAPOfferTriggerContext;
        LogPurchaseInteraction(productId, "purchase_clicked");
        Started.Library.LogInAppPurchaseStatus(IAPStatus.Started, productId, productId, null, "", price, null);
    }

    /// <summary>A restored purchase reports nothing.</summary>
    public virtual void LogIAPPurchaseSuccess(TransactionRecord product, RestoreStatus restoreStatus)
    {
        // Leaves before the revenue call, so a restored purchase is not reported as new income.
        if (restoreStatus != RestoreStatus.None)
            return;

        var sku = product.SkuId ?? "";
        var price = GetCurrentIAPPrice(product);
        Started.Library.LogInAppPurchasedRevenue(product);
        Started.Library.LogInAppPurchaseStatus(IAPStatus.Completed, sku, sku, null, "", price, null);
        Started.App.InAppPurchased();
    }

    public virtual void LogIAPPurchaseFail(TransactionRecord product, PurchaseFailureReason reason)
    {
        var sku = product.SkuId ?? "";
        var price = GetCurrentIAPPrice(product);
        // Uses the contexts stored by the last LogIAPPurchase, since the transaction record is not
        // asked for any.
        LogPurchaseInteraction(sku, "purchase_failed");
        Started.Library.LogInAppPurchaseStatus(IAPStatus.Failed, sku, sku, null, product.TransactionID, price, null);
    }

    public static void EnableAdjustTestEvents() => Runtime.Local<TestEvents>().IsOn = true;

    /// <summary>
    /// The tracker looks at the item being bought and then at what the product's owner sells; the
    /// price is 0 when it finds no item.
    /// </summary>
    private float GetCurrentIAPPrice(TransactionRecord product) =>
        Started.Tracker.GetPurchasedItem(product.SkuId)?.Price ?? 0;

    /// <summary>
    /// Stars exist only in the star timer mode, so a level completed in another mode reports 0.
    /// </summary>
    private static int StarsEarned() =>
        Systems.LevelSystem.LevelMode is StarTimerLevelSystem stars ? stars.Progression.StarsEarned : 0;

    private void LogPurchaseInteraction(string productId, string action)
    {
        var interaction = Started._iAPInteractionAnalyticsData;
        // The offer's trigger context is sent as the placement and the interaction context as the
        // type; swapping them would still compile, as both are strings.
        LogUIInteraction(
            productId,
            action,
            interaction.IAPOfferTriggerContext.ToString(),
            interaction.IAPInteractionContext.ToString()
        );
    }

    private void RewardedWatched(string adUnitId, AdInfo ad)
    {
        Started.Library.RewardVideoShowEvent(ad.Placement, ad);
        // The game logger gets an empty text for an ad without a placement, while the library gets
        // the placement as it is.
        Started.Game.LogRewardedVideoEvent(ad.Placement ?? "");
    }

    // The ads layer hears the reward first and has already counted it, so the count is this video's own number.
    private void RewardedAdRewardReceived(string adUnitId, AdReward reward, AdInfo ad) =>
        Started.App.RewardedVideoWatched(Started.Tracker.GetLifeTimeRewardedAdsWatchedCount());

    private void InterWatched(string adUnitId, AdInfo ad)
    {
        Started.Game.LogInterstitialShownEvent(ad.Placement ?? "");
        Started.App.InterstitialAdWatched(Started.Tracker.GetLifeTimeInterstitialsWatchedCount());
    }

    /// <summary>
    /// Each kind of ad hands Revenue its own tracker method, which adds the amount to that kind and
    /// to the lifetime ad total.
    /// </summary>
    private void OnRvAdRevenuePaidEvent(string adUnitId, AdInfo ad) => Revenue(ad, Started.Tracker.AddRvRevenue);

    private void OnInterAdRevenuePaidEvent(string adUnitId, AdInfo ad) => Revenue(ad, Started.Tracker.AddInterRevenue);

    private void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo ad) =>
        Revenue(ad, Started.Tracker.AddBannerRevenue);

    private void Revenue(AdInfo ad, Action<double> book)
    {
        // Booked before the report, so lifetime totals read while logging already include this ad.
        book(ad.Revenue);
        Started.App.LogAdRevenueEvent(ad);
    }

    private void DebugConsoleOpened(bool state)
    {
        Started.App.DebugConsoleOpened(state);
        Started.Library.DebugConsoleOpened(state);
    }

    /// <summary>What the front end keeps for one run, made when it starts.</summary>
    private sealed class Parts
    {
        public readonly DBBool _isFirstAppOpen = new("AnalyticsFirstAppOpen", true);
        /// <summary>
        /// Holds the number of the level whose start is still open, or -1 for none. It is saved, so
        /// an attempt cut off by closing the app is reported as abandoned at the next start of the
        /// same level.
        /// </summary>
        public readonly DBInt _lastLevelLogged = new("AnalyticsLastLevelLogged", -1);
        public readonly DBInt _sessionCount = new("AnalyticsSessions");
        public readonly IAPInteractionData _iAPInteractionAnalyticsData = new();

        /// <summary>
        /// Property initialisers run before the constructor's body, so Tracker already exists when
        /// it is passed to the library's logger.
        /// </summary>
        public Parts() =>
            Library = new AnalyticsKALogger(
                Tracker,
                Resources
                    .Load<TokensData>(EventFilter.TOKENS_DATA_FILENAME)
                    .GetEventToken(EventId.ka_inapp_purchase_revenue)
            );

        public AnalyticsTracker Tracker { get; } = new();
        public AnalyticsKALogger Library { get; }
        public AnalyticsFirebaseLogger App { get; } = new();
        public AnalyticsGALogger Game { get; } = new();
    }

    /// <summary>The ads and the debug console, heard until the app ends; a test host's ads outlive a relaunch.</summary>
    private sealed class Hearing : IDisposable
    {
        /// <summary>
        /// Null when no ads SDK is registered; the console is still heard then.
        /// </summary>
        private IAdsSdk? _ads;
        private AnalyticsSystem? _front;

        public void Listen(AnalyticsSystem front)
        {
            // Must come before the fields change: it unsubscribes the old front from the old ads,
            // and both are known only through these fields. On the first call there is no front
            // yet, so it does nothing.
            Dispose();
            (_front, _ads) = (front, Resources.TryLoad<IAdsSdk>(AdsSdkPath, out var ads) ? ads : null);
            Subscribe(true);
        }

        public void Dispose() => Subscribe(false);

        /// <summary>
        /// Adds or removes the same handlers. Removal works because a delegate equals another made
        /// from the same method and object, so a handler added to one branch needs its match in the
        /// other, or a relaunch would leave the old front listening.
        /// </summary>
        private void Subscribe(bool isOn)
        {
            if (_front is not { } front)
                return;
            if (isOn)
                DebugConsole.VisibilityChanged += front.DebugConsoleOpened;
            else
                DebugConsole.VisibilityChanged -= front.DebugConsoleOpened;
            if (_ads is not { } ads)
                return;
            if (isOn)
            {
                ads.RewardedRewardReceived += front.RewardedAdRewardReceived;
                ads.RewardedDisplayed += front.RewardedWatched;
                ads.InterstitialDisplayed += front.InterWatched;
                ads.InterstitialRevenuePaid += front.OnInterAdRevenuePaidEvent;
                ads.RewardedRevenuePaid += front.OnRvAdRevenuePaidEvent;
                ads.BannerRevenuePaid += front.OnBannerAdRevenuePaidEvent;
            }
            else
            {
                ads.RewardedRewardReceived -= front.RewardedAdRewardReceived;
                ads.RewardedDisplayed -= front.RewardedWatched;
                ads.InterstitialDisplayed -= front.InterWatched;
                ads.InterstitialRevenuePaid -= front.OnInterAdRevenuePaidEvent;
                ads.RewardedRevenuePaid -= front.OnRvAdRevenuePaidEvent;
                ads.BannerRevenuePaid -= front.OnBannerAdRevenuePaidEvent;
            }
        }
    }

    private sealed class TestEvents
    {
        public bool IsOn;
    }
}
