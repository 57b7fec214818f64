namespace KV.LevelEditor;

/// <summary>The pieces of the tray panel: one tray property for each kind of pot.</summary>
public sealed class EditorLevelTrayPropertiesRefs
{
    public EditorLevelTrayProperty SexyPotTrayData = null!;
    public EditorLevelTrayProperty TacticalPotTrayData = null!;
    public EditorLevelTrayProperty ComboPotTrayData = null!;
    public EditorLevelTrayProperty LockedSlotPotTrayData = null!;
    public Button SaveButton = null!;
    public Button CloseButton = null!;
}

/// <summary>
/// The level's pot trays, a sheet over the level properties that the level doesn't keep. It is open only on a level:
/// shown without one it hides again, and hidden it lets its level go.
/// </summary>
public sealed class EditorLevelTrayProperties(EditorLevelTrayPropertiesRefs refs) : UiComponent
{
    private EditorLevelData? _levelConfig;

    private IEnumerable<EditorLevelTrayProperty> Trays =>
        [refs.SexyPotTrayData, refs.TacticalPotTrayData, refs.ComboPotTrayData, refs.LockedSlotPotTrayData];

    public void Open(EditorLevelData? levelConfig)
    {
        _levelConfig = levelConfig;
        Node.Active = true;
    }

    public void Save()
    {
        if (_levelConfig is not null)
        {
            foreach (var tray in Trays)
                tray.Save();
        }
        Close();
    }

    /// <summary>The level keeps no trays, so there is nothing to load into the sheet.</summary>
    public void LoadTargets() { }

    public void Close() => Node.Active = false;

    protected override void OnCreate()
    {
        refs.SaveButton.Clicked += Save;
        refs.CloseButton.Clicked += Close;
    }

    protected override void OnEnable()
    {
        if (_levelConfig is null)
            Close();
        else
            LoadTargets();
    }

    protected override void OnDisable() => _levelConfig = null;
}
