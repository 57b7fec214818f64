namespace KV.LevelEditor;

/// <summary>The pieces of the save dialog.</summary>
public sealed class EditorSaveRefs
{
    public UiNode Panel = null!;
    public Label WarningLabel = null!;
    public Label SaveButtonLabel = null!;
    public TextField NameInput = null!;
    public Button SaveButton = null!;
    public Button CloseButton = null!;
    public EditorGoalViewRefs GoalsView = new();
}

/// <summary>Names the level and writes it to the save's folder of levels, warning before it overwrites one.</summary>
public sealed class EditorSave
{
    private const string Allowed = "abcdefghijklmnopqrstuvwxyz0123456789_-";
    private const string NameRule = "Use letters, digits, \"_\" and \"-\" only.";

    private readonly EditorSaveRefs _refs;
    private readonly EditorGoalView _goals;
    private EditorMode? _editorMode;
    private EditorTopHud? _topHud;
    private List<string> _allLevelNames = [];
    private HashSet<string> _shippedNames = [];

    // The name that the button last warned would be written over, if any.
    private string? _overwriteShown;

    public EditorSave(EditorSaveRefs refs)
    {
        _refs = refs;
        _goals = new EditorGoalView(refs.GoalsView);
        refs.NameInput.Changed += _ => UpdateLabels();
        refs.SaveButton.Clicked += Save;
        refs.CloseButton.Clicked += Close;
        refs.Panel.Active = false;
    }

    /// <summary>The name of the file: trimmed, lower case, blanks as "_"; none when a character can't be in it.</summary>
    public static string? FixFileName(string text)
    {
        var name = text.Trim().ToLowerInvariant().Replace(' ', '_');
        return Validate(name) ? name : null;
    }

    public static bool Validate(string filename) => filename.Length > 0 && filename.All(Allowed.Contains);

    /// <summary>
    /// Opens on the level's name. A shipped level's name is refused: a level saved under it would be listed beside
    /// the shipped one under the same name, and the shipped one opened in its place.
    /// </summary>
    public void Open(
        EditorMode editorMode,
        EditorTopHud topHud,
        IReadOnlyList<string> savedNames,
        IReadOnlyList<string> shippedNames
    )
    {
        (_editorMode, _topHud, _allLevelNames, _shippedNames) = (
            editorMode,
            topHud,
            [.. savedNames],
            [.. shippedNames]
        );
        if (editorMode.LevelData is not { } level)
            return;

        _refs.Panel.Active = true;
        _refs.WarningLabel.Text = "";
        SetLabel("Save", EditorColors.Black);
        _refs.NameInput.SetTextWithoutNotify(level.Name == "" ? "level_" : level.Name);
        // A new level's name is typed on after the stub; a level's own name is selected, to be kept or typed over.
        if (level.Name == "")
            _refs.NameInput.Focus();
        else
            _refs.NameInput.SelectAll();
        _goals.Show(level.GoalsData);
        UpdateLabels();
    }

    public void Save()
    {
        if (_editorMode?.LevelData is not { } model)
            return;
        if (FixFileName(_refs.NameInput.Text) is not { } name)
        {
            _refs.WarningLabel.Text = NameRule;
            return;
        }
        if (_shippedNames.Contains(name))
        {
            _refs.WarningLabel.Text = ShippedWarning(name);
            return;
        }
        // A file of that name that something else wrote since the button said Save is warned of first, not lost.
        if (_overwriteShown != name && EditorLevelStore.Exists(name))
        {
            UpdateLabels();
            return;
        }

        BraxelLevelData level;
        try
        {
            _editorMode.GenerateGridData();
            model.Name = name;
            level = BraxelLevelDataBuilder.Build(model, Configs.SystemConfigs.EditorLevelSystem.LevelFlipperHorizontal);
            EditorLevelStore.Write(name, level);
        }
        catch (LevelBuildException refusal)
        {
            _refs.WarningLabel.Text = refusal.Message;
            return;
        }
        // The drawing itself was sound; the disk lost it, which the log keeps for whoever looks into it later.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            _refs.WarningLabel.Text = exception.Message;
            Logger.Warning($"The level \"{name}\" can't be saved: {exception.Message}");
            return;
        }

        _allLevelNames.Add(name);
        (model.Source, model.IsChanged) = (level, false);
        Logger.Info($"Saved the level \"{name}\".");
        Close();
        _topHud?.LevelSaved(name);
    }

    public void Close()
    {
        _refs.Panel.Active = false;
        _goals.Hide();
    }

    private void UpdateLabels()
    {
        var name = FixFileName(_refs.NameInput.Text);
        _overwriteShown = null;
        if (name is null)
        {
            _refs.WarningLabel.Text = NameRule;
            SetLabel("Save", EditorColors.Black);
        }
        else if (_shippedNames.Contains(name))
        {
            _refs.WarningLabel.Text = ShippedWarning(name);
            SetLabel("Save", EditorColors.Black);
        }
        else if (_allLevelNames.Contains(name) || EditorLevelStore.Exists(name))
        {
            _refs.WarningLabel.Text = $"{name} already exists. This is overwrite existing file.";
            SetLabel("Overwrite", EditorColors.Red);
            _overwriteShown = name;
        }
        else
        {
            _refs.WarningLabel.Text = "";
            SetLabel("Save", EditorColors.Black);
        }
    }

    private static string ShippedWarning(string name) =>
        $"{name} is one of the game's levels. Give yours another name.";

    private void SetLabel(string text, Color color) =>
        (_refs.SaveButtonLabel.Text, _refs.SaveButtonLabel.Color) = (text, color);
}
