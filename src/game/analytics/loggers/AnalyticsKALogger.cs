/*
 * Builds the library's events from front-end reports. Most reports start with Common, which makes
 * a fresh dictionary of the tracker's figures and the active level, then shape their own data and
 * call one KA method. Level reports meet in LogProgression, and rewards become a Product through
 * the static helpers. Cohort and shop reports go without the common parameters. The debug flag is
 * the one thing that changes in this class itself; the rest of the state is read from the tracker
 * and the level system.
 */
using Korvane.Analytics;
using Newtonsoft.Json;

namespace KVKit.Analytics;

/// <summary>Turns the front end's reports into events of the analytics library, with the player's state on each.</summary>
public sealed class AnalyticsKALogger(AnalyticsTracker tracker, string iapRevenueToken)
{
    private const string LevelType = "level";

    /// <summary>
    /// Set by DebugConsoleOpened and not cleared again. It is reported as dev_enabled and also lets
    /// the purchase payload into the log.
    /// </summary>
    private bool _isDevEnabled;

    /// <summary>The names of the common parameters and item types.</summary>
    public static class TAParamType
    {
        public const string CurrentStatus = "current_status";
        public const string LifetimeStatus = "lifetime_status";
        public const string DeviceTime = "device_time";
        public const string MissionType = "main";
        public const string Booster = "booster";
        /// <summary>
        /// GetProductsReceived looks for "coin" in the type to tell currency from items, so another
        /// value here would turn coins into items.
        /// </summary>
        public const string Coin = "coin";
        public const string Lives = "lives";
        public const string TotalRvRevenue = "current_rv_eCPM";
        public const string TotalInterRevenue = "current_inter_eCPM";
        public const string TotalBannerRevenue = "current_banner_eCPM";
    }

    public AnalyticsTracker AnalyticsTracker => tracker;

    /// <summary>
    /// Fills the caller's own dictionary in place, or makes one when it is null. Values already
    /// there under these keys are overwritten.
    /// </summary>
    public void AddCommonParameters(ref Dictionary<string, object?>? parameters)
    {
        parameters ??= [];
        parameters[TAParamType.CurrentStatus] = tracker.GetCurrentGameStatus();
        parameters[TAParamType.LifetimeStatus] = tracker.GetLifetimeGameStatus();
        parameters[TAParamType.DeviceTime] = tracker.GetDeviceTime();
        // The active level's id is raised by one for the report: id 4 is sent as 5. The info is
        // turned into text here, so later changes to the level do not reach the event.
        parameters["level_info"] = LevelInfo(Configs.SystemConfigs.LevelSystem.ActiveLevelInfo, raisesLevelId: true);
        parameters["lives_count"] = tracker.GetLivesCount();
        parameters["streak_level"] = tracker.GetStreakLevel();
        parameters["meta_info"] = tracker.GetMetaInfo();
        parameters["dev_enabled"] = _isDevEnabled;
    }

    public void LogLevelStart(int maxLevelAchieved) =>
        LogProgression(
            ProgressionState.Started,
            tracker.GetCurrentLevel(),
            maxLevelAchieved,
            extra: (parameters, level, attempts) =>
            {
                // The attempts also go to KA.Progression as an argument; here they are repeated
                // among the parameters.
                parameters["level_attempts"] = attempts;
                parameters["current_level"] = level;
            }
        );

    /// <summary>Of the completed level, which the level model has already moved past.</summary>
    public void LogLevelComplete(int maxLevelAchieved, int starEarned)
    {
        var completed = Configs.SystemConfigs.LevelSystem.LastLevelInfo;
        // A completed level with id 4 is reported as level 5, and the stars go in as the unit.
        // Common has already written level_info for the active level, so the extra step replaces
        // it with the completed one's.
        LogProgression(
            ProgressionState.Completed,
            completed.LevelId + 1,
            maxLevelAchieved,
            unit: starEarned,
            extra: (parameters, _, _) => parameters["level_info"] = LevelInfo(completed, raisesLevelId: false)
        );
    }

    /// <summary>
    /// The tracker is asked for the reason at the moment of the call, so the reason must be
    /// recorded there before this runs.
    /// </summary>
    public void LogLevelFail(int maxLevelAchieved) =>
        LogProgression(
            ProgressionState.Failed,
            tracker.GetCurrentLevel(),
            maxLevelAchieved,
            failReason: tracker.GetFailReason()
        );

    public void LogLevelAbandon(int maxLevelAchieved) =>
        LogProgression(ProgressionState.Abandoned, tracker.GetCurrentLevel(), maxLevelAchieved);

    public void LogLevelStep(string stepName, int maxLevelAchieved) =>
        LogProgression(ProgressionState.Step, tracker.GetCurrentLevel(), maxLevelAchieved, stepName: stepName);

