namespace KV.LevelEditor;

/// <summary>The pieces of the editor's top bar.</summary>
public sealed class EditorTopHudRefs
{
    public Button NewButton = null!;
    public Button LoadButton = null!;
    public Button TimeButton = null!;
    public Label TimeButtonLabel = null!;
    public Button PropertiesButton = null!;
    public Button SaveButton = null!;
    public Button PlayButton = null!;
    public Button CloseButton = null!;
    public Button VersionButton = null!;
    public Label VersionText = null!;

    /// <summary>Tells the designer what happened, or why it didn't.</summary>
    public Label MessageText = null!;

    /// <summary>The plate behind the message, shown while there is one.</summary>
    public UiNode MessagePlate = null!;
}

/// <summary>The level-wide actions: a new level, load, time, goals, play, save and close.</summary>
public sealed class EditorTopHud
{
    private readonly EditorTopHudRefs _refs;
    private readonly EditorMode _editorMode;
    private readonly EditorPanels _panels;

    public EditorTopHud(EditorTopHudRefs refs, EditorMode editorMode, EditorPanels panels)
    {
        (_refs, _editorMode, _panels) = (refs, editorMode, panels);
        refs.NewButton.Clicked += CreateNew;
        refs.LoadButton.Clicked += LoadLevel;
        refs.TimeButton.Clicked += UpdateLevelTime;
        refs.PropertiesButton.Clicked += LevelProperties;
        refs.SaveButton.Clicked += SaveLevel;
        refs.PlayButton.Clicked += PlayLevel;
        refs.CloseButton.Clicked += Close;
        refs.VersionButton.Clicked += () => panels.Versions.Show();
        refs.VersionText.Text = panels.Versions.CurrentVersionString;
        // What was said is about the level as it was: it goes once the level is worked on again.
        editorMode.Touched += () => Say("");
        editorMode.PiecesChanged += () => Say("");
        Say("");
    }

    public void CreateNew() =>
        _panels.DropQuestion.Ask(_editorMode.LevelData, () => NewLevelSelected(EditorLevelData.CreateNew()));

    public void NewLevelSelected(EditorLevelData levelData)
    {
        _editorMode.LoadLevel(levelData);
        UpdateTimeLabel();
        Say("");
    }

    public void LevelSelected(EditorLevelData levelConfig) =>
        _panels.DropQuestion.Ask(
            _editorMode.LevelData,
            () =>
            {
                NewLevelSelected(levelConfig);
                Say($"Loaded {levelConfig.Name}.");
            }
        );

    public void UpdateTimeLabel() =>
        _refs.TimeButtonLabel.Text = _editorMode.LevelData is { } level ? $"Time: {level.AllowedTime}" : "Time: ---";

    public void LevelTimeUpdated(float time) => UpdateTimeLabel();

    public void UpdateLevelTime() => _panels.Time.Open(_editorMode, this);

    public void LoadLevel() => _panels.Selection.Open(this);

    public void LevelProperties()
    {
        if (_editorMode.LevelData is { } level)
            _panels.Properties.Open(level);
    }

    public void SaveLevel() =>
        _panels.Save.Open(_editorMode, this, _panels.Store.SavedNames, _panels.Store.ShippedNames);

    public void LevelSaved(string name) => Say($"Saved {name}.");

    /// <summary>Plays the level, unless it can't be built: then says why.</summary>
    public void PlayLevel()
    {
        if (_editorMode.LevelData is not { } model)
            return;

        try
        {
            _editorMode.GenerateGridData();
            var level = BraxelLevelDataBuilder.Build(
                model,
                Configs.SystemConfigs.EditorLevelSystem.LevelFlipperHorizontal
            );
            Configs.SystemConfigs.EditorLevelSystem.PlayGameFromEditor(level, model.IsChanged);
        }
        catch (LevelBuildException refusal)
        {
            Say(refusal.Message);
        }
    }

    /// <summary>Closes the editor, keeping the level as drawn for the next opening.</summary>
    public void Close() => Configs.SystemConfigs.EditorLevelSystem.CloseEditor(_editorMode.KeepDrawn());

    public void Say(string message)
    {
        _refs.MessageText.Text = message;
        _refs.MessagePlate.Active = message.Length > 0;
    }
}

/// <summary>The panels that the top bar opens.</summary>
public sealed record EditorPanels(
    EditorLevelTime Time,
    EditorLevelSelection Selection,
    EditorLevelProperties Properties,
    EditorSave Save,
    EditorVersionHistory Versions,
    EditorLevelStore Store,
    EditorDropQuestion DropQuestion
);
