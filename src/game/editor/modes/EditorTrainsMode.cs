using TrainData = KV.LevelEditor.Trains.TrainData;

namespace KV.LevelEditor;

/// <summary>
/// The Trains mode: a palette train dragged onto the grid lies down on free cells from the drop on; a train on the
/// grid is pulled by the end nearest the pointer along free cells; a tap opens its panel.
/// </summary>
public sealed class EditorTrainsMode(EditorMode editor, EditorGridInput grid, EditorTrainPropertiesPanel panel)
    : IEditorDrawMode
{
    /// <summary>The longest way that one move of the pointer pulls a train.</summary>
    private const int LongestPull = 40;

    private readonly List<EditorCell> _ghost = [];
    private TrainSlotData? _pulled;
    private bool _pullsHead;

    public void Connect(IReadOnlyList<(int Size, EditorPaletteItem Item)> palette)
    {
        foreach (var (size, item) in palette)
        {
            item.Dragged += point => ShowGhost(point, size);
            item.Dropped += point => Drop(point, size);
        }
        grid.Dragged += Pull;
        grid.Released += _ => _pulled = null;
    }

    public void Close() => panel.Close();

    public void OnCellSelected(EditorCell cell)
    {
        if (TrainAt(cell) is { } train && !editor.ToggleMode.IsActive)
            panel.Open(train);
        else
            panel.Close();
    }

    public void OnCellDragged(EditorCell cell)
    {
        if (editor.ToggleMode.IsActive || TrainAt(cell) is not { } train)
            return;

        panel.Close();
        _pulled = train;
        var at = train.SlotPositions.IndexOf(cell.XY);
        _pullsHead = at < train.SlotPositions.Count / 2.0f;
    }

    public void Forget(TrainSlotData train) => train.Model = null;

    /// <summary>The train whose cells hold the cell, the first listed.</summary>
    public TrainSlotData? TrainAt(EditorCell cell) =>
        editor.LevelData?.TrainSlotsData.FirstOrDefault(train => train.SlotPositions.Contains(cell.XY));

    /// <summary>Whether another listed train shares an end cell with this one.</summary>
    public bool IsTrainConnected(TrainSlotData train) =>
        editor.LevelData?.TrainSlotsData.Any(other =>
            other != train && ConnectedTrains.AreJoined(train.Data.TrainCreationData, other.Data.TrainCreationData)
        ) == true;

    /// <summary>The panel's edits: the train is drawn again from its record.</summary>
    public void ApplyBlockProperties(TrainSlotData train) => editor.RefreshPieces();

    public void OnRemoveTrain(TrainSlotData train)
    {
        editor.RemoveTrain(train);
        editor.RefreshPieces();
    }

    private void Drop(Vector2 point, int size)
    {
        ClearGhost();
        if (CellsFor(point, size) is not { } cells)
            return;

        var train = new TrainSlotData
        {
            SlotPositions = cells,
            Data = new TrainData
            {
                IsOnGrid = true,
                TrainCreationData = new TrainCreationData
                {
                    TrainSize = size,
                    Colors = [editor.CurrentColor],
                    StartingCells = [.. cells],
                    MechanicData = new TrainMechanicData(TrainMechanicType.Simple, 0, 0),
                },
            },
        };
        editor.LevelData!.TrainSlotsData.Add(train);
        editor.HighlightTiles(cells);
        editor.RefreshPieces();
    }

    private List<Cell>? CellsFor(Vector2 point, int size) =>
        grid.CellUnder(point) is { } cell && editor.LevelData is not null
            ? editor.CanPlaceTrain(cell.Index, size)
            : null;

    private void ShowGhost(Vector2 point, int size)
    {
        ClearGhost();
        foreach (var cell in CellsFor(point, size) ?? [])
        {
            var shown = editor.Cells[Constants.GetSlotIdFromXY(cell.X, cell.Y)];
            shown.Select();
            _ghost.Add(shown);
        }
    }

    private void ClearGhost()
    {
        foreach (var cell in _ghost.Where(cell => cell != editor.SelectedCell))
            cell.UnSelect();
        _ghost.Clear();
    }

    /// <summary>Moves the held end along a way of free cells to the pointer's cell, the body following.</summary>
    private void Pull(Vector3 point)
    {
        if (_pulled is not { } train)
            return;

        var target = EditorGridInput.CellAt(point);
        var body = train.SlotPositions;
        var end = _pullsHead ? body[0] : body[^1];
        if (target == end || WayTo(train, end, target) is not { } way)
            return;

        editor.UnHighlightTiles(body);
        foreach (var step in way)
        {
            if (_pullsHead)
                body = [step, .. body[..^1]];
            else
                body = [.. body[1..], step];
        }
        train.SlotPositions = body;
        train.Data.TrainCreationData.StartingCells = [.. body];
        editor.HighlightTiles(body);
        editor.RefreshPieces();
    }

    /// <summary>The cells from the end to the target, each free when the train steps into it; none if there is no way.</summary>
    private List<Cell>? WayTo(TrainSlotData train, Cell end, Cell target)
    {
        if (!IsFree(train, target))
            return null;

        Dictionary<Cell, Cell> cameFrom = new() { [end] = end };
        Queue<Cell> frontier = new([end]);
        while (frontier.TryDequeue(out var cell))
        {
            if (cell == target)
                break;
            foreach (var next in TileGrid.Sides.Select(side => cell + side))
            {
                if (!cameFrom.ContainsKey(next) && IsFree(train, next) && cameFrom.Count < LongestPull * 8)
                {
                    cameFrom[next] = cell;
                    frontier.Enqueue(next);
                }
            }
        }
        if (!cameFrom.ContainsKey(target))
            return null;

        List<Cell> way = [];
        for (var cell = target; cell != end; cell = cameFrom[cell])
            way.Insert(0, cell);
        return way.Count <= LongestPull && way.Count < train.SlotPositions.Count ? way : null;
    }

    private bool IsFree(TrainSlotData train, Cell cell) =>
        editor.GetCellState(cell.X, cell.Y) is EditorCellState.Vacant or EditorCellState.ColorTile
        && !train.SlotPositions.Contains(cell)
        && editor.LevelData?.TrainSlotsData.Any(other => other != train && other.SlotPositions.Contains(cell)) != true;
}
