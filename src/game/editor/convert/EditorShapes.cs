namespace KV.LevelEditor;

/// <summary>The shape table of each block shape, row by row from the anchor up, shared by every block of it.</summary>
public static class EditorShapes
{
    private static readonly Dictionary<BlockShapeType, IReadOnlyList<IReadOnlyList<bool>>> Tables =
        Enum.GetValues<BlockShapeType>()
            .ToDictionary(shape => shape, shape => new BlockShapeData(BlockFootprints.Of(shape)).ShapeTable);

    public static IReadOnlyList<IReadOnlyList<bool>> TableOf(BlockShapeType shape) => Tables[shape];

    /// <summary>The filled cells of a table, as (column, row) from the anchor.</summary>
    public static IEnumerable<Cell> Filled(IReadOnlyList<IReadOnlyList<bool>> table) =>
        table
            .SelectMany((row, r) => row.Select((filled, c) => (filled, cell: new Cell(c, r))))
            .Where(entry => entry.filled)
            .Select(entry => entry.cell);
}
