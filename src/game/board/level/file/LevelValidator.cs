/*
 * Runs first in LevelFile.Read, on records fresh from JSON, and returns the first fault as text or
 * null. Checks are chained with ??, so a later one runs only when those before it passed, and may
 * rely on them: the floor is checked before anything is looked up on it, and trains before the
 * chains that join them. Each puts the record's place before the message, and Unless turns a
 * condition into one. LevelSoundness runs only on a level that passes here.
 */
namespace KV.Loopwick.Board;

/// <summary>Finds what would break the building of a level. Whether it can be played is <see cref="LevelSoundness"/>'s.</summary>
public sealed class LevelValidator
{
    /// <summary>The fewest cells a train may lie on.</summary>
    public const int ShortestTrain = 3;

    /// <summary>
    /// Measured from the origin of the coordinates, not from the board.
    /// </summary>
    private const float FarthestCamera = 1000;
    private const float LargestReward = 1_000_000;

    // The longest the editor sets, in whole seconds.
    private const int LongestTime = int.MaxValue;

    private readonly TileFactoryData _tiles;

    private LevelValidator(TileFactoryData tiles) => _tiles = tiles;

    /// <summary>The first faulty record's path and what is wrong with it, or none.</summary>
    public static string? FirstFault(BraxelLevelData level)
    {
        var board = level.BoardGenerationData;
        if (level.LevelTime is not (>= 0 and <= LongestTime))
            return $"LevelTime: a level lasts from 0 to {LongestTime} seconds.";
        if (!IsPayable(level.RewardData) || !IsPayable(level.SecondaryRewardData))
            return $"RewardAmount: a win pays from 0 to {LargestReward}.";
        // Written as "is not <=" rather than ">", because comparisons with NaN are false: this way
        // a NaN position is refused too.
        if (level.CameraData.Position.Length() is not <= FarthestCamera)
            return "CameraData.Position: it is nowhere near the board.";

        var check = new LevelValidator(board.TilesData);
        return check.Floor()
            ?? LevelSoundness.TooManyPieces(board)
            ?? Each("BordersCreationData.Data", board.BordersCreationData.Data, Border)
            ?? Each("ExitGatesData.Gates", board.ExitGatesData.Gates, check.Gate)
            ?? check.Trains("TrainsCreationData.Trains", board.TrainsCreationData.Trains)
            ?? Each("BlocksCreationData.Blocks", board.BlocksCreationData.Blocks, check.Block)
            ?? Each("ObstaclesCreationData.Obstacles", board.ObstaclesCreationData.Obstacles, check.Rock);
    }

    private static bool IsPayable(RewardData reward) => reward.RewardAmount is >= 0 and <= LargestReward;

    /// <summary>
    /// Stops at the first faulty record. Nested calls stack their places, as in
    /// "BlocksCreationData.Blocks[2]: ConnectedBlocks[0]: cell ... is off the board."
    /// </summary>
    private static string? Each<T>(string path, IEnumerable<T> records, Func<T, string?> faultOf) =>
        records
            .Select((record, index) => faultOf(record) is { } fault ? $"{path}[{index}]: {fault}" : null)
            .FirstOrDefault(fault => fault is not null);

    /// <summary>
    /// The message is built even when the condition holds, so it must not use anything that only
    /// exists in the faulty case.
    /// </summary>
    private static string? Unless(bool isSound, string fault) => isSound ? null : fault;

    private string? Floor()
    {
        var (columns, rows) = (_tiles.ColumnCount, _tiles.RowCount);
        // The size comes first, then each row is held to the first row's width, so that the board
        // is a full rectangle.
        return Unless(
                columns is > 0 and <= TileGrid.GridSize && rows <= TileGrid.GridSize,
                $"TilesData.Tiles: the board is {columns} x {rows}; a side must be 1 to {TileGrid.GridSize} cells."
            )
            ?? Each(
                "TilesData.Tiles",
                _tiles.Tiles,
                row =>
                    Unless(
                        row.Tiles.Count == columns,
                        $"the row has {Utility.Counted(row.Tiles.Count, "tile")}, the first {columns}."
                    )
            );
    }

    /// <summary>
    /// "not" binds tighter than "or": anything that isn't a corner passes, and a corner passes only
    /// with left or right as its horizontal direction and up or down as its vertical one.
    /// </summary>
    private static string? Border(BaseBorderCreationData border) =>
        Unless(
            border
                is not CornerCreationData
                    or CornerCreationData
                    {
                        HorizontalDirection: Directions.Left or Directions.Right,
                        VerticalDirection: Directions.Up or Directions.Down,
                    },
            "a corner needs one horizontal and one vertical direction."
        );

    private string? Gate(ExitGateCreationData gate) =>
        Unless(gate.Colors.Length > 0, "the gate has no colour.") ?? OnFloor([gate.TilePosition]);

    private string? Rock(ObstacleCreationData rock) =>
        Unless(rock.Type is ObstacleType.SimpleRock or ObstacleType.ColoredRock, $"{rock.Type} is not a kind of rock.")
        ?? OnFloor([rock.Position]);

    private string? Trains(string path, TrainCreationData[] trains)
    {
        // Shared by all chains of this list and filled by the second pass, so that no two chains
        // take one member and the third pass can find members left over. The first pass must come
        // before, as Chain reads the first cell of each train.
        HashSet<TrainCreationData> joined = [];
        return Each(path, trains, Train)
            ?? Each(path, trains, train => IsChain(train) ? Chain(train, trains, joined) : null)
            ?? Each(
                path,
                trains,
                train =>
                    Unless(!train.ConnectionData.IsConnected || joined.Contains(train), "no chain lists this member.")
            );
    }

