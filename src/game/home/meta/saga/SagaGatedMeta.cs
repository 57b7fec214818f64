namespace KVKit.Meta;

/// <summary>The star mode's meta: zones of levels, each closed by a gate that takes all the player's stars.</summary>
public sealed class SagaGatedMeta(SagaGateTable gates) : BaseSagaMeta<SagaGatedRemoteData>
{
    /// <summary>Levels added beyond an opened gate, for the map to scroll on to.</summary>
    private const int DummyLevels = 7;

    private SagaGateTable _gates = gates;

    /// <summary>The zone whose gate has opened without the map having shown it yet.</summary>
    private SagaZoneData? _openedZone;

    /// <summary>What that gate took: all the stars held, which may be more than its price.</summary>
    private int _starsTaken;

    /// <summary>A replay was chosen on the completion screen; true if that level had only just been won.</summary>
    private bool? _isPendingReplayFresh;

    /// <summary>The meta of a build that plays for stars.</summary>
    public static SagaGatedMeta Current => (SagaGatedMeta)Systems.MetaSystem.Meta;

    public required DBBool DbCanPlayGateFtue { private get; init; }

    /// <summary>The number of gates opened.</summary>
    public required DBInt DbCurrentGateId { private get; init; }

    /// <summary>The zone being played. It moves on at the very win that opens its gate.</summary>
    public SagaZoneData ZoneData { get; private set; }

    /// <summary>The win that the map hasn't shown yet, if any.</summary>
    public SagaGatedScrollAnimationData? ScrollAnimationData { get; private set; }

    public int RemainingStars => ZoneData.StarsRequired - Stars.TotalStars;
    public bool CanShowGateFtue => DbCanPlayGateFtue.Value && AllLevelsPlayed;

    private static StarTimerLevelSystem Stars => StarTimerLevelSystem.Current;
    private static StarTimerLevelProgressionSystem Progression => Stars.Progression;
    private static SagaMainMenuSystem MainMenu => (SagaMainMenuSystem)Systems.GameMenuSystem.MainMenuSystem;
    private bool AllLevelsPlayed => Progression.HasPlayedLevel(ZoneData.LastLevelId);

    public override void Initialize(MetaCurrency metaCurrency)
    {
        base.Initialize(metaCurrency);
        CreateZoneLevels();
    }

    public int CurrentZoneStartLevel(int level) => _gates.ZoneOf(level).StartLevel;

    /// <summary>The zone being played, or the one before while its gate is still to be seen opening.</summary>
    public SagaMap BuildMap()
    {
        var (newest, beyond) = (Levels.MaxUnlockedLevel, LevelsToShowAhead - 1);
        return _openedZone is { } opened
            ? new(
                opened,
                beyond + DummyLevels + newest - opened.EndLevel,
                newest,
                Progression.HasPlayedLevel,
                Progression.GetLevelStars
            )
            : new(ZoneData, beyond, newest, Progression.HasPlayedLevel, Progression.GetLevelStars);
    }

    public override bool CanMoveToNextLevel() =>
        Levels.MaxUnlockedLevel < ZoneData.LastLevelId
            ? Levels.LastLevelInfo.LevelId == Levels.MaxUnlockedLevel
            : AllLevelsPlayed && RemainingStars <= 0;

    // The first stop at a shut gate is explained on the map, which Next would otherwise pass by for a replay.
    public override bool IsAwaitedAtHome => DbCanPlayGateFtue.Value && ScrollAnimationData is { IsGateBlocked: true };

    public override void LevelComplete()
    {
        if (Levels.MaxUnlockedLevel > ZoneData.LastLevelId)
            OpenGate();
        else if (AllLevelsPlayed)
            _openedZone = null;

        // Not done at launch, when the remote gates are still unknown and the wrong records could go.
        if (_openedZone is null)
            Progression.ClearPreviousZoneData();

        var last = Levels.LastLevelInfo;
        ScrollAnimationData = new()
        {
            LastLevelId = last.LevelId,
            ActiveLevelId = Levels.ActiveLevelInfo.LevelId,
            StarsAcquired = Progression.GetLevelStars(last.LevelId),
            CanResetForAnimation = !last.IsReplay || _isPendingReplayFresh == true,
            IsGateUnlocked = _openedZone is not null,
            IsGateBlocked = last.LevelId == ZoneData.LastLevelId && RemainingStars > 0,
        };
    }

    public override Queue<Action> MainMenuAnimationsQueue(bool isLevelComplete)
    {
        if (_openedZone is not null)
            MainMenu.UpdateLevelModeCurrency(_starsTaken);
        else if (!(CanShowGateFtue && isLevelComplete))
            MainMenu.SlideInPlayButton();
        return MapThenPlayButton(canSlideIn: CanShowGateFtue || _openedZone is not null);
    }

