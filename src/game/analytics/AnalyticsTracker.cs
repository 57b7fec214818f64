using System.Globalization;
using Newtonsoft.Json;

namespace KVKit.Analytics;

/// <summary>Reads the state of the game that goes with every event, and books revenue into the lifetime journey.</summary>
public sealed class AnalyticsTracker
{
    /// <summary>The reason told for a loss on a board where no dog can get home any more.</summary>
    public const string NoMoveFailReason = "NoMove";

    /// <summary>Logs each cohort that is reported.</summary>
    public bool CanShowEventLogs { get; init; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public string GetCurrentGameStatus() =>
        JsonConvert.SerializeObject(Systems.UserJourneySystem.GetLevelBasedJourneyData());

    public string GetLifetimeGameStatus() =>
        JsonConvert.SerializeObject(Systems.UserJourneySystem.GetLifeTimeJourneyData());

    public int GetLifeTimeRewardedAdsWatchedCount() => Systems.UserJourneySystem.GetLifeTimeRewardedAdsWatchedCount();

    public int GetLifeTimeInterstitialsWatchedCount() =>
        Systems.UserJourneySystem.GetLifeTimeInterstitialsWatchedCount();

    public void AddRvRevenue(double amount) => Systems.UserJourneySystem.AddRvRevenue(amount);

    public void AddInterRevenue(double amount) => Systems.UserJourneySystem.AddInterRevenue(amount);

    public void AddBannerRevenue(double amount) => Systems.UserJourneySystem.AddBannerRevenue(amount);

    public void AddIAPRevenue(double amount) => Systems.UserJourneySystem.AddIAPRevenue(amount);

    /// <summary>
    /// The item of the purchase in progress, or, for a purchase of another product that arrives with nobody waiting,
    /// the item that its owner sells.
    /// </summary>
    public IAPData? GetPurchasedItem(string? productId)
    {
        var inProcess = Systems.IAPLifeCycle.IAPInProcessData;
        if (inProcess is { } item && item.IsInapp() && item.IAPProduct.ProductId == productId)
            return item;
        return (productId is null ? null : Systems.IAPSystem.GetOwnedItem(productId)) ?? inProcess;
    }

    public int GetCurrentLevel() => Systems.LevelSystem.ActiveLevelInfo.LevelId + 1;

    public int GetLevelAttempts() => Systems.UserJourneySystem.GetLevelAttempts();

    public string GetCurrentLevelInfo() => JsonConvert.SerializeObject(Systems.LevelSystem.ActiveLevelInfo);

    public string GetCompletedLevelInfo() => JsonConvert.SerializeObject(Systems.LevelSystem.LastLevelInfo);

    /// <summary>The time-out's, for a revive declined; a board left with no move is lost for that.</summary>
    public string GetFailReason() =>
        Systems.ReviveSystem.IsLostToTime ? Systems.ReviveSystem.ReviveType.ToString() : NoMoveFailReason;

    public int GetLivesCount() => Systems.LivesSystem.LivesCount;

    public int GetStreakLevel() => Systems.StreakSystem.LastStreakLevel;

    /// <summary>JSON text, which is "null" for a meta that has nothing to tell.</summary>
    public string GetMetaInfo() => JsonConvert.SerializeObject(Systems.MetaSystem.Meta.GetMetaAnalyticsData());

    public string GetDeviceTime() => Time.LocalNow.ToString("t", CultureInfo.CurrentCulture);

    public string GetCurrentVersion() => BuildRuntimeInfo.Instance.Version;

    public int GetGoalCompletionPercentage() =>
        (int)Math.Round(Systems.GoalSystem.TotalGoalsCompletedPercentage() * 100, MidpointRounding.ToEven);
}
