namespace KVKit.LevelFlows;

/// <summary>
/// Decides what a win counts for and what follows it. By the time it runs, the active level is already the next one.
/// </summary>
public abstract class BaseLevelCompleteFlowSystem(LevelCompleteFlowConfigs configs) : BaseLevelFlowSystem
{
    /// <summary>
    /// Whether Next leads to the home screen this time: as the win decided, or since no life is left for the next
    /// level, as infinite lives may run out while the screen is up.
    /// </summary>
    public bool CanForceTakeHome => _isHomeDecided || !Systems.LivesSystem.CanPlay;

    private bool _isHomeDecided;

    public int CoinsWon => (int)Systems.LevelSystem.LastLevelData.RewardData.RewardAmount;

    public int MetaCurrencyWon =>
        Systems.LevelSystem.ActiveLevelInfo.IsEligibleForMetaCurrency
            ? (int)Systems.LevelSystem.LastLevelData.SecondaryRewardData.RewardAmount
            : 0;

    /// <summary>Whether a replay is offered first, which the player can take in place of the rewards.</summary>
    public virtual bool CanReplay => false;

    /// <summary>What the level that started last is worth to the live-ops events.</summary>
    public int ProgressBasedOnDifficulty => configs.GetProgress(Systems.LevelSystem.LastLevelInfo.Difficulty);

    private static IStreakProgress StreakProgress => Systems.StreakSystem;

    /// <summary>Whether the win's rewards are owed: set at the win, and taken back only by a replay.</summary>
    public bool AreRewardsPromised { get; private set; }

    /// <summary>The coins of a win kept safe and not yet reported, which a kill would otherwise keep unreported.</summary>
    private readonly DBInt _unreportedCoins = DBInt.Count("UnreportedWinCoins");

    private readonly UnbookedCoins _unbookedWinCoins = new("UnbookedWinCoins", GameItemSource.LevelComplete);
    private readonly UnbookedCoins _unbookedVideoCoins = new("UnbookedVideoCoins", GameItemSource.RV);

    public void PreInitiateFlow() => Systems.LiveOpsSystem.UpdateProgressAtRisk(ProgressBasedOnDifficulty);

    public virtual void InitiateFlow()
    {
        AreRewardsPromised = false;
        // A replay won on the last life leaves none, and no next level starts without one; the button says Home from
        // here on, though a life may come due while the screen is up.
        _isHomeDecided =
            Systems.LevelSystem.IsForceTakeHomeLevel()
            || Systems.LiveOpsSystem.CanShowLiveOpsProgressOnLevelComplete()
            || Systems.MetaSystem.Meta.IsAwaitedAtHome
            || !Systems.LivesSystem.CanPlay;
        // Also while a replay is offered: a crash before the player answers must not cost the win its rewards.
        if (!Systems.EditorLevelSystem.IsEditorLevel)
            PromiseRewards();
    }

    /// <summary>From here on the win's rewards are safe, however long the screen takes to pay them. Once a win.</summary>
    public void PromiseRewards()
    {
        if (AreRewardsPromised)
            return;

        AreRewardsPromised = true;
        _unreportedCoins.SetValue(CoinsWon);
        _unbookedWinCoins.Keep(CoinsWon);
        Systems.CurrencySystem.PromiseCurrency(CurrencyType.Coin, CoinsWon);
        Systems.CurrencySystem.PromiseCurrency(CurrencyType.MetaCurrency, MetaCurrencyWon);
    }

    /// <summary>However they come in, the win's coins are reported once, as they are earned.</summary>
    public void ReportCoinsWon() => ReportCoins(CoinsWon);

    /// <summary>The screen has paid the win's coins, which the journeys booked as they came in.</summary>
    public void WinCoinsPaid() => _unbookedWinCoins.Paid();

    /// <summary>The video's bonus is safe from here on, however long its coins take to land.</summary>
    public void PromiseVideoCoins(int amount)
    {
        _unbookedVideoCoins.Keep(amount);
        Systems.CurrencySystem.PromiseCurrency(CurrencyType.Coin, amount);
    }

    public void VideoCoinsPaid() => _unbookedVideoCoins.Paid();

    /// <summary>
    /// Coins that a kill kept in the save before they were reported, or before they were paid and so booked in the
    /// journeys, reported and booked as the game goes on.
    /// </summary>
    public void ReportCoinsKeptUnreported()
    {
        if (_unreportedCoins.Value > 0)
        {
            // Unreported, they were unpaid too, which a build before the record of unbooked coins left unbooked.
            _unbookedWinCoins.KeepUnlessRecorded(_unreportedCoins.Value);
            ReportCoins(_unreportedCoins.Value);
        }
        _unbookedWinCoins.BookKept();
        _unbookedVideoCoins.BookKept();
    }

    private void ReportCoins(int coins)
    {
        _unreportedCoins.SetValue(0);
        Systems.AnalyticsSystem.LogItemCollected("level_complete", "coin", coins);
    }

    /// <summary>The player takes a replay in place of the win's rewards.</summary>
    protected void WithdrawRewards()
    {
        if (!AreRewardsPromised)
            return;

        AreRewardsPromised = false;
        _unreportedCoins.SetValue(0);
        _unbookedWinCoins.Paid();
        Systems.CurrencySystem.WithdrawPromisedCurrency(CurrencyType.Coin, CoinsWon);
        Systems.CurrencySystem.WithdrawPromisedCurrency(CurrencyType.MetaCurrency, MetaCurrencyWon);
    }

    public virtual void NextClicked()
    {
        if (CanForceTakeHome)
        {
            ShowInterstitialAd();
            LoadHomeView();
            return;
        }

        // The next level, and the life it takes, start once the advert has gone: a player who ends the game behind
        // it has not played that level.
        Systems.UISystem.HideView(Views.LevelComplete);
        Systems.AdSystem.ShowInterstitialThen(InterstitialPlacement.LevelComplete, Systems.GameSystem.LoadGame);
    }

    public virtual void HomeClicked()
    {
        ShowInterstitialAd();
        LoadHomeView();
    }

    /// <summary>The player gives up what the win had put at stake.</summary>
    public virtual void LevelCompleteFail()
    {
        StreakProgress.ResetProgress();
        Systems.LiveOpsSystem.ResetProgress();
    }

    /// <summary>The win counts.</summary>
    protected virtual void LevelCompleteSuccess()
    {
        StreakProgress.IncrementProgress();
        Systems.LiveOpsSystem.IncrementProgress();
    }

    protected void IncrementLiveOpsProgressBasedOnDifficulty() =>
        Systems.LiveOpsSystem.IncrementProgress(ProgressBasedOnDifficulty);

    private static void ShowInterstitialAd() =>
        Systems.AdSystem.ShowInterstitialAd(InterstitialPlacement.LevelComplete);

    private static void LoadHomeView()
    {
        Systems.UISystem.HideView(Views.LevelComplete);
        Systems.GameSystem.LoadHomeView(LoadHomeContextType.LevelComplete);
    }
}
