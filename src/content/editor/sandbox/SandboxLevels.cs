/*
 * Describes the sandbox's boards as text drawings with the dogs' cells listed beside them. Level
 * splits a drawing into rows, turns them bottom first and reads "#" as an obstacle and any other
 * mark as empty. Cells are parted by exactly one space, since a double space would add an empty
 * cell to the row.
 */
namespace Tintrove.Content;

/// <summary>The sandbox's boards: walls to bend round, and dogs of every length to bend.</summary>
public static class SandboxLevels
{
    /// <summary>
    /// Dogs are given as (column, row) from the bottom left, counted from zero. In the first board,
    /// eight rows high, the drawing's second line is row 6, so its walls stand at (0, 6) and (5,
    /// 6), and the blue dog starts in the top row at (3, 7). Nothing here checks a dog against the
    /// walls, so keep its cells free, inside the board and each next to the one before.
    /// </summary>
    public static IReadOnlyList<LevelData> All { get; } =
    [
        Level(
            """
            . . . . . .
            # . . . . #
            . . . . . .
            . . . . . .
            . . . . . .
            . . . . . .
            . # . . . #
            . . . . . .
            """,
            new TrainData(TrainType.Red, [new(0, 0), new(1, 0), new(2, 0)]),
            new TrainData(TrainType.Yellow, [new(1, 4), new(2, 4), new(3, 4), new(4, 4), new(5, 4)]),
            new TrainData(TrainType.Blue, [new(3, 7), new(3, 6), new(3, 5)])
        ),
        Level(
            """
            . . . . . . . .
            . . . # # . . .
            . . . . . . . .
            . # . . . . # .
            . # . . . . # .
            . . . . . . . .
            . . . # # . . .
            . . . . . . . .
            . . . . . . . .
            . . . . . . . .
            """,
            new TrainData(TrainType.Green, [new(0, 9), new(1, 9), new(2, 9), new(3, 9), new(4, 9), new(5, 9)]),
            new TrainData(
                TrainType.Purple,
                [new(7, 0), new(6, 0), new(5, 0), new(4, 0), new(3, 0), new(2, 0), new(1, 0)]
            ),
            new TrainData(TrainType.Brown, [new(3, 5), new(3, 4), new(4, 4)])
        ),
    ];

    // Rows are written top first, as they are seen; the grid counts them from the bottom.
    private static LevelData Level(string rows, params TrainData[] trains) =>
        new()
        {
            GridData = new GridData
            {
                GridCells =
                [
                    .. rows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                        .Reverse()
                        .Select(row => new CellTypeList
                        {
                            Cells =
                            [
                                .. row.Split(' ').Select(cell => cell == "#" ? CellType.Obstacle : CellType.Empty),
                            ],
                        }),
                ],
            },
            Trains = trains,
        };
}
