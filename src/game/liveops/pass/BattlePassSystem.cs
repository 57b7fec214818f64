namespace KVKit.LiveOps;

/// <summary>
/// The pass: seasons on a fixed schedule from a first start, each a window then a gap. A joined player earns keys with
/// every win; keys reach tiers of free and premium rewards, and beyond the last tier they fill a coin bank.
/// </summary>
public sealed class BattlePassSystem : BaseLiveOpsSystem
{
    private const string Key = nameof(LiveOpsType.BattlePass);

    private readonly BattlePassConfigs _battlePassConfigs;
    private readonly IBattlePassPurchase _purchase;
    private readonly DBLong _dbStartTime = new($"{Key}StartTime");
    private readonly DBBool _dbIsJoined = new($"{Key}Joined");
    private readonly DBBool _dbIsTutorialShown = new($"{Key}TutorialShown");
    private readonly BattlePassData _currentBattlePassData = new();

    /// <summary>The keys of every win since the home's button last took them in: Next leads from a win to a level.</summary>
    private int _keysUnshown;

    public BattlePassSystem(BattlePassConfigs configs, BattlePassTextsData texts, IBattlePassPurchase purchase)
        : base(
            LiveOpsType.BattlePass,
            configs,
            texts,
            [
                new BattlePassUnavailableState(),
                new BattlePassCoolDownState(),
                new BattlePassAvailableState(),
                new BattlePassInProgressState(),
                new BattlePassFinishState(),
                new BattlePassRewardState(),
            ]
        )
    {
        (_battlePassConfigs, _purchase) = (configs, purchase);
        BattlePassAccessSystem = new BattlePassAccessSystem(configs, purchase);
    }

    public BattlePassAccessSystem BattlePassAccessSystem { get; }
    public BattlePassConfigs PassConfigs => _battlePassConfigs;
    public BattlePassTextsData BattlePassTextsData => (BattlePassTextsData)LiveOpsTextsData;

    /// <summary>Whether the premium pass can be bought now.</summary>
    public bool SellsPremium => _purchase.IsOnSale;

    public IBattlePassPurchase Purchase => _purchase;

    public BattlePassData BattlePassData
    {
        get
        {
            _currentBattlePassData.StartTime = StartTime;
            _currentBattlePassData.EndTime = EndTime;
            _currentBattlePassData.RemainingTime = RemainingTime;
            return _currentBattlePassData;
        }
    }

    public override void Initialize()
    {
        BattlePassAccessSystem.Initialize();
        (ProgressEarned, _keysUnshown) = (0, 0);
        base.Initialize();
    }

    public override void SetButtonListener(IBaseLiveOpsButtonListener listener)
    {
        base.SetButtonListener(listener);
        BattlePassAccessSystem.SetButtonListner(listener);
    }

    /// <summary>
    /// The start of the season running now, or of the next one when now lies in a gap; the last date there is when
    /// that season would end past it, so it never comes.
    /// </summary>
    public DateTime SeasonStart()
    {
        var now = TimeUtility.CurrentEpochTime();
        var (first, window) = (_battlePassConfigs.StartTime, (long)_battlePassConfigs.EventDuration);
        var period = window + _battlePassConfigs.CoolDownTime;
        var start = first;
        if (now >= first)
        {
            start = first + (period == 0 ? 0 : (now - first) / period * period);
            if (now >= start + window && period > 0)
                start += period;
        }
        if (TimeUtility.IsOnCalendar(start, window))
            return TimeUtility.EpochToDateTime(start);

        Logger.Warning(
            $"The Golden Pass's season from {start} s of the Unix epoch would end past the last date; it stays shut."
        );
        return DateTime.MaxValue;
    }

    /// <summary>Takes the season of now, and saves its start.</summary>
    public void UpdateTime()
    {
        StartTime = SeasonStart();
        EndTime = TimeUtility.SecondsAfter(StartTime, _battlePassConfigs.EventDuration);
        // No season at all is saved as none worked out, so a launch on a sane clock works it out again.
        _dbStartTime.SetValue(StartTime == DateTime.MaxValue ? 0 : TimeUtility.ToEpoch(StartTime));
    }

    public bool IsJoined() => _dbIsJoined.Value;

    public bool HasUnclaimedRewards() =>
        BattlePassAccessSystem.HasUnclaimedRewards() || BattlePassAccessSystem.CanClaimBankBalance();

    /// <summary>A new season: the purchase, the keys and the claims start again.</summary>
    public override void Reset()
    {
        _purchase.ResetPassPurchase();
        BattlePassAccessSystem.Reset();
        _dbIsJoined.SetValue(false);
        UpdateTime();
    }

    public override void EventFinished()
    {
        (ProgressEarned, _keysUnshown) = (0, 0);
        base.EventFinished();
    }

    public override void UpdateEventProgress(int progress)
    {
        ProgressEarned = progress;
        _keysUnshown = (int)Math.Clamp((long)_keysUnshown + progress, 0, DBInt.LargestCount);
        BattlePassAccessSystem.UpdateProgress(progress);
    }

