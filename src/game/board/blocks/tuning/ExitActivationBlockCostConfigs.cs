namespace KV.Loopwick.Board.Blocks;

/// <summary>A ladder of prices for each kind of lock.</summary>
public sealed class ExitActivationBlockCostConfigs
{
    public required IReadOnlyDictionary<BlockExitActivationType, int[]> BlockCostDict { get; init; }

    public int GetCost(BlockExitActivationType type) => BlockCostDict[type][0];
}
