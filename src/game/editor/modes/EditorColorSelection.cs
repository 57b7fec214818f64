namespace KV.LevelEditor;

/// <summary>Takes a colour chosen on a palette.</summary>
public interface IColorSelectionHandler
{
    void SetSelectedColor(GameColors color);
}

/// <summary>One swatch of a palette: its button and the outline that marks the chosen one.</summary>
public sealed record EditorColorSelectionItem(GameColors Color, Button Button, Node Outline);

/// <summary>A row of swatches, one for every colour and Off, that tells its handler of the one clicked.</summary>
public sealed class EditorColorSelection
{
    private readonly IReadOnlyList<EditorColorSelectionItem> _items;
    private IColorSelectionHandler? _handler;

    public EditorColorSelection(IReadOnlyList<EditorColorSelectionItem> items)
    {
        _items = items;
        foreach (var item in items)
            item.Button.Clicked += () => SelectColor(item.Color);
    }

    public void Initialise(IColorSelectionHandler handler)
    {
        _handler = handler;
        UpdateOutline(GameColors.Aqua);
    }

    public void SelectColor(GameColors color)
    {
        UpdateOutline(color);
        _handler?.SetSelectedColor(color);
    }

    /// <summary>Marks a colour without telling the handler.</summary>
    public void SetSelectedColor(GameColors color) => UpdateOutline(color);

    public void UpdateOutline(GameColors color)
    {
        foreach (var item in _items)
            item.Outline.Active = item.Color == color;
    }

    public void ClearSelection()
    {
        foreach (var item in _items)
            item.Outline.Active = false;
    }
}
