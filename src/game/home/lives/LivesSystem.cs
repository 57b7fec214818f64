namespace KVKit.Lives;

/// <summary>Lives, which levels cost and real time brings back. A variant decides what an attempt costs.</summary>
public abstract class LivesSystem(LivesData data) : IClock, IModule, IPreInitializor
{
    private const string Topic = "Lives_Configs";
    private const string FullText = "Full";
    private const int LivesWithHigherMaximum = 3;

    private int _livesTakenByStart;
    private int _livesHeldAtStart;

    /// <summary>
    /// The last start's attempt has ended, and what it cost is decided: infinite lives begun since, as on the fail
    /// screen, give nothing back at the Retry or the way home that follow.
    /// </summary>
    private bool _isStartSettled = true;

    /// <summary>
    /// What the start took, while the screen before the level can still turn it down and give that back: still set at
    /// a launch, the game was closed or killed there, and the lives come back as its cross would have brought them.
    /// </summary>
    private readonly DBInt _livesOwedByStart = DBInt.Count("LivesOwedByStart");

    /// <summary>The lives held before that start: a life come due since doesn't lift them above both it and the maximum.</summary>
    private readonly DBInt _livesHeldBeforeStart = DBInt.Count("LivesHeldBeforeStart");

    public bool CanPlay => LivesCount > 0 || IsInfiniteLivesActive;

    /// <summary>The attempt under way took a life that only a win gives back: leaving it early loses that life.</summary>
    public virtual bool IsLifeAtStake => CanDeductLife && IsLifeTaken;

    /// <summary>A level started now would take a life.</summary>
    public bool WouldStartTakeLife => CanDeductLife && LivesCount > 0;

    /// <summary>The last start took a life that nothing has given back since.</summary>
    public bool IsLifeTaken => _livesTakenByStart > 0;
    public bool IsInfiniteLivesActive => data.IsInfiniteLivesActive.Value || IsBypassed;
    public bool IsFull => LivesCount >= MaxLives || IsBypassed;
    public bool CanDeductLife => !IsInfiniteLivesActive;
    public int LivesCount => data.LivesCount.Value;
    public int RefillCost => data.LivesRefillCost;
    public int LivesOnRV => data.LivesOnRV;

    /// <summary>What a video would add now: the lives held never pass the maximum, so no more than are missing.</summary>
    public int LivesForVideo => IsFull ? LivesOnRV : Math.Min(LivesOnRV, MaxLives - LivesCount);

    protected static SystemConfig Systems => Configs.SystemConfigs;
    private static long Now => TimeUtility.CurrentEpochTime();
    private bool IsBypassed => data.CanByPassLives;
    public int MaxLives => data.MaxLivesCount.Value;
    private long ResetTime => data.LiveResetTime.Value;
    private long CurrentInterval => data.LivesResetIntervalMins * TimeSpan.SecondsPerMinute;

    /// <summary>
    /// The clock was set back, and the player shouldn't wait for it to catch up. Until this run's remote rules come, the
    /// interval is the authored one, shorter perhaps than a wait begun under them.
    /// </summary>
    private bool IsResetTimeBeyondInterval =>
        Systems.RemoteConfigSystem.IsConfigApplied && ResetTime > Now + CurrentInterval;

    public void PreInitialize()
    {
        LoadLivesData();
        InitializeTimers();
        Systems.RemoteConfigSystem.Follow(Topic, data.ToRemote(), OnConfigUpdate, logPrefix: $"{Topic}: ");
    }

    public void Initialize() => Systems.ClockSystem.StateSubscription.Subscribe(this);

