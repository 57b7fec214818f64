namespace KVKit.Levels;

/// <summary>A catalogue with the player's saved progress through it. It chooses the level to play.</summary>
public abstract class BaseLevelDataSystem(LevelCatalogue catalogue, BaseTimerLevelInfo activeLevelInfo)
{
    private BaseLevelModeData? _modeData;
    private BaseLevelData? _activeLevelData;
    private BaseLevelData? _lastLevelData;

    /// <summary>
    /// The next predefined level. It falls behind <see cref="DbCurrentLevel"/> while rotating levels are played, so
    /// that levels added by an update are not skipped.
    /// </summary>
    public required DBInt DbPreDefinedLevel { private get; init; }

    public required DBInt DbCurrentLevel { private get; init; }

    public GameType GameType => catalogue.GameType;
    public string CatalogueID => catalogue.CatalogueID;
    public IReadOnlyList<BaseLevelData> Levels => catalogue.PreDefinedLevelsData;
    public int MaxUnlockedLevel => DbCurrentLevel.Value;
    public BaseTimerLevelInfo ActiveLevelInfo => activeLevelInfo;
    public BaseLevelData ActiveLevelData => _activeLevelData ?? throw NotInitialized();
    public BaseTimerLevelInfo LastLevelInfo { get; private set; } = activeLevelInfo with { };
    public BaseLevelData LastLevelData => _lastLevelData ?? throw NotInitialized();

    protected static EditorLevelSystem Editor => Configs.SystemConfigs.EditorLevelSystem;
    private BaseTimerLevelRemoteData Rules => _modeData?.Data ?? throw NotInitialized();
    private int PreDefinedLevel => DbPreDefinedLevel.Value;

    public virtual void Initialize(BaseLevelModeData modeData)
    {
        _modeData = modeData;
        // It moves on with the level reached or falls behind it, never ahead: a saved one ahead would put a later
        // level under the number of the one reached.
        DbPreDefinedLevel.KeepWithin(0, MaxUnlockedLevel, $"at level {MaxUnlockedLevel + 1}");
        LoadLevel();
        UpdateLastLevelInfo();
    }

    public virtual void LoadLevel()
    {
        if (Editor.IsEditorLevel)
            LoadEditorLevel();
        else
            UpdateActiveLevelInfo(MaxUnlockedLevel, GetLevelData(MaxUnlockedLevel));
    }

    public virtual void LoadCustomLevel(CustomLevelData customData)
    {
        if (Editor.IsEditorLevel)
        {
            LoadEditorLevel();
            return;
        }

        ActiveLevelInfo.CustomData = customData;
        UpdateActiveLevelInfo(customData.LevelId, GetLevelData(customData.LevelId));
    }

    /// <summary>The level that was, or will be, played under that number.</summary>
    public virtual BaseLevelData GetLevelData(int levelIndex) => ListedAt(levelIndex);

    /// <summary>The level with that unique id, wherever it is listed now; failing that, the one of that number.</summary>
    public BaseLevelData GetLevelDataByUID(int levelUID, int levelID)
    {
        // Levels are read on demand, so the likely one goes before the search.
        var listed = ListedAt(levelID);
        return listed.LevelUId == levelUID ? listed : catalogue.FindByUID(levelUID) ?? listed;
    }

    public void LevelStart() => UpdateLastLevelInfo();

    /// <summary>Gives the active level its time under the rules in force, which may have come since it was chosen.</summary>
    public void UpdateTimeMultiplier() =>
        ActiveLevelInfo.LevelTimeMultiplier = Rules.GetTimerMultiplier(ActiveLevelInfo.LevelId);

    public virtual void LevelComplete()
    {
        if (PreDefinedLevel < Levels.Count)
            DbPreDefinedLevel.SetValue(PreDefinedLevel + 1);
        DbCurrentLevel.SetValue(MaxUnlockedLevel + 1);
        LoadLevel();
    }

    public virtual void LevelFail() { }

    public virtual void RestartLevel() { }

    public virtual void JumptoLevel(int level, int starsToAdd)
    {
        DbCurrentLevel.SetValue(level);
        DbPreDefinedLevel.SetValue(Math.Min(level, Levels.Count));
        LoadLevel();
    }

    protected virtual void UpdateActiveLevelInfo(int levelId, BaseLevelData level)
    {
        _activeLevelData = level;
        var info = ActiveLevelInfo;
        info.LevelId = levelId;
        info.LevelUid = level.LevelUId;
        info.Difficulty = level.Difficulty;
        info.IsFtue = MaxUnlockedLevel == 0;
        info.IsEligibleForMetaCurrency = MaxUnlockedLevel >= Rules.MinLevelForMetaCurrency;
        info.IsReplay = levelId < MaxUnlockedLevel;
        info.CustomData = info.CustomData with { IsCustomLevel = info.IsReplay };
        info.TimeGiven = level.LevelTime;
        UpdateTimeMultiplier();
    }

    private BaseLevelData ListedAt(int levelIndex)
    {
        if (levelIndex < MaxUnlockedLevel)
            return catalogue[Math.Max(levelIndex, 0)];

        var preDefined = PreDefinedLevel + levelIndex - MaxUnlockedLevel;
        return preDefined < Levels.Count ? Levels[preDefined] : catalogue.RotatingAt(levelIndex);
    }

    private void LoadEditorLevel()
    {
        // A level keeps the number it is shown by (the board writes it in at every load), one more than its index.
        if (Editor.LevelData is { } level)
            UpdateActiveLevelInfo(Math.Max(level.LevelId - 1, 0), level);
        else
            Logger.Error("[EDITOR LEVEL ERROR] EditorLevelSystem.LevelData is null! Cannot load editor level.");
    }

    private void UpdateLastLevelInfo() =>
        (LastLevelInfo, _lastLevelData) = (ActiveLevelInfo with { }, _activeLevelData);

    private static InvalidOperationException NotInitialized() => new("The level catalogue is not initialised yet.");
}
