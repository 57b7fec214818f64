/*
 * Ties the body's cells to the board's occupancy. Questions about the body go to Body, and those
 * about the board go to Handler, narrowed by the train's colour and axis. LayOn moves the body
 * without marking anything, so StartExit and ShedLayer call MarkCells after it, while OnFingerDown
 * calls FreeCells before the drag starts.
 */
namespace KV.Loopwick.Board.Trains;

// A train holds its cells while it rests or exits. While it moves they are free, so that its own path may cross them.
public abstract partial class BaseTrain
{
    /// <summary>
    /// A copy of the cells last marked, since Body.GridPositions changes as the body moves and
    /// would no longer name the cells to free.
    /// </summary>
    private readonly List<Cell> _markedCells = [];

    public IReadOnlyList<Cell> PathCells => Body.PathCells;
    public Cell LeadCell => Body.LeadCell;
    public Cell ApproachingCell => Body.ApproachingCell;
    public Cell HeadCell => Body.HeadCell;
    public Cell TailCell => Body.TailCell;
    public bool IsSettling => Body.IsSettling;
    public float CellSize => Handler.CellSize;

    public bool IsCellOccupied(Cell cell) => Body.IsCellOccupied(cell);

    public Cell GetGridCell(int index) => Body.GetGridCellPosition(index);

    public IReadOnlyList<Cell> GetGridCellsRef() => Body.GridPositions;

    public bool CanAppendToPath(Cell cell) => Body.CanAppendToPath(cell);

    public void ExpandPathToAdjacentCell(Cell cell) => Body.ExpandPathToAdjacentCell(cell);

    public Cell WorldToGrid(Vector3 worldPos) => Handler.WorldToGrid(worldPos);

    public Vector3 GridToWorld(Cell gridPos) => Handler.GridToWorld(gridPos);

    public IEnumerable<Cell> GetNeighbors(Cell cell)
    {
        var neighbors = Handler.GetNeighbors(cell, ActiveColor);
        // The filter runs as the result is enumerated and compares with LeadCell at that moment,
        // not with the cell asked about.
        return MovementType == TrainMovementType.BothDirection ? neighbors : neighbors.Where(IsOnItsAxis);
    }

    public bool IsCellAvailable(Cell cell) =>
        !IsCellOccupied(cell) && IsOnItsAxis(cell) && Handler.IsCellAvailable(this, cell, ActiveColor, LeadCell);

    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    ) => Handler.GetPath(startPos, endPos, bodyCells, currentPath, canPush, this);

    /// <summary>Holds the cells that the body lies on now, and no others.</summary>
    protected void MarkCells()
    {
        FreeCells();
        _markedCells.AddRange(Body.GridPositions);
        foreach (var cell in _markedCells)
            Handler.SetTileState(this, cell, ActiveColor, isOccupied: true);
    }

    protected void FreeCells()
    {
        // Passes the colour active now, which may differ from the one used for marking once
        // ShedLayer has raised the layer index.
        foreach (var cell in _markedCells)
            Handler.SetTileState(this, cell, ActiveColor, isOccupied: false);
        _markedCells.Clear();
    }

    /// <summary>Puts the body at rest on these cells, at once.</summary>
    protected void LayOn(IEnumerable<Cell> cells) => Body.Initialize(this, [.. cells], this, default);

    /// <summary>
    /// With LeadCell at (4, 2), a horizontal train accepts (7, 2) and rejects (4, 3); a vertical
    /// one does the reverse.
    /// </summary>
    private bool IsOnItsAxis(Cell cell) =>
        MovementType switch
        {
            TrainMovementType.Horizontal => cell.Y == LeadCell.Y,
            TrainMovementType.Vertical => cell.X == LeadCell.X,
            _ => true,
        };
}
