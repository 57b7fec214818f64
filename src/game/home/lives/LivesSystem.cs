namespace KVKit.Lives;

/// <summary>Lives, which levels cost and real time brings back. A variant decides what an attempt costs.</summary>
public abstract class LivesSystem(LivesData data) : IClock, IModule, IPreInitializor
{
    private const string Topic = "Lives_Configs";
    private const string FullText = "Full";
    private const int LivesWithHigherMaximum = 3;

    /// <summary>The interval as it was at launch.</summary>
    private long _intervalSeconds;

    private int _livesTakenByStart;

    public bool CanPlay => LivesCount > 0 || IsInfiniteLivesActive;
    public bool IsInfiniteLivesActive => data.IsInfiniteLivesActive.Value || IsBypassed;
    public bool IsFull => LivesCount >= MaxLives || IsBypassed;
    public bool CanDeductLife => !IsInfiniteLivesActive;
    public int LivesCount => data.LivesCount.Value;
    public int RefillCost => data.Rules.LivesRefillCost;
    public int LivesOnRV => data.Rules.LivesOnRv;

    protected static SystemConfig Systems => Configs.SystemConfigs;
    private static long Now => TimeUtility.CurrentEpochTime();
    private bool IsBypassed => data.Rules.CanByPassLives;
    private int MaxLives => data.MaxLivesCount.Value;
    private long ResetTime => data.LiveResetTime.Value;
    private long CurrentInterval => data.Rules.LivesResetIntervalMinutes * TimeSpan.SecondsPerMinute;

    public void PreInitialize()
    {
        if (MaxLives < data.Rules.DefaultMaxLives)
            ResetMaxLives();
        _intervalSeconds = CurrentInterval;
        if (Now >= ResetTime)
            AwardLives();
        if (ResetTime < Now)
            ForceResetLivesTime();
        EndInfiniteLivesIfOver();
        Systems.RemoteConfigSystem.Follow(Topic, data.Rules, Apply);
    }

    public void Initialize() => Systems.ClockSystem.StateSubscription.Subscribe(this);

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        // Turning back before a level begins is no attempt.
        if (contextType != LoadHomeContextType.PrelevelBoosters)
            AddLifeForInifiniteLives();
        else if (_livesTakenByStart > 0)
            AddLives(_livesTakenByStart);
    }

    public void LevelStart()
    {
        var before = LivesCount;
        StartGame();
        _livesTakenByStart = before - LivesCount;
    }

    public void LevelComplete() => CompleteGame();

    public void LevelFail() => AddLifeForInifiniteLives();

    public void RestartLevel() => AddLifeForInifiniteLives();

    public void Tick()
    {
        if (IsBypassed)
            return;
        EndInfiniteLivesIfOver();
        if (Now < ResetTime)
            return;
        AwardLives();
        ForceResetLivesTime();
    }

    public void AddLives(int lives) => data.LivesCount.SetValue(Math.Clamp(LivesCount + lives, 0, MaxLives));

    public void DeductLives(int lives)
    {
        if (!IsBypassed)
            AddLives(-lives);
    }

    /// <summary>Starts the interval anew, unless the player is waiting for a life.</summary>
    public void ResetLivesTime()
    {
        if (IsFull)
            ForceResetLivesTime();
    }

    /// <summary>Buys a full set if the coins suffice. <paramref name="onRefill"/> runs just before they are taken.</summary>
    public bool RefillLives(Action? onRefill)
    {
        if (!Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, RefillCost))
            return false;
        onRefill?.Invoke();
        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, RefillCost, CurrencySink.Lives);
        ForceResetLivesTime();
        AddLives(MaxLives);
        Systems.AnalyticsSystem.LogCoinEconomyEvent("life", "life", MaxLives, "revive_view", RefillCost);
        return true;
    }

    public void GetLivesOnRV(int lives)
    {
        ResetLivesTime();
        AddLives(lives);
    }

    /// <summary>Starts a period of so many seconds, or lengthens the running one.</summary>
    public void ActivateInfiniteLives(int duration)
    {
        if (IsBypassed)
            return;
        EndInfiniteLivesIfOver();
        var start = IsInfiniteLivesActive ? data.InfiniteLivesEndTime.Value : Now;
        data.IsInfiniteLivesActive.SetValue(true);
        data.InfiniteLivesEndTime.SetValue(start + duration);
    }

    public void IncreaseMaxLives(int increaseInLives)
    {
        data.MaxLivesCount.ApplyChange(increaseInLives);
        AddLives(LivesWithHigherMaximum);
    }

    /// <summary>The lives held stay, even above the new maximum.</summary>
    public void ResetMaxLives() => data.MaxLivesCount.SetValue(data.Rules.DefaultMaxLives);

    /// <summary>What is left of infinite lives, else the time to the next life, else that none is missing.</summary>
    public string GetLivesTimeToShow()
    {
        if (IsBypassed)
            return FullText;
        if (IsInfiniteLivesActive)
            return Utility.GetTimeInDaysFormat(SecondsUntil(data.InfiniteLivesEndTime.Value));
        return IsFull ? FullText : Utility.ConvertToTimeFormat(SecondsUntil(ResetTime));
    }

    protected abstract void StartGame();

    protected abstract void CompleteGame();

    /// <summary>An attempt ended without a win.</summary>
    protected virtual void AddLifeForInifiniteLives() { }

    private static int SecondsUntil(long moment) => (int)Math.Clamp(moment - Now, 0, int.MaxValue);

    private void Apply(LivesRemoteData rules)
    {
        if (
            rules
            is not { DefaultMaxLives: > 0, LivesResetIntervalMinutes: >= 0, LivesOnRv: >= 0, LivesRefillCost: >= 0 }
        )
            throw new ArgumentException("The maximum must be positive, and no other number negative.");
        data.Rules = rules;
    }

    private void ForceResetLivesTime() => data.LiveResetTime.SetValue(Now + CurrentInterval);

    /// <summary>One life is due at the reset time, and one more for each interval since.</summary>
    private void AwardLives()
    {
        var due = _intervalSeconds == 0 ? 0 : (Now + _intervalSeconds - ResetTime) / _intervalSeconds;
        var lives = (int)Math.Min(due, MaxLives - LivesCount);
        if (lives <= 0)
            return;
        data.LiveResetTime.SetValue(ResetTime + lives * _intervalSeconds);
        AddLives(lives);
    }

    private void EndInfiniteLivesIfOver()
    {
        if (data.IsInfiniteLivesActive.Value && Now >= data.InfiniteLivesEndTime.Value)
            data.IsInfiniteLivesActive.SetValue(false);
    }
}