    /// <summary>
    /// The type argument describes the currency; the transaction's own type is fixed as "Economy".
    /// The item's name also serves as the transaction's name.
    /// </summary>
    public void LogEconomyEvent(
        string itemName,
        string itemType,
        int itemAmount,
        string placement,
        string currencyName,
        int currencySpent,
        string type
    )
    {
        var parameters = Common();
        var spent = new Korvane.Analytics.Product();
        // VirtualCurrency takes the name before the type, while Item takes the type first; both
        // are strings, so a mix-up would compile.
        spent.AddVirtualCurrency(new VirtualCurrency(currencyName, type, currencySpent));
        var received = new Korvane.Analytics.Product();
        received.AddItem(itemName, itemType, itemAmount);
        KA.Economy(new Transaction(itemName, "Economy", received, spent), parameters);
    }

    public void LogPowerupUsed(string name) => KA.PowerUpUsed(name, Common());

    /// <summary>
    /// The placement becomes the reward's name, and the item's type is worked out from its name.
    /// </summary>
    public void LogItemCollected(string placement, string itemName, int amount)
    {
        var product = new Korvane.Analytics.Product();
        product.AddItem(itemName, GetRewardTypeFromName(itemName), amount);
        KA.ItemCollected(new Reward(placement, product), Common());
    }

    /// <summary>
    /// The rewards must not be null here, though GetProductsReceived accepts that. AddItem skips a
    /// name already present, so of two coin rewards of 100 and 50 the event holds one item of 100.
    /// </summary>
    public void LogMultipleItemsCollected(string placement, GameReward[] rewards)
    {
        var product = new Korvane.Analytics.Product();
        foreach (var reward in rewards)
        {
            // The type is found from the mapped name, not from the enum: Booster1 becomes
            // "TimeFreeze", whose "time" makes it a booster.
            var name = GetRewardItemType(reward.RewardType);
            product.AddItem(name, GetRewardTypeFromName(name), (int)reward.Amount);
        }
        KA.ItemCollected(new Reward(placement, product), Common());
    }

    /// <summary>A common parameter wins over extra data of the same name.</summary>
    public void LogUIInteractionEvent(
        string uiName,
        string uiAction,
        string uiPlacement,
        string uiType,
        IReadOnlyDictionary<string, object>? additionalData
    )
    {
        var parameters = Common();
        // TryAdd leaves an existing key alone, which is what lets the common parameters win.
        // Missing extra data counts as empty.
        foreach (var (key, value) in additionalData ?? new Dictionary<string, object>())
            parameters.TryAdd(key, value);
        KA.UiInteraction(uiAction, uiName, uiPlacement, uiType, parameters);
    }

    // The receiving side expects a sample reward with every rewarded video.
    public void RewardVideoShowEvent(string? placement, AdInfo ad) =>
        KA.SetRewardedVideoRewards([new Item("SampleType", "SampleName", 0)]);

    public void LogInAppPurchasedRevenue(TransactionRecord product)
    {
        var parameters = Common();
        // The dollar price comes from the tracker's item, so without one nothing is sent and no
        // revenue is added.
        if (tracker.GetPurchasedItem(product.SkuId) is not { } item)
        {
            Logger.Error("No IAP in process " + product.SkuId);
            return;
        }

        // The SKU serves as both product id and purchase intent. Price is the dollar amount, while
        // LocalizedPrice belongs to the currency code beside it.
        var purchase = new PurchaseData(
            iapRevenueToken,
            product.TransactionID,
            product.SkuId,
            product.SkuId,
            item.Price,
            (double)product.LocalizedPrice,
            product.CurrencyCode ?? ""
        );
        KA.InAppPurchaseRevenue(purchase);
        // PriceInDollars goes through decimal, so a price of 1.99 adds 1.99 to the running total
        // and not the widened float's 1.990000009.
        tracker.AddIAPRevenue(purchase.PriceInDollars);
        if (_isDevEnabled)
        {
            parameters["purchaseData"] = purchase;
            // It names the transaction, so only a development run shows it.
            LogSystem.Log(
                LogLevel.Info,
                "[INFO][KA] Sending Event ka_inapp_purchase_revenue with payload \n "
                    + JsonConvert.SerializeObject(parameters, Formatting.Indented)
            );
        }
    }

    public void LogInAppPurchaseStatus(
        IAPStatus iapStatus,
        string purchaseIntent,
        string productID,
        GameReward[]? rewards,
        string transactionId,
        float price,
        Dictionary<string, object?>? additionalData
    )
    {
        // RealCurrency turns the price into minor units, so 1.99 is stored as 199. The price must
        // be in dollars, since the code is fixed.
        var spent = new Korvane.Analytics.Product([], new RealCurrency("USD", price), []);
        var transaction = new Transaction(productID, "Purchase", GetProductsReceived(rewards), spent, transactionId);
        // Here the common parameters overwrite the caller's values of the same name, the opposite
        // of LogUIInteractionEvent, and the caller's dictionary is changed.
        AddCommonParameters(ref additionalData);
        KA.InAppPurchaseStatus(transaction, iapStatus, purchaseIntent, productID, additionalData);
    }

