namespace KV.LevelEditor;

/// <summary>
/// The editor grid as the dogs' spline bodies and path finder see it: a live cell that is not a wall, rock or block
/// is empty, and a dog may enter an empty cell that no dog lies on. Cells are 20 units wide, centred on 20 x cell.
/// </summary>
public sealed class TrainsBoard : IGridSpline
{
    private readonly EditorMode _editorMode;
    private readonly PathFinder _pathFinder;

    public TrainsBoard(EditorMode editorMode, PathfindingConfigs pathfindingConfigs)
    {
        _editorMode = editorMode;
        _pathFinder = new PathFinder(this, pathfindingConfigs);
        TrainHandler = new EditorTrainHandler { Grid = this };
    }

    /// <summary>The handler that every dog on the editor grid is given.</summary>
    public EditorTrainHandler TrainHandler { get; }

    public float CellSize => Constants.GridCellSizeValue;

    public Cell WorldToGrid(Vector3 worldPos) => EditorGridInput.CellAt(worldPos);

    public Vector3 GridToWorld(Cell gridPos) => new(CellSize * gridPos.X, 0, CellSize * gridPos.Y);

    public IEnumerable<Cell> GetNeighbors(Cell cell) =>
        TileGrid.Sides.Select(side => cell + side).Where(IsGridCellEmpty);

    public bool IsCellAvailable(Cell cell) =>
        IsGridCellEmpty(cell)
        && _editorMode.LevelData?.TrainSlotsData.Any(train => train.Model?.IsCellOccupied(cell) == true) != true;

    // This finder always lets a body back into itself, so the push flag has nothing to decide.
    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    ) => _pathFinder.GetPath(startPos, endPos, bodyCells, currentPath);

    public bool IsGridCellEmpty(Cell cell) =>
        _editorMode.GetCellState(cell.X, cell.Y) is EditorCellState.Vacant or EditorCellState.ColorTile;
}