    public override void UpdateEventProgress() { }

    public override int ProgressUnshown => _keysUnshown;

    public override void ProgressShown()
    {
        base.ProgressShown();
        _keysUnshown = 0;
    }

    // A loss or a restart loses no keys: those of the wins before it still fill the bar at the next win's visit home, and
    // a visit home straight after the loss shows them standing.
    public override void ResetEvent() => ProgressEarned = 0;

    public override bool CanPlayMainMenuPointsAnimation() => IsInProgress && _keysUnshown > 0;

    public override bool CanShowProgressOnLevelComplete() => false;

    public override GameReward[]? GetRewards() => IsInRewardState ? BattlePassAccessSystem.GetUnclaimedRewards() : null;

    public override void RewardClaimed() { }

    // A restart costs the pass nothing that a popup would tell.
    public override void ShowRestartPopup(Action? callback) => callback?.Invoke();

    public override void EventJoined()
    {
        if (!IsAvailable)
            return;

        _dbIsJoined.SetValue(true);
        Current?.PopupShown();
        ButtonListener?.Show();
    }

    public override BattlePassData GetLiveOpsData() => BattlePassData;

    public TierData GetTierData(int i) => _battlePassConfigs.TiersData[i];

    public bool CanShowJoinPopup() => IsAvailable && Current?.CanShowPopup() == true;

    public bool CanShowBattlePassOffer() => IsUnlocked() && IsInProgress;

    /// <summary>
    /// A purchase that lands after the season's end, while its farewell waits, brings golden rewards to pay: they are
    /// paid next, as they would have been had it landed a moment sooner, rather than cleared with the season.
    /// </summary>
    public void BattlePassPurchased()
    {
        BattlePassAccessSystem.BattlePassPurchased();
        if (IsFinished && HasUnclaimedRewards())
            TransitionToState(LiveOpsStates.Reward);
    }

    /// <summary>After a claim view: with nothing left to claim, the season gives way to the next.</summary>
    public void CheckForTransition()
    {
        if (HasUnclaimedRewards())
            return;

        TransitionToState(LiveOpsStates.CoolDown);
        ButtonListener?.Hide();
    }

    public bool CanShowTutorial() => !_dbIsTutorialShown.Value;

    public void TutorialShown() => _dbIsTutorialShown.SetValue(true);

    public override List<Views?>? GetPendingPopupView(LoadHomeContextType contextType)
    {
        if (contextType == LoadHomeContextType.None || !IsUnlocked())
            return null;

        if (IsAvailable && Current?.CanShowPopup() == true)
            return [Views.BattlePassJoinView];

        List<Views?> views = [];
        if ((IsFinished && Current?.CanShowPopup() == true) || IsInRewardState)
            views.Add(Views.BattlePassFinishView);
        if (IsInRewardState && BattlePassAccessSystem.CanClaimBankBalance())
            views.Add(Views.BattlePassClaimBankView);
        if (IsInRewardState && BattlePassAccessSystem.HasUnclaimedRewards())
            views.Add(Views.BattlePassClaimRewardsView);
        return views;
    }

    public override void ShowPopup(Views view)
    {
        switch (view)
        {
            case Views.BattlePassJoinView when IsAvailable:
                UISystem.ShowView(view, BattlePassAccessSystem);
                break;
            case Views.BattlePassClaimRewardsView or Views.BattlePassClaimBankView or Views.BattlePassFinishView:
                UISystem.ShowView(view, BattlePassAccessSystem);
                Current?.PopupShown();
                break;
            // A season that ended while its join waited its turn has nothing to join.
            default:
                Configs.SystemConfigs.PopupSystem.ExecutePopupsQueue();
                break;
        }
    }

    protected override void InitializeVariables()
    {
        var saved = _dbStartTime.Value;
        if (saved != 0 && !TimeUtility.IsOnCalendar(saved, _battlePassConfigs.EventDuration))
        {
            // A damaged start would stop the launch; the season of now takes its place.
            Logger.Warning($"The saved \"{_dbStartTime.Key}\" can't be {saved}, and the pass takes the season of now.");
            saved = 0;
        }
        // No season saved begins later than the season of now, or the next one in a gap, unless on a clock since set
        // back: it would run, or be waited for, and count down, for as long as the clock had stood ahead.
        if (saved == 0 || saved > TimeUtility.ToEpoch(SeasonStart()))
        {
            UpdateTime();
        }
        else
        {
            StartTime = TimeUtility.EpochToDateTime(saved);
            EndTime = TimeUtility.SecondsAfter(StartTime, _battlePassConfigs.EventDuration);
        }
        _currentBattlePassData.NumberOfTiers = _battlePassConfigs.NumberOfTiers;
        _currentBattlePassData.TiersData = _battlePassConfigs.TiersData;
    }
}
