namespace KVKit.Session;

/// <summary>
/// The session's hub. It tells every module of each phase, in order, and only then opens the phase's screen.
/// </summary>
public sealed class GameSystem : IGameSystem
{
    /// <summary>Views that are about the running level, and so must not outlive it.</summary>
    private static readonly Views[] LevelPopups =
    [
        Views.Revive,
        Views.LivesPopup,
        Views.GamePause,
        Views.LifeDeduction,
        Views.PrelevelBoosters,
        Views.StreakInfoView,
        Views.BuyPrelevelPowerupPopup,
        Views.LevelDifficultyView,
        Views.MechanicsUnlock,
        Views.BoosterUnlock,
        Views.TutorialMaskView,
        Views.BuyBoosterPopup,
        Views.FreezeTimeView,
        Views.Shop,
        Views.BasicFullScreenOffer,
        Views.RemoveAdsFullScreenOffer,
    ];

    private readonly List<IModule> _modules = [];
    private bool _forceStartGame;
    private bool _isLoading;

    /// <summary>An outcome that the board reported while it was being built.</summary>
    private Action? _earlyOutcome;

    private Tween? _completeScreenDelay;

    public bool IsLevelInProgress { get; private set; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    public void Initialize()
    {
        _modules.AddRange(Systems.GetModules());
        Broadcast(module => module.Initialize());
        InitializationComplete();
    }

    public void GameSceneLoadingComplete()
    {
        // The remote minimum arrives while the game scene loads.
        if (!_forceStartGame || Systems.ForceUpdateSystem.IsUpdateRequired)
            return;

        _forceStartGame = false;
        LoadGame();
    }

    public void LoadGame()
    {
        if (!Systems.GameStateSystem.IsBound)
        {
            _forceStartGame = true;
            return;
        }

        EndAttempt();
        (IsLevelInProgress, _isLoading) = (true, true);
        Broadcast(module => module.LoadGame());
        StartGame();
    }

    public void StartGame()
    {
        Broadcast(module => module.LevelStart());
        _isLoading = false;
        var outcome = _earlyOutcome;
        _earlyOutcome = null;
        outcome?.Invoke();
    }

    public void LevelComplete() => Conclude(AnnounceWin);

    public void LevelFail() => Conclude(AnnounceFail);

    public void RestartGame()
    {
        EndAttempt();
        _forceStartGame = true;
        Broadcast(module => module.RestartLevel());
        PreLoadGame();
    }

    public void LoadHomeView(LoadHomeContextType contextType)
    {
        EndAttempt();
        Broadcast(module => module.LoadHomeView(contextType));
        Broadcast(module => module.UnloadLevel());
    }

    public void PlayGameFromEditor()
    {
        _forceStartGame = true;
        PreLoadGame();
    }

    private static void PreLoadGame() => Systems.GameStateSystem.PreLoadGame(Systems.LevelSystem.GameToLoad);

    private void InitializationComplete()
    {
        if (!Systems.ForceUpdateSystem.CheckForForceUpdate())
            return;

        var startsAtOnce = Systems.LevelSystem.CanForceStartGame && Systems.LivesSystem.CanPlay;
        _forceStartGame = startsAtOnce;
        PreLoadGame();
        if (!startsAtOnce)
            LoadHomeView(LoadHomeContextType.Initialize);
    }

    /// <summary>Only an attempt's first outcome counts, and no module hears of it before the level's start.</summary>
    private void Conclude(Action announce)
    {
        // A level left for the editor is over, as one left for the home is, though the home loads only once the
        // editor's scene has: a dog that lands meanwhile would win the player's own level.
        if (!IsLevelInProgress || Systems.EditorLevelSystem.IsComingBack)
            return;

        EndAttempt();
        if (_isLoading)
            _earlyOutcome = announce;
        else
            announce();
    }

    private void EndAttempt()
    {
        IsLevelInProgress = false;
        _completeScreenDelay?.Kill();
        Systems.BoostersSystem.PutAway();
        Systems.PreLevelPowerupsSystem.PutAway();
        Systems.StreakSystem.PutAway();
        // Every showing goes: the shop is asked for again from over itself by the lives popup's coin counter.
        foreach (var popup in LevelPopups)
            Systems.UISystem.HideEveryShowing(popup);
    }

    private void AnnounceWin()
    {
        Broadcast(module => module.LevelComplete());
        if (Systems.EditorLevelSystem.IsEditorLevel)
            Systems.EditorLevelSystem.ExitGameAndOpenEditor();
        else
            _completeScreenDelay = Tweens
                .Delay(Configs.ViewConfigs.LevelCompleteViewDelay, ShowLevelCompleteScreen)
                .Unscaled();
    }

    private void AnnounceFail()
    {
        Broadcast(module => module.LevelFail());
        ShowLevelFailScreen();
    }

    private static void ShowLevelCompleteScreen() => Systems.UISystem.ShowView(Views.LevelComplete);

    private static void ShowLevelFailScreen() => Systems.UISystem.ShowView(Views.LevelFail);

    /// <summary>A level played from the editor reaches only the modules that play it, and none of the player's progress.</summary>
    private void Broadcast(Action<IModule> phase)
    {
        // Each module hears it though another fails, and the outcome still brings its screen.
        if (!Systems.EditorLevelSystem.IsEditorLevel)
        {
            _modules.ForEach(module => Logger.Guard(module, phase));
            return;
        }

        IModule[] players =
        [
            (IModule)Systems.LevelSystem,
            Systems.ReviveSystem,
            Systems.GameStateSystem,
            Systems.InGamePanelSystem,
            Systems.CameraSystem,
            Systems.GameBackgroundSystem,
        ];
        _modules.Where(players.Contains).ToList().ForEach(module => Logger.Guard(module, phase));
    }
}
