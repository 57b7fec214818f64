/*
 * Chooses a template for each block record, instantiates it, gives it its data, shape, movement
 * and layers, and then places it on the board. Groups are handled by recursion: the group block is
 * built first, then its part records go through the same steps and are attached to it. The running
 * id is shared by the whole batch, parts included.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Turns block records into blocks. It needs nothing of the board but the blocks' handler.</summary>
/// <param name="blockHandler">None for a factory that only makes single blocks, and names a handler each time.</param>
public class BlockFactory(IBlockHandler? blockHandler, Node container, BlockSystemConfigs configs)
{
    /// <summary>
    /// Runs on through the parts of groups. For a single block, a group of two and another single
    /// block, the group takes 1, its parts 2 and 3, and the last block 4.
    /// </summary>
    private int _nextBlockId;

    private IBlockHandler Handler => blockHandler ?? throw new InvalidOperationException("The factory has no handler.");

    /// <summary>The cell of a rope's or barrier's far end.</summary>
    public static Cell GetSecondaryPosition(Cell cell, Direction direction, int size) =>
        Enum.IsDefined(direction) ? cell + BlockFootprints.StepOf(direction) * BlockFootprints.DrawnSteps(size) : cell;

    /// <summary>Builds and places the records' blocks. Of a group it returns the parts, which are what is in play.</summary>
    public List<BaseBlock> CreateBlocks(IEnumerable<BlockData> records, bool resetNextBlockID)
    {
        if (resetNextBlockID)
            _nextBlockId = 0;

        List<BaseBlock> blocks = [];
        foreach (var record in records)
        {
            var block = CreateBlock(_nextBlockId++, record, Handler);
            // Placing must wait until the block is built, since it uses the movement and marks
            // cells through the handler, and both throw while unset.
            block.SetPosition(record.TilePosition);
            // The group itself is left out of the result and is reached through the ParentBlock of
            // its parts.
            blocks.AddRange(block is ConnectedBlock group ? CreateConnectingBlocks(group) : [block]);
        }
        return blocks;
    }

    /// <summary>One block, not yet placed.</summary>
    public BaseBlock CreateBlock(int id, BlockData record, IBlockHandler handler)
    {
        var block = GetPrefab(record).Instantiate(container);
        (block.Id, block.Data, block.Shape) = (id, record, ShapeOf(record));
        // Data and shape are already set here, because the later steps read them: Initialize, for
        // one, passes the shape type to the outline.
        block.SetMovementType(record.MovementType);
        block.SetLayerType(record.LayerType, record.Colors);
        block.Initialize(handler);
        return block;
    }

    /// <summary>The template for a record's kind and shape.</summary>
    public Template<BaseBlock> GetPrefab(BlockData record)
    {
        var prefabs = configs.Prefabs;
        // Lines are tested first, so a record that is a line never becomes a group. A line that is
        // not a rope is built as a barrier.
        if (BlockFootprints.IsLine(record))
            return record.ObstacleType == ObstacleType.Rope ? prefabs.ScissorLockedBlock : prefabs.GateBarrierBlock;
        if (record.ConnectionData.EstablishConnection)
            return prefabs.ConnectedBlocksPrefabs;

        // Kind and shape are looked up at once, and only the building waits until the template is
        // called.
        var (kind, shape) = (KindOf(record, prefabs), ShapeOf(record));
        return () => kind(shape);
    }

    private List<BaseBlock> CreateConnectingBlocks(ConnectedBlock group)
    {
        // Keeping the counter stops the parts from reusing ids already given out. Each part is
        // placed at its own record's position before it joins the group.
        var parts = CreateBlocks(group.Data.ConnectionData.ConnectedBlocks, resetNextBlockID: false);
        parts.ForEach(group.AddChild);
        return parts;
    }

    private static BlockTemplate KindOf(BlockData record, BlockPrefabs prefabs)
    {
        // A time bomb outranks everything below, so its activator, exit type and texture play no
        // part in the choice of template.
        if (record.ExitUrgencyData.UregencyType == BlockExitUrgencyType.TimeBomb)
            return prefabs.BombBlocksPrefabs;

        var texture = record.TextureType;
        // The first match wins, so an activator outranks the exit type: a block that carries a key
        // and also unfreezes on exit gets the keyed template. Texture matters only for screwed,
        // keyed and plain blocks.
        return (record.ActivatorType, record.ExitActivationData.ActivationType) switch
        {
            (BlockActivatorType.Screwed, _) => By(
                texture,
                prefabs.SimpleScrewedBlockPrefabs,
                prefabs.StripedScrewedBlockPrefabs
            ),
            (BlockActivatorType.Key, _) => By(
                texture,
                prefabs.SimpleKeyedBlockPrefabs,
                prefabs.StripedKeyedBlockPrefabs
            ),
            (_, BlockExitActivationType.UnfreezeOnExit) => prefabs.SimpleFrozenBlockPrefabs,
            (_, BlockExitActivationType.KeyedBlockExit) => prefabs.SimpleLockedBlockPrefabs,
            (_, BlockExitActivationType.BreakOnExit) => prefabs.SimpleWoodenBlockPrefabs,
            (_, BlockExitActivationType.ScrewedBlockExit) => prefabs.SimpleScrewedLockedBlockPrefabs,
            (_, BlockExitActivationType.RVLocked) => prefabs.RVBlockPrefabs,
            (_, BlockExitActivationType.CoinLocked) => prefabs.CoinBlockPrefabs,
            _ => By(texture, prefabs.SimpleBlockPrefabs, prefabs.StripedBlockPrefabs),
        };
    }

    /// <summary>
    /// An unknown texture throws here, but only for the kinds that come in both textures.
    /// </summary>
    private static BlockTemplate By(BlockTextureType textureType, BlockTemplate plain, BlockTemplate striped) =>
        textureType switch
        {
            BlockTextureType.None => plain,
            BlockTextureType.Stripe => striped,
            _ => throw new ArgumentOutOfRangeException(nameof(textureType)),
        };

    /// <summary>
    /// Lines and groups have no entry of their own in the shape table, so their cells are worked
    /// out from the record and made relative to its position. With the record at (4, 3), a cell at
    /// (5, 3) is stored as (1, 0), and the block adds its anchor back later.
    /// </summary>
    private BlockShapeData ShapeOf(BlockData record) =>
        BlockFootprints.IsLine(record) || record.ConnectionData.EstablishConnection
            ? new BlockShapeData(BlockFootprints.Of(record).Select(cell => cell - record.TilePosition))
            : configs.BlockShapes[record.ShapeType];
}
