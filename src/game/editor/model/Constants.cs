/*
 * Converts between a cell's column and row and its single slot id, which counts along a row and
 * runs on into the next.
 */
namespace KV.LevelEditor;

/// <summary>The editor's grid: 20 x 20 cells, 20 world units apart, numbered row by row.</summary>
public static class Constants
{
    public const float GridCellSizeValue = 20;

    public static float GridCellSize { get; } = GridCellSizeValue;
    public static Cell GridSize { get; } = new(EditorSlots.GridSide, EditorSlots.GridSide);

    public static float TotalGridRows => GridSize.X;
    public static float TotalGridColumns => GridSize.Y;
    public static int TotalGridCells => GridSize.X * GridSize.Y;

    public static int Columns => (int)MathF.Floor(TotalGridColumns);

    /// <summary>Column and row of a slot.</summary>
    public static Cell GetXYFromSlotId(int slotId) => new(slotId % Columns, slotId / Columns);

    /// <summary>
    /// Column 3, row 2 gives 3 + 2 * 20 = 43. Nothing is range-checked: column 20, row 0 gives 20,
    /// which is column 0 of row 1, so test with IsOnGrid first.
    /// </summary>
    public static int GetSlotIdFromXY(int x, int y) => x + y * Columns;

    public static int GetSlotIdFromXY(Cell cell) => GetSlotIdFromXY(cell.X, cell.Y);

    public static bool IsOnGrid(Cell cell) =>
        cell.X >= 0 && cell.Y >= 0 && cell.X < TotalGridColumns && cell.Y < TotalGridRows;
}
