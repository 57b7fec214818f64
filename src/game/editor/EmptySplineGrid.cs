namespace KV.LevelEditor;

/// <summary>A grid with no cells to enter, so that no body on it ever moves.</summary>
public abstract class EmptySplineGrid : IGridSpline
{
    public float CellSize => 1;

    public Cell WorldToGrid(Vector3 worldPos) => new(Maths.FloorToInt(worldPos.X), Maths.FloorToInt(worldPos.Z));

    public Vector3 GridToWorld(Cell gridPos) => new(gridPos.X + 0.5f, 0, gridPos.Y + 0.5f);

    public IEnumerable<Cell> GetNeighbors(Cell cell) => [];

    public bool IsCellAvailable(Cell cell) => false;

    public List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    ) => [];
}

/// <summary>The grid of the editor's trains, which has no cells yet.</summary>
public sealed class TrainsBoard : EmptySplineGrid;
