namespace KV.Loopwick.Board.Blocks;

/// <summary>Turns block records into blocks. It needs nothing of the board but the blocks' handler.</summary>
public class BlockFactory(IBlockHandler handler, Node container, BlockSystemConfigs configs)
{
    private int _nextBlockId;

    /// <summary>Builds and places the records' blocks. Of a group it returns the parts, which are what is in play.</summary>
    public List<BaseBlock> CreateBlocks(IEnumerable<BlockData> records)
    {
        List<BaseBlock> blocks = [];
        foreach (var record in records)
        {
            var block = CreateBlock(_nextBlockId++, record);
            block.SetPosition(record.TilePosition);
            if (block is ConnectedBlock group)
                blocks.AddRange(group.Join(CreateBlocks(record.ConnectionData.ConnectedBlocks)));
            else
                blocks.Add(block);
        }
        return blocks;
    }

    /// <summary>One block, not yet placed.</summary>
    public BaseBlock CreateBlock(int id, BlockData record)
    {
        var block = GetPrefab(record).Instantiate(container);
        block.Initialize(id, record, ShapeOf(record), handler);
        return block;
    }

    private Template<BaseBlock> GetPrefab(BlockData record)
    {
        var prefabs = configs.Prefabs;
        if (BlockFootprints.IsLine(record))
            return record.ObstacleType == ObstacleType.Rope ? prefabs.Rope : prefabs.GateBarrier;
        return record.ConnectionData.EstablishConnection
            ? prefabs.Connected
            : () => KindOf(record, prefabs)(ShapeOf(record));
    }

    private static BlockTemplate KindOf(BlockData record, BlockPrefabs prefabs)
    {
        if (record.ExitUrgencyData.UregencyType == BlockExitUrgencyType.TimeBomb)
            return prefabs.Bomb;

        var isStriped = record.TextureType == BlockTextureType.Stripe;
        return (record.ActivatorType, record.ExitActivationData.ActivationType) switch
        {
            (BlockActivatorType.Screwed, _) => isStriped ? prefabs.StripedScrewed : prefabs.SimpleScrewed,
            (BlockActivatorType.Key, _) => isStriped ? prefabs.StripedKeyed : prefabs.SimpleKeyed,
            (_, BlockExitActivationType.UnfreezeOnExit) => prefabs.Frozen,
            (_, BlockExitActivationType.KeyedBlockExit) => prefabs.Locked,
            (_, BlockExitActivationType.BreakOnExit) => prefabs.Wooden,
            (_, BlockExitActivationType.ScrewedBlockExit) => prefabs.ScrewedLocked,
            (_, BlockExitActivationType.RVLocked) => prefabs.RVLocked,
            (_, BlockExitActivationType.CoinLocked) => prefabs.CoinLocked,
            _ => isStriped ? prefabs.Striped : prefabs.Simple,
        };
    }

    private BlockShapeData ShapeOf(BlockData record) =>
        BlockFootprints.IsLine(record) || record.ConnectionData.EstablishConnection
            ? new BlockShapeData(BlockFootprints.Of(record).Select(cell => cell - record.TilePosition))
            : configs.BlockShapes[record.ShapeType];
}
