namespace KV.LevelEditor;

/// <summary>The pieces of one tray property: its count, and its rows of inputs.</summary>
public sealed class EditorLevelTrayPropertyRefs
{
    public TextField PropertiesCount = null!;

    /// <summary>The rows in order; row i holds input i of each array below.</summary>
    public UiNode[] PropertyRows = [];
    public TextField[] SpawnProb = [];
    public TextField[] SlotsToActive = [];
    public TextField[] UnlockingPots = [];
}

/// <summary>One kind of pot on the tray: as many rows as its count asks for, each a chance, slots and unlocking pots.</summary>
public sealed class EditorLevelTrayProperty(TrayPropertyType trayPropertyType, EditorLevelTrayPropertyRefs refs)
    : UiComponent
{
    /// <summary>What saving a tray logs as an error, as the level has no place for trays yet.</summary>
    public const string NotKept = "Parse and save level data!";

    public TrayPropertyType TrayPropertyType => trayPropertyType;

    public void Save() => Logger.Error(NotKept);

    protected override void OnEnable()
    {
        refs.PropertiesCount.Changed += ShowRows;
        ShowRows(refs.PropertiesCount.Text);
    }

    protected override void OnDisable() => refs.PropertiesCount.Changed -= ShowRows;

    private void ShowRows(string count)
    {
        var shown = Math.Clamp(int.TryParse(count, out var n) ? n : 0, 0, refs.PropertyRows.Length);
        for (var row = 0; row < refs.PropertyRows.Length; row++)
            refs.PropertyRows[row].Active = row < shown;
    }
}
