using static KV.Loopwick.Board.Blocks.BlockShapeType;

namespace KV.Loopwick.Board.Blocks;

/// <summary>The cells of each block shape. A name gives rows by columns, then degrees turned clockwise.</summary>
public static class BlockFootprints
{
    /// <summary>A shape's cells, counted from the lower left corner of its bounding box. A group has none of its own.</summary>
    public static IEnumerable<Cell> Of(BlockShapeType shape) =>
        shape switch
        {
            Square_1x1 => Box(1, 1),
            Square_2x2 => Box(2, 2),
            Square_3x3 => Box(3, 3),
            Square_4x4 => Box(4, 4),
            Rectangle_1x2 => Box(1, 2),
            Rectangle_1x3 => Box(1, 3),
            Rectangle_1x4 => Box(1, 4),
            Rectangle_2x1 => Box(2, 1),
            Rectangle_3x1 => Box(3, 1),
            Rectangle_4x1 => Box(4, 1),
            Rectangle_5x1 => Box(5, 1),
            Rectangle_5x3 => Box(5, 3),
            Rectangle_2x3 => Box(2, 3),
            Rectangle_2x4 => Box(2, 4),
            Rectangle_3x2 => Box(3, 2),
            Rectangle_4x2 => Box(4, 2),
            Rectangle_3x4 => Box(3, 4),
            Rectangle_4x3 => Box(4, 3),
            Rectangle_4x5 => Box(4, 5),
            Rectangle_2x6 => Box(2, 6),
            L_2x2_0 => Drawn("#.", "##"),
            L_2x2_90 => Drawn("##", "#."),
            L_2x2_180 => Drawn("##", ".#"),
            L_2x2_270 => Drawn(".#", "##"),
            L_3x2_0 => Drawn("#.", "#.", "##"),
            L_2x3_90 => Drawn("###", "#.."),
            L_3x2_180 => Drawn("##", ".#", ".#"),
            L_2x3_270 => Drawn("..#", "###"),
            Flipped_L_3x2_0 => Drawn(".#", ".#", "##"),
            Flipped_L_2x3_90 => Drawn("#..", "###"),
            Flipped_L_3x2_180 => Drawn("##", "#.", "#."),
            Flipped_L_2x3_270 => Drawn("###", "..#"),
            T_2x3_0 => Drawn("###", ".#."),
            T_3x2_90 => Drawn(".#", "##", ".#"),
            T_2x3_180 => Drawn(".#.", "###"),
            T_3x2_270 => Drawn("#.", "##", "#."),
            Plus => Drawn(".#.", "###", ".#."),
            _ => [],
        };

    /// <summary>The board cells that a record's block covers when it is built.</summary>
    public static IEnumerable<Cell> Of(BlockData block)
    {
        if (IsLine(block))
        {
            var size = DrawnSteps(block.ExitActivationData.Size);
            var step = StepOf(block.ExitActivationData.Direction);
            return Enumerable.Range(0, size + 1).Select(i => block.TilePosition + step * i);
        }
        return block.ConnectionData.EstablishConnection
            ? block.ConnectionData.ConnectedBlocks.SelectMany(Of)
            : Of(block.ShapeType).Select(cell => block.TilePosition + cell);
    }

    /// <summary>
    /// How far a line of this size is drawn. One of fewer than no steps, as a designer may type one on the way to
    /// another, is its first cell; one longer than a board reaches no further than a board's side, where a typed
    /// million would be drawn, and its rope twisted, over a million cells.
    /// </summary>
    public static int DrawnSteps(int size) => Math.Clamp(size, 0, TileGrid.GridSize);

    /// <summary>Whether the record is a rope or a barrier.</summary>
    public static bool IsLine(BlockData block) =>
        block
            is {
                ExitActivationData.ActivationType: BlockExitActivationType.SliceOnExit,
                ObstacleType: ObstacleType.Rope or ObstacleType.GateBarrier,
            };

    public static Cell StepOf(Direction direction) =>
        direction switch
        {
            Direction.Left => Cell.Left,
            Direction.Up => Cell.Up,
            Direction.Right => Cell.Right,
            _ => Cell.Down,
        };

    private static IEnumerable<Cell> Box(int rows, int columns) =>
        Enumerable.Range(0, rows * columns).Select(i => new Cell(i % columns, i / columns));

    private static IEnumerable<Cell> Drawn(params string[] topRowFirst) =>
        Box(topRowFirst.Length, topRowFirst[0].Length).Where(cell => topRowFirst[^(cell.Y + 1)][cell.X] == '#');
}
