namespace KVKit.LiveOps;

/// <summary>
/// Holds the timed events in the order of their priority, passes them the level's outcomes, and gives the home screen
/// their popups, button animations and rewards. Of its own it saves only whether a level is under way.
/// </summary>
public sealed class LiveOpsSystem(int maxLiveOpsWarningsToShow, params BaseLiveOpsSystem[] liveOps)
    : IModule,
        IPreInitializor,
        ILiveOpsProgress,
        ILiveOpsViewListener
{
    private readonly BaseLiveOpsSystem[] _liveOps = [.. liveOps.OrderBy(liveOp => liveOp.Priority)];
    private readonly Dictionary<LiveOpsType, BaseLiveOpsSystem> _liveOpsDict = liveOps.ToDictionary(liveOp =>
        liveOp.LiveOpsType
    );
    private readonly Queue<PopupEntry> _popupsQueue = [];
    private readonly Queue<Action> _mainMenuButtonsAnimationQueue = [];

    /// <summary>
    /// Set from a level's start until its win counts: still set at a launch, it means a close or a kill gave the level
    /// up.
    /// </summary>
    private readonly DBBool _levelUnderWay = new("LiveOpsLevelUnderWay");

    /// <summary>The events, by priority.</summary>
    public IReadOnlyList<BaseLiveOpsSystem> LiveOpsSystems => _liveOps;

    /// <summary>None while no battle pass is wired.</summary>
    public BaseLiveOpsSystem? BattlePass => Get(LiveOpsType.BattlePass);

    public BaseLiveOpsSystem? TreasureQuest => Get(LiveOpsType.TreasureQuest);

    /// <summary>Rewards granted outside the events, to fly in on the next visit home with theirs.</summary>
    public List<GameReward> RewardsToShow { get; } = [];

    public BaseLiveOpsSystem? Get(LiveOpsType type) => _liveOpsDict.GetValueOrDefault(type);

    /// <summary>Restores the events in the order of their priority, and loses what a level cut short put at stake.</summary>
    public void Initialize()
    {
        foreach (var liveOp in _liveOps)
            liveOp.Initialize();
        if (_levelUnderWay.Value)
            GiveUpLevel();
    }

    public void PreInitialize()
    {
        foreach (var liveOp in _liveOps.OfType<IPreInitializor>())
            liveOp.PreInitialize();
    }

    public void LevelStart() => _levelUnderWay.SetValue(true);

    /// <summary>Whether a close or a kill now gives the level up, as it does once the level has begun.</summary>
    public void MarkLevelUnderWay(bool isUnderWay) => _levelUnderWay.SetValue(isUnderWay);

    // Settled as soon as it is told, so that a kill on the fail screen can't keep what either of its buttons loses.
    public void LevelFail() => GiveUpLevel();

    public void RestartLevel() => GiveUpLevel();

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        if (contextType.GivesUpLevel(_levelUnderWay.Value))
            GiveUpLevel();
        else
            _levelUnderWay.SetValue(false);
        // The states move on once a second: one that waits for a level reached a moment ago, as by the console's jump,
        // would be drawn on the home's first frame in the look it had while locked, and queue none of its popups.
        foreach (var liveOp in _liveOps)
            liveOp.Tick();
    }

    public Queue<PopupEntry> GetPopups(LoadHomeContextType contextType)
    {
        _popupsQueue.Clear();
        foreach (var liveOp in _liveOps)
        {
            foreach (var view in liveOp.GetPendingPopupView(contextType) ?? [])
            {
                if (view is { } id)
                    _popupsQueue.Enqueue(
                        new()
                        {
                            ViewType = id,
                            Priority = (int)id,
                            PopupAction = () => liveOp.ShowPopup(id),
                        }
                    );
            }
        }
        return _popupsQueue;
    }

    public Queue<Action> GetButtonsActionQueue(LoadHomeContextType contextType)
    {
        _mainMenuButtonsAnimationQueue.Clear();
        foreach (var liveOp in _liveOps.Where(liveOp => liveOp.CanPlayMainMenuPointsAnimation()))
            _mainMenuButtonsAnimationQueue.Enqueue(() => PlayCollection(liveOp, contextType));
        return _mainMenuButtonsAnimationQueue;
    }

    // The queue goes on once the keys have flown in, or the steps after it would never run. They fly in once: the
    // editor's way back comes home as from a win, and would fly the last win's keys in again.
    private static void PlayCollection(BaseLiveOpsSystem liveOp, LoadHomeContextType contextType)
    {
        Configs.SystemConfigs.GameMenuSystem.MainMenuSystem.PlayButtonsCollectionAnimation(
            liveOp.ProgressUnshown,
            contextType
        );
        liveOp.ProgressShown();
        Tweens
            .Delay(
                BaseLiveOpsAnimationButton.CollectionTime(contextType),
                Configs.SystemConfigs.PopupSystem.ExecutePopupsQueue
            )
            .Unscaled();
    }

    /// <summary>The rewards waiting in the events, one per kind, with the amounts of a kind added up.</summary>
    public GameReward[] GetLiveOpsRewards()
    {
        var merged = RewardsToShow.Concat(_liveOps.SelectMany(liveOp => liveOp.GetRewards() ?? [])).MergedByKind();
        RewardsToShow.Clear();
        return merged;
    }

    public List<WarningData> GetLiveOpsWarning() =>
        [
            .. _liveOps
                .Where(liveOp => liveOp.CanShowWarning)
                .Select(liveOp => liveOp.WarningData())
                .OfType<WarningData>()
                .Take(maxLiveOpsWarningsToShow),
        ];

    // The level is settled once its win counts, which a win short of three stars waits for: a kill before gives it up.
    public void IncrementProgress()
    {
        _levelUnderWay.SetValue(false);
        foreach (var liveOp in InProgress())
            liveOp.UpdateEventProgress();
    }

    public void IncrementProgress(int progress)
    {
        foreach (var liveOp in InProgress())
            liveOp.UpdateEventProgress(progress);
    }

    public void UpdateProgressAtRisk(int progress)
    {
        foreach (var liveOp in InProgress())
            liveOp.UpdateProgressAtRisk(progress);
    }

    public void ResetProgress() => ResetLiveOps();

    public void RestartGame() => ResetLiveOps();

    public bool CanShowLiveOpsProgressOnLevelComplete() =>
        _liveOps.Any(liveOp => liveOp.CanShowProgressOnLevelComplete());

    /// <summary>A level was lost or given up. The walk stops at the first locked event.</summary>
    private void ResetLiveOps()
    {
        foreach (var liveOp in _liveOps)
        {
            if (!liveOp.IsUnlocked())
                return;
            liveOp.ResetEvent();
        }
    }

    private void GiveUpLevel()
    {
        _levelUnderWay.SetValue(false);
        ResetLiveOps();
    }

    // A copy, since a win may move an event out of progress.
    private BaseLiveOpsSystem[] InProgress() => [.. _liveOps.Where(liveOp => liveOp.IsInProgress)];
}
