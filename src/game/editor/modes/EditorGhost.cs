namespace KV.LevelEditor;

/// <summary>The cells that a piece dragged over the grid would take, lit under the pointer.</summary>
public sealed class EditorGhost(EditorMode editor)
{
    private readonly List<EditorCell> _cells = [];

    /// <summary>Lights these cells in place of the last ones.</summary>
    public void Show(IEnumerable<Cell> cells)
    {
        Clear();
        foreach (var cell in cells)
        {
            var shown = editor.Cells[Constants.GetSlotIdFromXY(cell)];
            shown.Select();
            _cells.Add(shown);
        }
    }

    // The editor's selected cell stays lit.
    public void Clear()
    {
        foreach (var cell in _cells.Where(cell => cell != editor.SelectedCell))
            cell.UnSelect();
        _cells.Clear();
    }
}
