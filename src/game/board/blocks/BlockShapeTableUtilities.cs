namespace KV.Loopwick.Board.Blocks;

/// <summary>Questions about blocks' shapes as they lie on the board.</summary>
public static class BlockShapeTableUtilities
{
    /// <summary>Whether a cell lies in the bounding box of a table placed at <paramref name="root"/>, filled or not.</summary>
    public static bool DoesBlockCoverPosition(Cell root, IReadOnlyList<IReadOnlyList<bool>> shapeTable, Cell cell) =>
        cell - root is { X: >= 0, Y: >= 0 } inside && inside.Y < shapeTable.Count && inside.X < shapeTable[0].Count;

    public static bool AreBlocksAdjacent(BaseBlock a, BaseBlock b) => SharedEdges(a, b).Count > 0;

    /// <summary>The cells of <paramref name="a"/> that touch <paramref name="b"/>, each with the step across.</summary>
    public static List<(Cell Cell, Cell Across)> SharedEdges(BaseBlock a, BaseBlock b) =>
        [.. from cell in a.Cells from side in TileGrid.Sides where b.IsTileOccupied(cell + side) select (cell, side)];
}
