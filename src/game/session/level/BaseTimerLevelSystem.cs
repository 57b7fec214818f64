namespace KVKit.Levels;

/// <summary>A level mode: its catalogues, its remotely tuned rules, its countdown and what a time-out means.</summary>
public abstract class BaseTimerLevelSystem
{
    private readonly IReadOnlyList<BaseLevelDataSystem> _catalogues;

    /// <param name="catalogues">In order of priority; the first is played until a remote value names another.</param>
    protected BaseTimerLevelSystem(BaseLevelModeData modeData, IReadOnlyList<BaseLevelDataSystem> catalogues)
    {
        LevelModeData = modeData;
        _catalogues = catalogues;
        LevelData = catalogues[0];
        TimerSystem = new BaseTimerLevelCalculationSystem(this);
    }

    public required BaseLevelViewsData Views { get; init; }
    public BaseLevelModeData LevelModeData { get; }
    public BaseTimerLevelCalculationSystem TimerSystem { get; }

    /// <summary>The catalogue being played.</summary>
    public BaseLevelDataSystem LevelData { get; private set; }

    public GameType GameToLoad => LevelData.GameType;

    public void PreInitialize() => LevelModeData.PreInitialize(this);

    public virtual void Initialize() => LevelData.Initialize(LevelModeData);

    /// <summary>Switches to the catalogue of that id, if there is one, and reads its progress afresh.</summary>
    public void UpdateCatalogue(string catalogueId)
    {
        var match = _catalogues.FirstOrDefault(catalogue =>
            catalogue.CatalogueID.Equals(catalogueId, StringComparison.OrdinalIgnoreCase)
        );
        if (match is null)
            return;

        LevelData = match;
        match.Initialize(LevelModeData);
    }

    public virtual void LoadGame()
    {
        if (Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            LevelData.LoadLevel();
        TimerSystem.LoadGame(LevelData.ActiveLevelInfo.TotalTimeGiven);
    }

    public void LevelStart()
    {
        LevelData.LevelStart();
        TimerSystem.Reset();
    }

    public void LevelComplete()
    {
        LevelData.LastLevelInfo.TimeRemaining = (int)TimerSystem.Time;
        LevelData.LevelComplete();
        TimerSystem.StopTimer();
    }

    public void LevelFail()
    {
        LevelData.LevelAbandoned();
        TimerSystem.StopTimer();
    }

    public void RestartLevel()
    {
        LevelData.LevelAbandoned();
        TimerSystem.Reset();
    }

    public void LoadHomeView() => TimerSystem.Reset();

    public void UnloadLevel() => TimerSystem.StopTimer();

    protected internal virtual void OnTimePass(float timePassed) { }

    protected internal virtual void OnExtendTime() { }

    protected internal virtual void OnTimerExpired() { }
}
