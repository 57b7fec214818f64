namespace KVKit.Popups;

/// <summary>The rank of one view's popup; smaller shows first.</summary>
public readonly record struct PopupsQueueData(Views ViewType, int Priority);

/// <summary>
/// Shows the waiting popups one at a time, by rank, and then runs the home screen's animation steps. Each popup calls
/// <see cref="PopupClosed"/>, and each step <see cref="ExecutePopupsQueue"/>, once when it ends.
/// </summary>
public sealed class PopupsQueueSystem(params PopupsQueueData[] popupsOrder) : IModule
{
    private readonly Dictionary<Views, int> _priorityLookup = popupsOrder.ToDictionary(
        row => row.ViewType,
        row => row.Priority
    );
    private readonly Queue<Action> _buttonsActionQueue = [];
    private Queue<PopupEntry> _popupsQueue = [];
    private IEnumerator<Wait>? _waitForAdvert;
    private bool _isHeldForEditor;

    // A popup the player opens between the steps, from a home button, is none of the queue's: its close must not
    // start the next step while one still plays.
    private bool _isShowingPopup;

    /// <summary>While it is set, a restarted level waits for its popups.</summary>
    public bool IsRestartFlowActive { get; private set; }

    /// <summary>Popups or the home's steps are still to come: the screen isn't left to the player yet.</summary>
    public bool IsRunning => _popupsQueue.Count > 0 || _buttonsActionQueue.Count > 0;

    private static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>Empties the given queue. A popup whose view is waiting already is dropped.</summary>
    public void AddPopups(Queue<PopupEntry> queue)
    {
        _popupsQueue = new(_popupsQueue.Concat(queue).DistinctBy(popup => popup.ViewType));
        queue.Clear();
        SortCombinedQueueByPriority();
    }

    /// <summary>
    /// Replaces the steps with these, then those of the live events, then the fly-in of the events' rewards, and starts
    /// the queue.
    /// </summary>
    public void SetRewardsQueue(Queue<Action> steps, LoadHomeContextType contextType)
    {
        _buttonsActionQueue.Clear();
        foreach (var step in steps.Concat(Systems.LiveOpsSystem.GetButtonsActionQueue(contextType)))
            _buttonsActionQueue.Enqueue(step);
        var rewards = Systems.LiveOpsSystem.GetLiveOpsRewards();
        _buttonsActionQueue.Enqueue(() => PlayLiveOpsRewards(rewards));
        StartPopupsQueue();
    }

    /// <summary>
    /// Shows the first popup, once no interstitial covers the screen: an advert on the way home, or into a restarted
    /// level, would hide what the popups show and animate, which on a phone waits behind it as the whole app does.
    /// </summary>
    public void StartPopupsQueue()
    {
        Systems.CRRunnerSystem.StopCR(_waitForAdvert);
        if (Systems.AdSystem.IsInterstitialOnScreen)
            Systems.CRRunnerSystem.StartCR(_waitForAdvert = ExecuteOnceUncovered());
        else
            ExecutePopupsQueue();
    }

    private IEnumerator<Wait> ExecuteOnceUncovered()
    {
        yield return Wait.Until(() => !Systems.AdSystem.IsInterstitialOnScreen);
        _waitForAdvert = null;
        ExecutePopupsQueue();
    }

    public void ExecutePopupsQueue()
    {
        _isShowingPopup = false;
        // The editor's scene stands over the home, as on its way back from a play: a popup would open unseen beneath
        // it, take its turn there, and be put away unanswered by the editor's next Play.
        if (_popupsQueue.Count > 0 && Systems.EditorLevelSystem.IsOpen)
        {
            _isHeldForEditor = true;
            return;
        }

        if (_popupsQueue.TryDequeue(out var popup))
        {
            _isShowingPopup = true;
            popup.PopupAction();
            return;
        }

        if (IsRestartFlowActive)
            Systems.LevelFlowSystem.LevelStartFlow.LiveOpsRestartFlowCompleted();
        IsRestartFlowActive = false;
        if (_buttonsActionQueue.TryDequeue(out var step))
            step();
    }

    /// <summary>A popup has closed: the queue goes on if it was the one that the queue showed, or one it led to.</summary>
    public void PopupClosed()
    {
        if (_isShowingPopup)
            ExecutePopupsQueue();
    }

    /// <summary>The editor has closed over the home: the popups that waited for it show now.</summary>
    public void EditorClosed()
    {
        if (!_isHeldForEditor)
            return;

        _isHeldForEditor = false;
        StartPopupsQueue();
    }

    /// <summary>What the home screen didn't get to must not run inside the level.</summary>
    public void LoadGame()
    {
        _isHeldForEditor = false;
        _isShowingPopup = false;
        Systems.CRRunnerSystem.StopCR(_waitForAdvert);
        _buttonsActionQueue.Clear();
        if (!IsRestartFlowActive)
            _popupsQueue.Clear();
    }

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        IsRestartFlowActive = false;
        AddPopups(Systems.LiveOpsSystem.GetPopups(contextType));
        AddPopups(Systems.FullScreenOffersFlowSystem.GetFullScreenOffers(contextType));
    }

    /// <summary>Shown once the level has started again: loading it puts away whatever the attempt before had open.</summary>
    public void RestartLevel()
    {
        IsRestartFlowActive = true;
        AddPopups(Systems.LiveOpsSystem.GetPopups(LoadHomeContextType.None));
    }

    private void SortCombinedQueueByPriority()
    {
        if (_priorityLookup.Count == 0)
            return;

        foreach (var popup in _popupsQueue)
            popup.Priority = RankOf(popup.ViewType);
        _popupsQueue = new(_popupsQueue.OrderBy(popup => popup.Priority));
    }

    private int RankOf(Views? view) =>
        view is { } id && _priorityLookup.TryGetValue(id, out var rank) ? rank : int.MaxValue;

    private void PlayLiveOpsRewards(GameReward[] rewards)
    {
        Systems.GameMenuSystem.MainMenuSystem.PlayRewardAnimation(rewards, Vector3.Zero);
        ExecutePopupsQueue();
    }
}
