/*
 * Shifts a level record by whole cells and returns a new one. The block overload calls itself for
 * the blocks it holds and the train overload for its trains, so positions at every depth move by
 * the same step.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Copies of level records laid so many cells away, with all that they hold.</summary>
internal static class CarriedRecords
{
    /// <summary>
    /// Held records move by the full step too: with a step of (3, 0), a block at (2, 1) goes to (5,
    /// 1) and its part at (2, 2) to (5, 2).
    /// </summary>
    public static BlockData MovedBy(this BlockData block, Cell by) =>
        block with
        {
            TilePosition = block.TilePosition + by,
            ConnectionData = block.ConnectionData with
            {
                ConnectedBlocks = [.. block.ConnectionData.ConnectedBlocks.Select(part => part.MovedBy(by))],
                ConnectedTrains = [.. block.ConnectionData.ConnectedTrains.Select(train => train.MovedBy(by))],
            },
        };

    /// <summary>
    /// Copied member by member, so a member added to the train record is lost here unless it is
    /// listed too.
    /// </summary>
    public static TrainCreationData MovedBy(this TrainCreationData train, Cell by) =>
        new()
        {
            TrainSize = train.TrainSize,
            Position = train.Position + by,
            MovementType = train.MovementType,
            Colors = train.Colors,
            StartingCells = [.. train.StartingCells.Select(cell => cell + by)],
            MechanicData = train.MechanicData,
            ActivatorData = train.ActivatorData,
            ConnectionData = train.ConnectionData,
        };
}