    /// <summary>Stops the clock that brings lives back.</summary>
    public void DestroyObject() => Systems.ClockSystem.StateSubscription.UnSubscribe(this);

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        // Turning back before a level begins is no attempt.
        if (contextType == LoadHomeContextType.PrelevelBoosters)
            RepayStart();
        else
            SettleStart();
        MarkStartUndecided(false);
    }

    /// <summary>The screen before the level is up, and could still turn it down for nothing; or it has been passed.</summary>
    public void MarkStartUndecided(bool isUndecided)
    {
        _livesOwedByStart.SetValue(isUndecided ? _livesTakenByStart : 0);
        _livesHeldBeforeStart.SetValue(isUndecided ? _livesHeldAtStart : 0);
    }

    public void LevelStart()
    {
        MarkStartUndecided(false);
        _livesHeldAtStart = LivesCount;
        StartGame();
        _livesTakenByStart = _livesHeldAtStart - LivesCount;
        _isStartSettled = false;
    }

    public void LevelComplete()
    {
        CompleteGame();
        _isStartSettled = true;
    }

    public void LevelFail() => SettleStart();

    public void RestartLevel() => SettleStart();

    public void Tick()
    {
        if (IsBypassed)
            return;
        EndInfiniteLivesIfOver();
        if (IsResetTimeBeyondInterval)
            ForceResetLivesTime();
        if (Now < ResetTime)
            return;
        AwardLives();
        // Back from the background, the lives that came due keep what they had of the next interval, as at a launch.
        if (ResetTime <= Now)
            ForceResetLivesTime();
    }

    /// <summary>Lives held above the maximum, as a lowered one leaves them, are kept until they are spent.</summary>
    public void AddLives(int lives) => SetLives(LivesCount + lives, LivesCount);

    public void DeductLives(int lives)
    {
        if (!IsBypassed)
            AddLives(-lives);
    }

    public void ForceResetLivesTime() => data.LiveResetTime.SetValue(Now + CurrentInterval);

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

    public void ResetInfiniteLives() => data.IsInfiniteLivesActive.SetValue(false);

    public void IncreaseMaxLives(int increaseInLives)
    {
        data.MaxLivesCount.ApplyChange(increaseInLives);
        AddLives(LivesWithHigherMaximum);
    }

    /// <summary>The lives held stay, even above the new maximum.</summary>
    public void ResetMaxLives() => data.MaxLivesCount.SetValue(data.DefaultMaxLives);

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

    /// <summary>An attempt ended without a win. Under infinite lives it was free, also if they began during it.</summary>
    protected virtual void AddLifeForInifiniteLives()
    {
        if (IsInfiniteLivesActive)
            RepayStart();
    }

    /// <summary>The first end of the attempt, without a win, decides whether infinite lives made it free.</summary>
    private void SettleStart()
    {
        if (_isStartSettled)
            return;

        _isStartSettled = true;
        AddLifeForInifiniteLives();
    }

    /// <summary>Gives back what the last start took, once, however many outcomes and returns home follow it.</summary>
    protected void RepayStart()
    {
        GiveBack(_livesTakenByStart, _livesHeldAtStart);
        _livesTakenByStart = 0;
    }

    /// <summary>
    /// Gives back what a start took, up to the maximum, or past it only as far as the lives stood before the start or
    /// stand now: a life come due since leaves less to give.
    /// </summary>
    private void GiveBack(int taken, int heldBefore) => SetLives(LivesCount + taken, Math.Max(LivesCount, heldBefore));

    /// <param name="held">Lives that may be held though they are above the maximum.</param>
    private void SetLives(int lives, int held) =>
        data.LivesCount.SetValue(Math.Clamp(lives, 0, Math.Max(MaxLives, held)));

    private static int SecondsUntil(long moment) => Math.Max(TimeUtility.SecondsUntil(moment), 0);

    // The rules come after the saved lives are loaded, at every launch.
    private void OnConfigUpdate(LivesRemoteData rules)
    {
        data.Apply(rules);
        RaiseMaxLivesToDefault();
        if (IsResetTimeBeyondInterval)
            ForceResetLivesTime();
    }

    private void RaiseMaxLivesToDefault()
    {
        if (MaxLives < data.DefaultMaxLives)
            ResetMaxLives();
    }

    private void LoadLivesData()
    {
        RaiseMaxLivesToDefault();
        // Before the lives that came due, which those given back may leave fewer of.
        if (_livesOwedByStart.Value > 0)
        {
            GiveBack(_livesOwedByStart.Value, _livesHeldBeforeStart.Value);
            MarkStartUndecided(false);
        }
        if (Now >= ResetTime)
            AwardLives();
    }

    private void InitializeTimers()
    {
        if (ResetTime < Now || IsResetTimeBeyondInterval)
            ForceResetLivesTime();
        EndInfiniteLivesIfOver();
    }

    /// <summary>One life is due at the reset time, and one more for each interval since.</summary>
    private void AwardLives()
    {
        var interval = CurrentInterval;
        var due = interval == 0 ? 0 : (Now + interval - ResetTime) / interval;
        var lives = (int)Math.Min(due, MaxLives - LivesCount);
        if (lives <= 0)
            return;
        data.LiveResetTime.SetValue(ResetTime + lives * interval);
        AddLives(lives);
    }

    private void EndInfiniteLivesIfOver()
    {
        if (data.IsInfiniteLivesActive.Value && Now >= data.InfiniteLivesEndTime.Value)
            ResetInfiniteLives();
    }
}
