namespace KV.Loopwick.Board.Blocks;

/// <summary>Makes sure that a lock out of a crate asks only for keys and screwdrivers that the level still has.</summary>
internal sealed class CrateContents
{
    private readonly List<GameColors> _screwdrivers;
    private int _keys;

    /// <param name="released">What comes out now, keys and screwdrivers included.</param>
    public CrateContents(IReadOnlyList<BaseBlock> blocksOnBoard, IEnumerable<BlockData> released)
    {
        var packed = blocksOnBoard
            .OfType<WoodenBlock>()
            .SelectMany(crate => crate.BlocksWithin)
            .Concat(released)
            .SelectMany(Within)
            .ToList();
        _keys = blocksOnBoard
            .Select(block => block.Data)
            .Concat(packed)
            .Count(record => record.ActivatorType == BlockActivatorType.Key);
        _screwdrivers =
        [
            .. blocksOnBoard.OfType<SimpleScrewedBlock>().Select(block => block.ScrewDriverColor),
            .. packed
                .Where(record => record.ActivatorType == BlockActivatorType.Screwed)
                .Select(record => record.ActivatorColor),
        ];
    }

    // What is packed deeper, in a group or a crate, comes out in its turn.
    private static IEnumerable<BlockData> Within(BlockData record) =>
        record.ConnectionData.ConnectedBlocks.SelectMany(Within).Prepend(record);

    /// <summary>A copy of a packed record, fit to be put on the board. Each one uses up what its lock needs.</summary>
    public BlockData Unpack(BlockData record) =>
        record with
        {
            ObstacleType = ObstacleType.None,
            ExitActivationData = Limit(record.ExitActivationData),
            ConnectionData = record switch
            {
                // A group has no shape but that of its parts.
                { ConnectionData.EstablishConnection: true } => record.ConnectionData with
                {
                    ConnectedBlocks = [.. record.ConnectionData.ConnectedBlocks.Select(Unpack)],
                },
                // A crate keeps what it holds until it breaks in its turn.
                { ExitActivationData.ActivationType: BlockExitActivationType.BreakOnExit } => record.ConnectionData,
                _ => new(),
            },
        };

    private BlockCreationExitActivationData Limit(BlockCreationExitActivationData asked)
    {
        switch (asked.ActivationType)
        {
            case BlockExitActivationType.KeyedBlockExit:
                var keys = Math.Clamp(asked.ExitsRequired, 0, _keys);
                _keys -= keys;
                return keys == 0 ? new() : asked with { ExitsRequired = keys };
            case BlockExitActivationType.ScrewedBlockExit:
                var screws = Array.FindAll(asked.ScrewColor, _screwdrivers.Remove);
                return screws.Length == 0 ? new() : asked with { ExitsRequired = screws.Length, ScrewColor = screws };
            default:
                return asked;
        }
    }
}
