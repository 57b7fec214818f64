namespace KV.LevelEditor;

/// <summary>The pieces of the level list.</summary>
public sealed class EditorLevelSelectionRefs
{
    public UiNode Panel = null!;
    public TextField SearchQuery = null!;
    public RecyclingList<EditorLevelItemView> List = null!;
    public Label WarningLabel = null!;
    public Button CloseButton = null!;
}

/// <summary>One row of the level list.</summary>
public sealed class EditorLevelItemView(Label levelName, Button button) : UiComponent
{
    private Action? _clicked;

    public string Name
    {
        get => levelName.Text;
        set => levelName.Text = value;
    }

    public void Show(string name, Action clicked)
    {
        Name = name;
        if (_clicked is not null)
            button.Clicked -= _clicked;
        button.Clicked += _clicked = clicked;
    }
}

/// <summary>Lists the shipped and the saved levels, finds them by name, and opens one in the editor.</summary>
public sealed class EditorLevelSelection
{
    private readonly EditorLevelSelectionRefs _refs;
    private readonly EditorLevelStore _store;
    private List<(string Name, Func<BraxelLevelData> Load)> _levels = [];
    private List<int> _levelsObjects = [];
    private EditorTopHud? _topHud;

    public EditorLevelSelection(EditorLevelSelectionRefs refs, EditorLevelStore store)
    {
        (_refs, _store) = (refs, store);
        refs.CloseButton.Clicked += Close;
        refs.Panel.Active = false;
    }

    public void Open(EditorTopHud topHud)
    {
        _topHud = topHud;
        _levels = [.. _store.All().OrderBy(level => level.Name, StringComparer.Ordinal)];
        _levelsObjects = [.. Enumerable.Range(0, _levels.Count)];
        _refs.Panel.Active = true;
        _refs.WarningLabel.Text = "";
        _refs.SearchQuery.Changed += OnSearchQueryChanged;
        _refs.SearchQuery.Focus();
        Show();
    }

    /// <summary>Names that hold the query, upper or lower case, move to the top; each group keeps its order.</summary>
    public void OnSearchQueryChanged(string searchQuery)
    {
        if (string.IsNullOrWhiteSpace(searchQuery))
        {
            _levelsObjects = [.. Enumerable.Range(0, _levels.Count)];
            Show();
            return;
        }

        // One look at each name, as the levels saved over months may run to thousands: swapping neighbours would
        // compare every pair at each key typed.
        var query = searchQuery.ToUpperInvariant();
        var holds = _levelsObjects.ToLookup(index =>
            _levels[index].Name.ToUpperInvariant().Contains(query, StringComparison.Ordinal)
        );
        _levelsObjects = [.. holds[true], .. holds[false]];
        _refs.List.Position = 0;
        Show();
    }

    public void LoadLevel(int index)
    {
        try
        {
            var model = BraxelEditorLevelDataBuilder.Build(
                _levels[index].Load(),
                Configs.SystemConfigs.EditorLevelSystem.LevelFlipperHorizontal
            )!;
            _topHud?.LevelSelected(model);
            Close();
        }
        catch (Exception exception)
            when (exception is LevelFileException or LevelBuildException or IOException or UnauthorizedAccessException)
        {
            _refs.WarningLabel.Text = exception.Message;
            Logger.Warning($"The level \"{_levels[index].Name}\" can't be opened: {exception.Message}");
        }
    }

    public void Close()
    {
        _refs.SearchQuery.Clear();
        _refs.SearchQuery.Changed -= OnSearchQueryChanged;
        _refs.Panel.Active = false;
    }

    private void Show() =>
        _refs.List.Reload(
            _levelsObjects.Count,
            (row, position) =>
            {
                var index = _levelsObjects[position];
                row.Show(_levels[index].Name, () => LoadLevel(index));
            }
        );
}
