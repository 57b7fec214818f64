/*
 * Parses a drawn board into floor cells and one ordered body, and answers the spline code's grid
 * queries from them. Floor and Body stay open to change, so a test can wall off a cell or hand
 * over a moving body in mid run.
 */
namespace Tintrove.Tests;

/// <summary>A grid drawn as rows, top first: '#' is a wall and the digits are one body, head at 0.</summary>
public sealed class FakeGrid : IGridSpline
{
    private static readonly Cell[] Sides = [Cell.Right, Cell.Left, Cell.Up, Cell.Down];

    public FakeGrid(string rows, float cellSize = 1)
    {
        // Rows are reversed so that the last one drawn is y = 0; sorting by digit then puts the
        // head first.
        var marks = rows.Split('/')
            .Reverse()
            .SelectMany((row, y) => row.Select((mark, x) => (Mark: mark, Cell: new Cell(x, y))))
            .ToList();
        Floor = [.. marks.Where(m => m.Mark != '#').Select(m => m.Cell)];
        Body = [.. marks.Where(m => char.IsDigit(m.Mark)).OrderBy(m => m.Mark).Select(m => m.Cell)];
        CellSize = cellSize;
    }

    public HashSet<Cell> Floor { get; }
    public IReadOnlyList<Cell> Body { get; set; }
    public float CellSize { get; }

    public Cell WorldToGrid(Vector3 worldPos) => Cell.Floor(worldPos.XZ() / CellSize);

    /// <summary>
    /// Gives the cell's centre: with cells of 20, (2, 0) becomes (50, 0, 10), which WorldToGrid
    /// floors back to (2, 0).
    /// </summary>
    public Vector3 GridToWorld(Cell gridPos) => (gridPos.ToVector2() + new Vector2(0.5f)).OnGround() * CellSize;

    public IEnumerable<Cell> GetNeighbors(Cell cell) => Sides.Select(side => cell + side).Where(Floor.Contains);

    public bool IsCellAvailable(Cell cell) => Floor.Contains(cell) && !Body.Contains(cell);

    /// <summary>
    /// A new finder for each call, so only currentPath carries anything over from an earlier
    /// search.
    /// </summary>
    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    ) =>
        new TrainPathFinder(SplineTuning.Pathfinding()).GetPath(
            startPos,
            endPos,
            bodyCells,
            currentPath,
            canPush,
            this
        );

    /// <summary>Cells as "xy xy ...".</summary>
    public static string Write(IEnumerable<Cell> cells) => string.Join(' ', cells.Select(cell => $"{cell.X}{cell.Y}"));
}