    public override BaseMetaAnalyticsData GetMetaAnalyticsData() =>
        new SagaGateAnalyticsData(DbCurrentGateId.Value, ZoneData.EndLevel, ZoneData.StarsRequired, Stars.TotalStars);

    public void ScrollAnimationStarted()
    {
        if (ScrollAnimationData is { IsGateBlocked: true })
            DbCanPlayGateFtue.SetValue(false);
        ForgetLastWin();
    }

    /// <summary>The map has left the old zone behind.</summary>
    public void GateAnimationPlayed()
    {
        Progression.ClearPreviousZoneData();
        MainMenu.UpdateLevelModeCurrency(Stars.TotalStars);
    }

    public void LevelReplayedFromLevelComplete(bool isFreshLevelReplayed) =>
        _isPendingReplayFresh ??= isFreshLevelReplayed;

    /// <summary>A replay that was given up must not stay in the place of the level that the win led to.</summary>
    public void UpdateDataBasedOnReplay()
    {
        if (_isPendingReplayFresh is not null && ScrollAnimationData is { } win)
            Levels.LoadCustomLevel(new(IsCustomLevel: false, win.ActiveLevelId, Context: CustomLevelContext.MainMenu));
    }

    public void UpdateButtonsDataForGoToLevel()
    {
        ForgetLastWin();
        RebuildMap();
    }

    public void PlayButtonClicked() => PlayLevel(Levels.ActiveLevelInfo.LevelId);

    public void LevelButtonClicked(int levelId)
    {
        Systems.AnalyticsSystem.LogUIInteraction(
            "main_menu",
            "button_clicked",
            "saga_leve_button_clicked",
            "full_screen"
        );
        PlayLevel(levelId);
    }

    /// <summary>Makes a level the one that the play button starts.</summary>
    public void LoadLevelFromScroller(int levelId, int perk = 0, LevelReplayType replayType = LevelReplayType.Free)
    {
        Levels.LoadCustomLevel(new(IsCustomLevel: true, levelId, perk, CustomLevelContext.MainMenu, replayType));
        MainMenu.UpdatePlayButton(forceUpdate: true);
    }

    /// <summary>Chooses the level that best brings the player towards the gate.</summary>
    public int LoadLevelFromAutoScroller()
    {
        var levelId = Progression.GetNextLevelToLoad();
        Levels.LoadCustomLevel(new(IsCustomLevel: true, levelId, Context: CustomLevelContext.MainMenu));
        return levelId;
    }

    public void StartLevel(int levelId, int perk = 0, LevelReplayType replayType = LevelReplayType.Free)
    {
        LoadLevelFromScroller(levelId, perk, replayType);
        Systems.GameSystem.LoadGame();
    }

    protected override SagaGatedRemoteData DefaultData() =>
        new() { LevelsToShowAhead = LevelsToShowAhead, GatesData = [.. _gates.Gates] };

    protected override void UpdateDataFromRemote(SagaGatedRemoteData data)
    {
        var previousLevel = 0;
        foreach (var gate in data.GatesData)
        {
            RemoteLimits.Require(gate.Level, previousLevel + 1, previousLevel + SagaRemoteData.LongestStretch);
            // Or it could never be opened.
            RemoteLimits.Require(gate.Stars, 0, (gate.Level - previousLevel) * StarTimerLevelSystem.StarsCount);
            previousLevel = gate.Level;
        }
        _gates = new(data.GatesData);
    }

    protected override void CreateZoneLevels() => ZoneData = _gates.ZoneOf(Levels.MaxUnlockedLevel);

    private void OpenGate()
    {
        Systems.AnalyticsSystem.GateUnlocked(DbCurrentGateId.Value);
        DbCurrentGateId.ApplyChange(1);
        _starsTaken = Stars.TotalStars;
        Stars.DeductAllStars();
        _openedZone = ZoneData;
        CreateZoneLevels();
    }

    private void ForgetLastWin() => (ScrollAnimationData, _openedZone, _isPendingReplayFresh) = (null, null, null);

    /// <summary>Every level the map starts takes a life, so none starts, nor is offered again, without one.</summary>
    private void PlayLevel(int levelId)
    {
        if (!Systems.LivesSystem.CanPlay)
        {
            MainMenu.ShowLivesPopup();
            return;
        }

        var rules = Stars.Rules.LevelStartReplayData;
        var hasPrice = rules.CanReplay && (rules.CanReplayOnCoins || rules.CanReplayOnRv || rules.CanReplayOnLife);
        if (hasPrice && Progression.HasPlayedLevel(levelId))
        {
            var offer = new PreLevelProgressionPopupData(rules, levelId, Progression.GetLevelStars(levelId));
            Systems.UISystem.ShowView(Views.PreLevelProgressionPopUp, offer);
        }
        else
        {
            StartLevel(levelId);
        }
    }
}
