namespace KV.Loopwick.Board.Blocks;

/// <summary>Builds a fresh, detached block of one kind in the given shape.</summary>
public delegate BaseBlock BlockTemplate(BlockShapeData shape);

/// <summary>The template of each kind of block.</summary>
public sealed class BlockPrefabs
{
    public required BlockTemplate Simple { get; init; }
    public required BlockTemplate Striped { get; init; }
    public required BlockTemplate SimpleKeyed { get; init; }
    public required BlockTemplate StripedKeyed { get; init; }
    public required BlockTemplate SimpleScrewed { get; init; }
    public required BlockTemplate StripedScrewed { get; init; }
    public required BlockTemplate Locked { get; init; }
    public required BlockTemplate ScrewedLocked { get; init; }
    public required BlockTemplate Frozen { get; init; }
    public required BlockTemplate Wooden { get; init; }
    public required BlockTemplate Bomb { get; init; }
    public required BlockTemplate RVLocked { get; init; }
    public required BlockTemplate CoinLocked { get; init; }
    public required Template<BaseBlock> Connected { get; init; }
    public required Template<BaseBlock> Rope { get; init; }
    public required Template<BaseBlock> GateBarrier { get; init; }
}
