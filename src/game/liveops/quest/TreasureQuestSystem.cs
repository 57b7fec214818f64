namespace KVKit.LiveOps;

/// <summary>
/// A daily win-streak contest: the player joins a simulated crowd, must win every step in a row while the crowd
/// shrinks, and shares the prize with whoever is left. A loss ends it.
/// </summary>
public sealed class TreasureQuestSystem : BaseLiveOpsSystem, ITreasureQuest
{
    private const string Key = nameof(LiveOpsType.TreasureQuest);

    private readonly TreasureQuestConfigs _treasureQuestConfigs;
    private readonly DBLong _dbStartTime = new($"{Key}StartTime");
    private readonly DBInt _dbStreak = DBInt.Count($"{Key}Streak");
    private readonly DBInt _dbParticipants = DBInt.Count($"{Key}Participants");
    private readonly DBInt _dbPreviousParticipants = DBInt.Count($"{Key}PreviousParticipants");
    private readonly TreasureQuestData _treasureQuestData = new();

    private int _lastStreak;

    /// <summary>A quest was just lost, and its popup has not shown yet.</summary>
    private bool _isLevelfailed;

    /// <summary>
    /// A win that the progress view has yet to show. A visit home after none, as the editor's way back comes home as
    /// from a win, would play the last hop again.
    /// </summary>
    private bool _isWinUnshown;

    public TreasureQuestSystem(TreasureQuestConfigs configs, TreasureQuestTextsData texts)
        : base(
            LiveOpsType.TreasureQuest,
            configs,
            texts,
            [
                new TreasureQuestUnavailableState(),
                new TreasureQuestAvailableState(Key),
                new TreasureQuestProgressState(Key),
                new TreasureQuestCoolDownState(Key),
                new TreasureQuestRewardState(Key),
                new TreasureQuestFinishState(),
            ]
        ) => _treasureQuestConfigs = configs;

    public TreasureQuestConfigs QuestConfigs => _treasureQuestConfigs;
    public TreasureQuestTextsData TreasureQuestTextsData => (TreasureQuestTextsData)LiveOpsTextsData;
    public int MaxLevel => _treasureQuestConfigs.TreasureQuestLevels.Count;
    public int Streak => _dbStreak.Value;
    public int ParticipantsCount => _dbParticipants.Value;
    public int TotalReward => _treasureQuestConfigs.RewardAmount;
    public override bool CanShowWarning => base.CanShowWarning && IsInProgress;

    private TreasureQuestState? CurrentQuestState => Current as TreasureQuestState;

    public void UpdateTime(DateTime startTime)
    {
        StartTime = startTime;
        EndTime = TimeUtility.SecondsAfter(startTime, CurrentQuestState?.StateDuration ?? 0);
        if (EndTime == DateTime.MaxValue)
            Logger.Warning($"The quest's period from {startTime:u} would end past the last date, and ends there.");
        _dbStartTime.SetValue(TimeUtility.ToEpoch(startTime));
    }

    public override void EventAvailable()
    {
        _lastStreak = 0;
        SetStreak(0);
        base.EventAvailable();
    }

    public override void Reset()
    {
        SetStreak(0);
        SetParticipants(0);
    }

    public override bool CanPlayMainMenuPointsAnimation() => false;

    public override bool CanShowProgressOnLevelComplete() => IsInProgress || IsInRewardState;

    public override void UpdateEventProgress(int progress) { }

    public override void UpdateEventProgress()
    {
        // A saved streak past the last step (a damaged save, or a table shortened since) ends the quest at this win.
        SetStreak(Math.Min(Streak + 1, MaxLevel));
        _isWinUnshown = true;
        var step = _treasureQuestConfigs.TreasureQuestLevels[Streak - 1];
        SetParticipants(Dice.Range(step.MinPlayersCount, step.MaxPlayersCount));
        if (Streak >= MaxLevel)
            TransitionToState(LiveOpsStates.Reward);
    }

    public override void EventJoined()
    {
        if (!IsAvailable)
            return;

        SetParticipants(_treasureQuestConfigs.TreasureQuestLevels[0].MaxPlayersCount);
        _isWinUnshown = false;
        TransitionToState(LiveOpsStates.InProgress);
        ButtonListener?.Show();
    }

    public override void ResetEvent()
    {
        if (!IsInProgress)
            return;

        SetStreak(0);
        SetParticipants(0);
        _isLevelfailed = true;
        TransitionToState(LiveOpsStates.CoolDown);
    }

    public override void RewardClaimed()
    {
        if (!IsInRewardState)
            return;

        Current?.PopupShown();
        Reset();
    }

    /// <summary>The winners' share: the prize divided among those left.</summary>
    public override GameReward[]? GetRewards() =>
        IsInRewardState
            ?
            [
                new GameReward(RewardType.Currency1, PerPlayerReward(ParticipantsCount))
                {
                    GameItemSource = GameItemSource.PoolParty,
                },
            ]
            : null;

    public int PerPlayerReward(int participants) => participants > 0 ? TotalReward / participants : 0;

    public override TreasureQuestData GetLiveOpsData() => Describe(_treasureQuestData, Streak);

    public override List<Views?>? GetPendingPopupView(LoadHomeContextType contextType)
    {
        if (!IsUnlocked())
            return null;

        // The launch's visit home shows no fall. One settled as the game started, for a level that a close cut short,
        // would otherwise wait for the next visit and show over its win, of the next quest as well.
        if (contextType == LoadHomeContextType.Initialize)
            _isLevelfailed = false;

        List<Views?> views = [];
        if (IsAvailable && Current?.CanShowPopup() == true && contextType != LoadHomeContextType.None)
            views.Add(Views.TreasureQuestJoinView);
        if (contextType == LoadHomeContextType.Initialize && IsInRewardState)
            return [Views.TreasureQuestClaimRewardsView];
        if (contextType is LoadHomeContextType.Initialize or LoadHomeContextType.PrelevelBoosters)
            return views;
        if ((IsInProgress && _isWinUnshown) || _isLevelfailed || IsInRewardState)
            views.Add(Views.TreasureQuestView);
        return views;
    }

