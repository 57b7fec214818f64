/*
 * Keeps two journeys, one for the level attempt and one for the install, and routes each change to
 * the right one. Ad views, coins, boosters and powerups go to both through ForBoth, while revenue
 * goes to the lifetime journey alone. A completed level is told to both; a failed or abandoned one
 * only to the level journey. Initialize has to come first: until then ForBoth drops changes
 * silently, while the other calls and the getters throw. AnalyticsTracker reads the results for
 * events, and AnalyticsSystem resets the level journey after reporting a completion.
 */
namespace KVKit.Analytics;

/// <summary>
/// The books of what the player earns and spends: one for the current attempt at a level, one for the whole install.
/// </summary>
public sealed class UserJourneySystem : IModule
{
    private LevelBaseUserJourney? _levelBasedUserJourney;
    private LifeTimeUserJourney? _lifeTimeUserJourney;

    public string? AppInstallDate => LifeTime.DataToStore.InstallDate;
    public double AdRevenue => LifeTime.DataToStore.AdRevenue;
    public double IAPRevenue => LifeTime.DataToStore.IapRevenue;
    /// <summary>
    /// Ad and purchase income together: 1.50 from ads and 5.00 from purchases give 6.50.
    /// </summary>
    public double UserLTV => AdRevenue + IAPRevenue;
    public bool IsPayingUser => LifeTime.DataToStore.IsPremiumUser;

    private LevelBaseUserJourney Level => _levelBasedUserJourney ?? throw SystemConfig.NotStarted();
    private LifeTimeUserJourney LifeTime => _lifeTimeUserJourney ?? throw SystemConfig.NotStarted();
    private IEnumerable<BaseUserJourney> Both => [Level, LifeTime];

    // Before the systems start, nothing is booked: the journeys are read at their first launch hook.
    private bool IsStarted => _lifeTimeUserJourney is not null;

    public void Initialize()
    {
        _levelBasedUserJourney = new("LevelJourney");
        _lifeTimeUserJourney = new("LifetimeJourney");
        _levelBasedUserJourney.Initialize();
        _lifeTimeUserJourney.Initialize();
    }

    public void LevelStart() => Level.LevelStart();

    public void LevelComplete()
    {
        Level.LevelComplete();
        LifeTime.LevelComplete();
    }

    public void LevelFail() => Level.LevelFailed();

    /// <summary>
    /// Restarting, going home and unloading all end the attempt in the same way, so one exit may
    /// call LevelAbandoned more than once.
    /// </summary>
    public void RestartLevel() => Level.LevelAbandoned();

    public void LoadHomeView(LoadHomeContextType context) => Level.LevelAbandoned();

    public void UnloadLevel() => Level.LevelAbandoned();

    public void RvWatched() => ForBoth(journey => journey.Change(data => data.RvsWatched++));

    public void InterWatched() => ForBoth(journey => journey.Change(data => data.IntersWatched++));

    public void AddRvRevenue(double amount) => AddAdRevenue(amount, data => data.RvRevenue += amount);

    public void AddInterRevenue(double amount) => AddAdRevenue(amount, data => data.InterRevenue += amount);

    public void AddBannerRevenue(double amount) => AddAdRevenue(amount, data => data.BannerRevenue += amount);

    public void AddIAPRevenue(double amount) =>
        LifeTime.Change(data =>
        {
            // The flag is only ever raised here: an amount of 0 does not make a payer, nor does it
            // clear the mark of an earlier purchase.
            data.IsPremiumUser |= amount > 0;
            data.IapRevenue += amount;
        });

    public void CoinsEarned(GameItemSource coinSource, int coinsAmount) =>
        ForBoth(journey => journey.CoinsJourney.Earned(coinSource, coinsAmount));

    public void CoinsUsed(CurrencySink coinUsed, int coinsAmount) =>
        ForBoth(journey => journey.CoinsJourney.Used(coinUsed, coinsAmount));

    /// <summary>
    /// The first BoosterType has no entry in a journey's data, so booking it changes no amount.
    /// </summary>
    public void BoosterEarned(GameItemSource source, BoosterType boosterType, int amount) =>
        ForBoth(journey => journey.BoostersJourney.Earned(source, boosterType, amount));

    public void BoosterUsed(BoosterType boosterType, int amount) =>
        ForBoth(journey => journey.BoostersJourney.Used(boosterType, amount));

    public void PowerUpEarned(GameItemSource source, PowerupTypes powerupType, int amount) =>
        ForBoth(journey => journey.PowerupsJourney.Earned(source, powerupType, amount));

    public void PowerUpUsed(PowerupTypes powerupType, int amount) =>
        ForBoth(journey => journey.PowerupsJourney.Used(powerupType, amount));

    public UserJourneyData GetLevelBasedJourneyData() => Level.GetUserJourneyData();

    public UserJourneyData GetLifeTimeJourneyData() => LifeTime.GetUserJourneyData();

    public int GetLifeTimeRewardedAdsWatchedCount() => LifeTime.DataToStore.RvsWatched;

    public int GetLifeTimeInterstitialsWatchedCount() => LifeTime.DataToStore.IntersWatched;

    public int GetLevelAttempts() => Level.LevelAttempts;

    public void ForceResetJourney() => Level.ForceResetJourney();

    /// <summary>
    /// Raises one kind and the total in a single change: 0.02 from a banner adds 0.02 to
    /// BannerRevenue and to AdRevenue. A new kind of ad should come through here, or the total
    /// would miss it.
    /// </summary>
    private void AddAdRevenue(double amount, Action<JourneyData> kind) =>
        LifeTime.Change(data =>
        {
            kind(data);
            data.AdRevenue += amount;
        });

    private void ForBoth(Action<BaseUserJourney> change)
    {
        if (!IsStarted)
            return;
        foreach (var journey in Both)
            change(journey);
    }
}
