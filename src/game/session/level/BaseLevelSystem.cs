namespace KVKit.Levels;

/// <summary>A level mode: its catalogues and its remotely tuned rules.</summary>
/// <param name="levelDataSystems">In order of priority; the first is played until a remote value names another.</param>
public abstract class BaseLevelSystem(BaseLevelModeData modeData, IReadOnlyList<BaseLevelDataSystem> levelDataSystems)
{
    public GameType GameToLoad { get; init; } = GameType.Tintrove;
    public BaseLevelModeData LevelModeData => modeData;

    /// <summary>The catalogue being played.</summary>
    public BaseLevelDataSystem LevelData
    {
        get => field ??= Catalogues.First();
        private set;
    }

    private IEnumerable<BaseLevelDataSystem> Catalogues =>
        levelDataSystems.Where(catalogue => catalogue.GameType == GameToLoad);

    public void PreInitialize() => modeData.PreInitialize(this);

    public virtual void Initialize() => LevelData.Initialize(modeData);

    public virtual void LevelStart() => LevelData.LevelStart();

    /// <summary>A level played from the editor is no step of the player's progress.</summary>
    public virtual void LevelComplete()
    {
        if (!Configs.SystemConfigs.EditorLevelSystem.IsEditorLevel)
            LevelData.LevelComplete();
    }

    public virtual void LevelFail() => LevelData.LevelFail();

    public virtual void RestartLevel() => LevelData.RestartLevel();

    /// <summary>Switches to the catalogue of that id, if there is one, and reads its progress afresh.</summary>
    public void UpdateCatalogue(string catalogueId)
    {
        var match = Catalogues.FirstOrDefault(catalogue =>
            catalogue.CatalogueID.Equals(catalogueId, StringComparison.OrdinalIgnoreCase)
        );
        if (match is null)
            return;

        LevelData = match;
        match.Initialize(modeData);
    }
}