    public override void ShowPopup(Views view)
    {
        switch (view)
        {
            case Views.TreasureQuestClaimRewardsView when IsInRewardState:
                UISystem.ShowView(view, GetLiveOpsData());
                break;
            case Views.TreasureQuestView when CanShowProgressView:
                ShowProgressView();
                break;
            case Views.TreasureQuestJoinView:
                UISystem.ShowView(view);
                Current?.PopupShown();
                break;
            case Views.TreasureQuestClaimRewardsView or Views.TreasureQuestView:
                // The quest moved on while the popup waited its turn: what it would show is over.
                ShowNothing();
                break;
            default:
                Logger.Warning($"Unhandled view type: {view}");
                ShowNothing();
                break;
        }
    }

    /// <summary>Unused, as in every event: here a restart would lose a quest in progress and show the loss.</summary>
    public override void ShowRestartPopup(Action? callback)
    {
        if (!IsInProgress)
        {
            ShowNothing();
            return;
        }

        TransitionToState(LiveOpsStates.CoolDown);
        _isLevelfailed = true;
        ShowProgressView();
    }

    /// <summary>The quest's views call this as they close, to let the next popup show.</summary>
    public void ViewInSequenceClosed() => Configs.SystemConfigs.PopupSystem.PopupClosed();

    // A popup of the queue's with nothing to show hands its turn on at once.
    private static void ShowNothing() => Configs.SystemConfigs.PopupSystem.ExecutePopupsQueue();

    protected override void InitializeVariables()
    {
        var duration = CurrentQuestState?.StateDuration ?? 0;
        StartTime = TimeUtility.EpochToDateTime(SavedStartTime(duration));
        EndTime = TimeUtility.SecondsAfter(StartTime, duration);
        _isLevelfailed = false;
        _treasureQuestData.CurrentState = State;
        _lastStreak = Streak;
        KeepParticipantsPossible();
    }

    /// <summary>
    /// A quest under way holds as many players as its last step left, the player among them. A saved count that no step
    /// leaves, as a damaged save may hold, would share the prize among none or a crowd, so it is read as the nearest.
    /// </summary>
    private void KeepParticipantsPossible()
    {
        if (!(IsInProgress || IsInRewardState) || MaxLevel == 0)
            return;

        var levels = _treasureQuestConfigs.TreasureQuestLevels;
        var step = levels[Math.Clamp(Streak - 1, 0, MaxLevel - 1)];
        var (least, most) =
            Streak == 0
                ? (levels[0].MaxPlayersCount, levels[0].MaxPlayersCount)
                : (step.MinPlayersCount, step.MaxPlayersCount);
        _dbParticipants.KeepWithin(least, Math.Max(least, most), $"at step {Streak}");
    }

    /// <summary>
    /// A damaged start that no calendar holds, with its period, ends that period rather than the launch; a start
    /// already passed is sound though its period runs past the calendar, as one opened near its end is cut there. A
    /// start later than its state allows was saved on a clock since set back: the period lasts no longer than one begun
    /// now, where it would stand still for as long as the clock had stood ahead, years after a clock far ahead.
    /// </summary>
    private long SavedStartTime(int duration)
    {
        var saved = _dbStartTime.Value;
        var passed = TimeUtility.IsOnCalendar(saved) && saved <= TimeUtility.CurrentEpochTime();
        if (passed)
            return saved;
        // Later than now: the latest start its state allows, saved so, or each launch would begin the period again.
        if (TimeUtility.IsOnCalendar(saved, duration))
        {
            var latest = TimeUtility.ToEpoch(CurrentQuestState?.LatestStart() ?? TimeUtility.TimeUtcNow);
            _dbStartTime.SetValue(latest);
            return latest;
        }

        Logger.Warning($"The saved \"{_dbStartTime.Key}\" can't be {saved}, and the quest's period is over.");
        return 0;
    }

    private bool CanShowProgressView => IsInProgress || _isLevelfailed || IsInRewardState;

    private void ShowProgressView()
    {
        var popupState =
            _isLevelfailed ? TreaseQuestJoinedPopupState.LevelFail
            : IsInProgress ? TreaseQuestJoinedPopupState.LevelComplete
            : TreaseQuestJoinedPopupState.Reward;
        var data = Describe(new TreasureQuestData(), _isLevelfailed ? _lastStreak : Streak);
        UISystem.ShowView(
            Views.TreasureQuestView,
            new TreasureQuestViewData(popupState, data, _dbPreviousParticipants.Value)
        );
        _isWinUnshown = false;
        if (_isLevelfailed)
            (_isLevelfailed, _lastStreak) = (false, 0);
    }

    /// <summary>Fills in where the quest stands, with the streak to show.</summary>
    private TreasureQuestData Describe(TreasureQuestData data, int streak)
    {
        data.CurrentState = State;
        data.Streak = streak;
        data.Participants = ParticipantsCount;
        data.TotalReward = TotalReward;
        data.TotalLevels = MaxLevel;
        return data;
    }

    private void SetStreak(int streak)
    {
        if (streak != 0)
            _lastStreak = streak;
        _dbStreak.SetValue(streak);
    }

    private void SetParticipants(int participants)
    {
        _dbPreviousParticipants.SetValue(_dbParticipants.Value);
        _dbParticipants.SetValue(participants);
    }
}
