namespace SplineSystem;

/// <summary>What a spline body asks of the grid it lies on.</summary>
public interface IGridSpline
{
    float CellSize { get; }

    Cell WorldToGrid(Vector3 worldPos);

    /// <summary>The centre of the cell.</summary>
    Vector3 GridToWorld(Cell gridPos);

    /// <summary>The neighbours that the body may stand on, in an order that decides ties.</summary>
    IEnumerable<Cell> GetNeighbors(Cell cell);

    /// <summary>Whether the body's lead end may enter the cell now.</summary>
    bool IsCellAvailable(Cell cell);

    /// <summary>The cells to enter in order, without the start. The body cells come lead end first.</summary>
    List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush
    );
}
