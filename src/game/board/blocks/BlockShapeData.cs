namespace KV.Loopwick.Board.Blocks;

/// <summary>The cells of a block, counted from its anchor. It never changes, so blocks share it.</summary>
public sealed class BlockShapeData
{
    private readonly HashSet<Cell> _filled;

    public BlockShapeData(IEnumerable<Cell> cells)
    {
        Cells = [.. cells];
        _filled = [.. Cells];
        Size = Cells.Aggregate(Cell.Zero, (size, cell) => (Math.Max(size.X, cell.X + 1), Math.Max(size.Y, cell.Y + 1)));
    }

    public IReadOnlyList<Cell> Cells { get; }

    /// <summary>The same cells as rows, from the anchor up and to the right.</summary>
    public IReadOnlyList<IReadOnlyList<bool>> ShapeTable => field ??= [.. Enumerable.Range(0, Size.Y).Select(Row)];

    /// <summary>Columns and rows.</summary>
    public Cell Size { get; }

    /// <summary>The middle of its bounding box.</summary>
    public Vector2 Centre => Size.ToVector2() / 2;

    public bool Contains(Cell cell) => _filled.Contains(cell);

    /// <summary>How far a point is from the nearest cell; 0 on or inside one.</summary>
    public float DistanceTo(Vector2 point) =>
        Cells
            .Select(cell =>
                Vector2.Distance(point, Vector2.Clamp(point, cell.ToVector2(), cell.ToVector2() + Vector2.One))
            )
            .DefaultIfEmpty(float.MaxValue)
            .Min();

    /// <summary>Two points on each outer cell edge that faces one way, <paramref name="margin"/> in from its ends.</summary>
    public Vector2[] GetCollisionPointsWithMargin(Directions side, float margin)
    {
        var outward = side.ToStep();
        var along = new Vector2(outward.Y, outward.X) * (0.5f - margin);
        return
        [
            .. Cells
                .Where(cell => !Contains(cell + outward))
                .Select(cell => cell.ToVector2() + (Vector2.One + outward.ToVector2()) / 2)
                .SelectMany(middle => new[] { middle - along, middle + along }),
        ];
    }

    private bool[] Row(int y) => [.. Enumerable.Range(0, Size.X).Select(x => Contains((x, y)))];
}
