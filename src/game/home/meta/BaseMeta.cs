namespace KVKit.Meta;

/// <summary>What a meta tells analytics about itself.</summary>
public record BaseMetaAnalyticsData;

/// <summary>A kind of progression on the home screen. By default it has nothing to build and holds nobody back.</summary>
public abstract class BaseMeta : IPreInitializor
{
    private BaseMetaContainer? _metaContainer;

    public required Template<BaseMetaContainer> MetaContainerPrefab { get; init; }

    /// <summary>The place, in the world order, of the world in progress.</summary>
    public DBInt CurrentMetaId { get; init; } = new("CurrentMetaId");

    /// <summary>In the order they are built.</summary>
    public IReadOnlyList<MetaWorldTemplate> MetaWorlds { get; init; } = [];

    /// <summary>Worlds that join the order on request.</summary>
    public IReadOnlyList<MetaWorldTemplate> SpecialMetaWorlds { get; init; } = [];

    public List<MetaWorldData> WorldDataList => WorldsList.ConvertAll(world => world.WorldData);

    protected static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>The world order of this run.</summary>
    protected List<MetaWorldTemplate> WorldsList { get; } = [];

    /// <summary>The home panel that it was last loaded into.</summary>
    protected IMetaView? MetaViewHandler { get; set; }

    protected MetaCurrency MetaCurrency
    {
        get => field ?? throw new InvalidOperationException("The meta has not been initialised yet.");
        private set;
    }

    protected Queue<Action> AnimationsQueue { get; } = [];

    public virtual void PreInitialize() { }

    public virtual void Initialize(MetaCurrency metaCurrency)
    {
        MetaCurrency = metaCurrency;
        WorldsList.Clear();
        WorldsList.AddRange(MetaWorlds);
    }

    public virtual void AddSpecialMeta(string metaName) { }

    public virtual void StartMetaUpdate() { }

    public virtual void EndMetaUpdate() { }

    public virtual void UpdateMeta(int progress, int currencyObj) { }

    public abstract IMetaUpgrade GetMetaUpgradeSystem(IMetaUpgradeView? view);

    /// <summary>Whether the home screen has a button for the list of worlds.</summary>
    public virtual bool GetMetaButtonState() => false;

    public virtual bool CanMoveToNextLevel() => true;

    /// <summary>Whether the win just played has something that only the home screen can show.</summary>
    public virtual bool IsAwaitedAtHome => false;

    public virtual bool MaxLevelsPlayed() => true;

    public virtual BaseMetaAnalyticsData? GetMetaAnalyticsData() => null;

    /// <summary>The steps that follow the home screen's popups. Each resumes the popup queue exactly once.</summary>
    public virtual Queue<Action> MainMenuAnimationsQueue(bool isLevelComplete)
    {
        AnimationsQueue.Clear();
        AnimationsQueue.Enqueue(() =>
        {
            Systems.GameMenuSystem.MainMenuSystem.SlideInPlayButton();
            Systems.PopupSystem.ExecutePopupsQueue();
        });
        return AnimationsQueue;
    }

    public MetaWorldTemplate GetCurrentMetaWorld() => WorldsList[GetMetaInProgress()];

    public BaseMetaContainer GetMetaContainer()
    {
        if (_metaContainer is { IsDestroyed: false })
            return _metaContainer;
        _metaContainer = MetaContainerPrefab.Instantiate();
        _metaContainer.Initialize();
        return _metaContainer;
    }

    public virtual void LoadMeta(IMetaView metaView, bool canPlayAnim)
    {
        if (WorldsList.Count > 0)
            MetaViewHandler = metaView;
    }

    /// <summary>Stays on the last world once all are built.</summary>
    public int GetMetaInProgress() => Math.Min(CurrentMetaId.Value, WorldsList.Count - 1);

    public bool AllWorldsUnlocked() => !IsMetaAvailable(CurrentMetaId.Value);

    public bool IsMetaAvailable(int id) => id < WorldsList.Count;

    public virtual bool CanUpdateMeta() => !AllWorldsUnlocked();

    public virtual void LoadGame() { }

    public virtual void LoadHomeView(LoadHomeContextType contextType) { }

    public virtual void LevelStart() { }

    public virtual void LevelComplete() { }

    public virtual void LevelFail() { }

    public virtual void RestartLevel() { }

    public virtual void UnloadLevel() { }
}
