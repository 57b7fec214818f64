/*
 * Gathers the factories from which blocks are made, so that code building a board can pick one by
 * kind. Each property is required, so leaving one out of the initializer does not compile.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Builds a fresh, detached block of one kind in the given shape.</summary>
public delegate BaseBlock BlockTemplate(BlockShapeData shape);

/// <summary>The template of each kind of block.</summary>
public sealed class BlockPrefabs
{
    public required BlockTemplate SimpleBlockPrefabs { get; init; }
    public required BlockTemplate StripedBlockPrefabs { get; init; }
    public required BlockTemplate SimpleKeyedBlockPrefabs { get; init; }
    public required BlockTemplate StripedKeyedBlockPrefabs { get; init; }
    public required BlockTemplate SimpleScrewedBlockPrefabs { get; init; }
    public required BlockTemplate StripedScrewedBlockPrefabs { get; init; }
    /// <summary>
    /// From here on no kind has a striped twin; only the simple, keyed and screwed kinds above
    /// offer that choice.
    /// </summary>
    public required BlockTemplate SimpleLockedBlockPrefabs { get; init; }
    public required BlockTemplate SimpleScrewedLockedBlockPrefabs { get; init; }
    public required BlockTemplate SimpleFrozenBlockPrefabs { get; init; }
    public required BlockTemplate SimpleWoodenBlockPrefabs { get; init; }
    public required BlockTemplate BombBlocksPrefabs { get; init; }
    public required BlockTemplate RVBlockPrefabs { get; init; }
    public required BlockTemplate CoinBlockPrefabs { get; init; }
    /// <summary>
    /// These are of type Template, not BlockTemplate, so they cannot be passed where a factory
    /// taking a BlockShapeData is expected.
    /// </summary>
    public required Template<BaseBlock> ConnectedBlocksPrefabs { get; init; }
    public required Template<BaseBlock> ScissorLockedBlock { get; init; }
    public required Template<BaseBlock> GateBarrierBlock { get; init; }
}