    public void ABCohortEvent(string? experimentName, string? variantName)
    {
        if (tracker.CanShowEventLogs)
            Logger.Info($"ab_cohort :: Experiment Name: {experimentName} || Variant Name: {variantName} || ");
        if (string.IsNullOrWhiteSpace(experimentName))
            Logger.Info("[ERR] [ANALYTICS] experimentName IsNullOrWhitespace");
        if (string.IsNullOrWhiteSpace(variantName))
            Logger.Info("[ERR] [ANALYTICS] variantName IsNullOrWhitespace");
        // A null in either name stops the report; the checks above only write to the log.
        if (experimentName is not null && variantName is not null)
            KA.AbCohort(experimentName, variantName);
    }

    public void ClearABCohort(string? experimentName)
    {
        // A null or blank name ends the call here, before the library is asked to clear anything.
        if (string.IsNullOrWhiteSpace(experimentName))
        {
            Logger.Error("[ERR] [ANALYTICS] experimentName IsNullOrWhitespace");
            return;
        }
        KA.ClearAbCohort(experimentName);
    }

    public void LogShopEntered(string shopName, Dictionary<string, object?>? additionalData) =>
        KA.ShopEntered(shopName);

    public void DebugConsoleOpened(bool state) => _isDevEnabled = true;

    /// <summary>
    /// Matches parts of the name in lower case and tests coins first: "Currency1" is a coin,
    /// "ExtraTime" a booster through "time", and a name that matches nothing counts as lives. The
    /// invariant lowering keeps a Turkish device from turning "I" into a dotless letter and missing
    /// a match.
    /// </summary>
    public static string GetRewardTypeFromName(string itemName)
    {
        var name = itemName.ToLowerInvariant();
        if (name.Contains("coin") || name.Contains("currency"))
            return TAParamType.Coin;
        string[] boosters = ["punch", "magnet", "rocket", "time", "picktrain"];
        return boosters.Any(name.Contains) ? TAParamType.Booster : TAParamType.Lives;
    }

    /// <summary>
    /// These names are also read by GetRewardTypeFromName, so renaming one can change the type
    /// reported with it.
    /// </summary>
    public static string GetRewardItemType(RewardType rewardType) =>
        rewardType switch
        {
            RewardType.Lives => "Lives",
            RewardType.NoAds => "remove_ads",
            RewardType.Currency1 => "coin",
            RewardType.Booster1 => "TimeFreeze",
            RewardType.Booster2 => "PickTrain",
            RewardType.Booster3 => "Punch",
            RewardType.Booster4 => "Rocket",
            RewardType.Booster5 => "ExtraTime",
            _ => "",
        };

    /// <summary>
    /// Null rewards give an empty product. Names are the enum's own here, so Currency1 is sent as
    /// "Currency1" and not as the "coin" of GetRewardItemType.
    /// </summary>
    public static Korvane.Analytics.Product GetProductsReceived(GameReward[]? rewardItems)
    {
        var product = new Korvane.Analytics.Product();
        foreach (var reward in rewardItems ?? [])
        {
            var name = reward.RewardType.ToString();
            var type = GetRewardTypeFromName(name);
            // Coins go in as virtual currency, where repeats are kept: 100 and 50 make two
            // entries. Other rewards become items, where a repeated name is skipped.
            if (type.Contains("coin"))
                product.AddVirtualCurrency(new VirtualCurrency(name, "soft", (int)reward.Amount));
            else
                product.AddItem(name, type, (int)reward.Amount);
        }
        return product;
    }

    public static Korvane.Analytics.Product GetIAPRewards(IAPData item) => GetProductsReceived(item.Rewards);

    private static string LevelInfo(BaseLevelInfo info, bool raisesLevelId)
    {
        // The trip through JSON makes a separate copy, so raising the ids below does not move the
        // game's live level. It also reduces a derived info to what BaseLevelInfo holds.
        var plain = JsonConvert.DeserializeObject<BaseLevelInfo>(JsonConvert.SerializeObject(info))!;
        plain.LevelId += raisesLevelId ? 1 : 0;
        // The id inside the custom data is raised whatever the flag says; the flag governs the
        // outer id alone.
        plain.CustomData = plain.CustomData with { LevelId = plain.CustomData.LevelId + 1 };
        return JsonConvert.SerializeObject(plain);
    }

    /// <summary>
    /// A new dictionary per call keeps one event's extra values from showing up in the next.
    /// </summary>
    private Dictionary<string, object?> Common()
    {
        Dictionary<string, object?>? parameters = null;
        AddCommonParameters(ref parameters);
        return parameters!;
    }

    /// <summary>
    /// The order matters: the common parameters come first, then the extra step, which may add to
    /// or replace them, and then the sending. Level 5 goes out both as the name "level_5" and as
    /// the number 5.
    /// </summary>
    private void LogProgression(
        ProgressionState state,
        int level,
        int maxLevelAchieved,
        int unit = 0,
        string? stepName = null,
        string? failReason = null,
        Action<Dictionary<string, object?>, int, int>? extra = null
    )
    {
        var parameters = Common();
        var attempts = tracker.GetLevelAttempts();
        extra?.Invoke(parameters, level, attempts);
        KA.Progression(
            state,
            LevelType,
            $"level_{level}",
            level,
            unit,
            attempts,
            maxLevelAchieved,
            stepName,
            failReason,
            null,
            parameters
        );
    }
}
