namespace KV.Loopwick.Board.Blocks;

/// <summary>The price of removing each kind of locked block. It follows its remote topic only if it is pre-initialised.</summary>
public sealed class BlockCostRemoteConfigsSystem(BlockCostRemoteData data, int coinBlockCost) : IPreInitializor
{
    private const string Topic = "BlockCost_Configs";

    private MechanicBlocksRemoteData Mechanics => data.MechanicBlocksRemoteData;

    public void PreInitialize() =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(Topic, data, updated => data = updated);

    public int GetCost(BlockExitActivationType type) =>
        type switch
        {
            BlockExitActivationType.UnfreezeOnExit => Mechanics.FrozenBlockCost,
            BlockExitActivationType.KeyedBlockExit => Mechanics.LockedBlockCost,
            BlockExitActivationType.BreakOnExit => Mechanics.WoodenBlockCost,
            BlockExitActivationType.ScrewedBlockExit => Mechanics.ScrewedBlockCost,
            BlockExitActivationType.RVLocked => data.RvBlockRemoteData.RVBlockCost,
            BlockExitActivationType.CoinLocked => coinBlockCost,
            _ => 0,
        };

    public bool IsRvDriven(BlockExitActivationType type) =>
        type == BlockExitActivationType.RVLocked ? data.RvBlockRemoteData.IsRVDriven : Mechanics.IsRVDriven;

    public bool IsCoinDriven(BlockExitActivationType type) =>
        type == BlockExitActivationType.RVLocked ? data.RvBlockRemoteData.IsCoinDriven : Mechanics.IsCoinDriven;
}