    private string? Train(TrainCreationData train)
    {
        var cells = train.StartingCells;
        return Unless(train.Colors.Length > 0, "the train has no colour.")
            ?? Unless(
                cells.Length >= ShortestTrain,
                $"the train has {Utility.Counted(cells.Length, "cell")}, under {ShortestTrain}."
            )
            ?? OnFloor(cells)
            ?? OffWalls(cells)
            ?? Unless(cells.Zip(cells.Skip(1), (a, b) => b - a).All(TileGrid.Sides.Contains), "the train has a gap.")
            ?? Unless(cells.Distinct().Count() == cells.Length, "the train crosses itself.");
    }

    private static bool IsChain(TrainCreationData train) =>
        train.MechanicData.MechanicType == TrainMechanicType.Connected;

    /// <summary>
    /// Rebuilds the chain's cells from its members and compares them with the parent's. Say the
    /// parent runs from (0, 0) to (4, 0): a forward member gives (0, 0) to (2, 0), and one stored
    /// from (4, 0) to (2, 0) is reversed. The shared cell (2, 0) is added once, which makes five
    /// cells. A chain with no members keeps one cell and fails the comparison.
    /// </summary>
    private static string? Chain(
        TrainCreationData parent,
        TrainCreationData[] trains,
        HashSet<TrainCreationData> joined
    )
    {
        var (indexes, directions) = (parent.ConnectionData.ConnectedTrainIDs, parent.ConnectionData.TrainDirections);
        // Zip would silently drop the surplus of the longer list.
        if (indexes.Length != directions.Length)
            return "the chain needs one direction for each member.";

        List<Cell> body = [parent.StartingCells[0]];
        foreach (var (index, isForward) in indexes.Zip(directions))
        {
            // The ids are indexes into this same list; a negative or too large one gives null and
            // is refused here.
            if (trains.ElementAtOrDefault(index) is not { ConnectionData.IsConnected: true } member || IsChain(member))
                return $"train {index} is not a member of a chain.";
            if (!joined.Add(member))
                return $"train {index} is listed as a member twice.";

            var cells = isForward ? member.StartingCells : [.. member.StartingCells.Reverse()];
            if (cells[0] != body[^1])
                return $"train {index} doesn't join the chain at {body[^1]}.";
            body.AddRange(cells[1..]);
        }
        return Unless(body.SequenceEqual(parent.StartingCells), "the chain's cells are not those of its members.");
    }

    /// <summary>
    /// What the block holds is checked first, by the same rules and against the board; whether it
    /// lies inside its holder is for LevelSoundness. Ropes and barriers only have to stay within
    /// the grid, so they may cross walls and missing floor.
    /// </summary>
    private string? Block(BlockData block)
    {
        var connection = block.ConnectionData;
        return Each("ConnectedBlocks", connection.ConnectedBlocks, Block)
            ?? Trains("ConnectedTrains", connection.ConnectedTrains)
            ?? (
                connection.EstablishConnection ? Group(block)
                : BlockFootprints.IsLine(block) ? Line(block.ExitActivationData)
                : Shaped(block)
            )
            ?? OffBoard(BlockFootprints.Of(block).Prepend(block.TilePosition), _tiles.Contains)
            ?? (BlockFootprints.IsLine(block) ? null : OffWalls(BlockFootprints.Of(block)))
            // A block's cells need a floor, as a dog's do; its anchor may be the empty corner of an L.
            ?? (BlockFootprints.IsLine(block) ? null : OnFloor(BlockFootprints.Of(block)));
    }

    /// <summary>
    /// A part can't be a group itself, so a group's footprint is found one level down.
    /// </summary>
    private static string? Group(BlockData group)
    {
        var parts = group.ConnectionData.ConnectedBlocks;
        return Unless(parts.Length > 0, "the group has no parts.")
            ?? Unless(
                !BlockFootprints.IsLine(group)
                    && !parts.Any(part => part.ConnectionData.EstablishConnection || BlockFootprints.IsLine(part)),
                "a group holds no groups, ropes or barriers."
            );
    }

    /// <summary>
    /// A line of n steps touches n + 1 cells, so the longest allowed spans a full side of the grid.
    /// </summary>
    private static string? Line(BlockCreationExitActivationData line) =>
        Unless(line.Size is > 0 and < TileGrid.GridSize, $"a rope or barrier can't be {line.Size} steps long.");

    private static string? Shaped(BlockData block) =>
        Unless(block.ShapeType != BlockShapeType.ConnectedBlock_1, "only a group has a group's shape.")
        ?? Unless(
            block.LayerType == BlockLayerType.Single || block.Colors.Length >= 2,
            "the block needs a colour for each layer."
        );

    private string? OnFloor(IEnumerable<Cell> cells) => OffBoard(cells, _tiles.IsBoard);

    // A blocker is a wall with no floor under it: a dog or a block laid there would lie over a hole.
    private string? OffWalls(IEnumerable<Cell> cells) =>
        cells
            .Where(cell => _tiles.TypeAt(cell) == TileType.Blocker)
            .Select(cell => $"cell {cell} is a wall.")
            .FirstOrDefault();

    /// <summary>
    /// The caller chooses the test: Contains for anchors and lines, which need only lie within the
    /// grid, and IsBoard where a piece needs floor.
    /// </summary>
    private static string? OffBoard(IEnumerable<Cell> cells, Func<Cell, bool> isOnBoard) =>
        cells.Where(cell => !isOnBoard(cell)).Select(cell => $"cell {cell} is off the board.").FirstOrDefault();
}
