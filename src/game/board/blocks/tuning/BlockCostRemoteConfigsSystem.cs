/*
 * Answers what a locked block costs and whether a video or coins may remove it. The values set at
 * construction serve until PreInitialize hands them to the remote system as defaults and
 * subscribes OnConfigUpdate, which writes the received values over the same properties. The
 * getters read those properties on each call, so they give the latest values.
 */
using static KV.Loopwick.Board.Blocks.BlockExitActivationType;

namespace KV.Loopwick.Board.Blocks;

/// <summary>The price of removing each kind of locked block. It follows its remote topic only if it is pre-initialised.</summary>
public sealed class BlockCostRemoteConfigsSystem : IPreInitializor
{
    private const string Topic = "BlockCost_Configs";

    /// <summary>
    /// Needs an entry for each of the five types that DefaultData reads, since GetCost throws on a
    /// missing key. Updates change this same dictionary, so anyone else holding it sees the new
    /// prices.
    /// </summary>
    public required Dictionary<BlockExitActivationType, int> BlocksCostDict { get; init; }
    public bool IsRvBlockRvDriven { get; set; }
    public bool IsRvBlockCoinDriven { get; set; }
    public bool IsMechanicBlocksRvDriven { get; set; }
    public bool IsMechanicBlocksCoinDriven { get; set; }

    public void PreInitialize() =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(Topic, DefaultData(), OnConfigUpdate);

    public int GetCost(BlockExitActivationType type) => BlocksCostDict[type];

    /// <summary>
    /// Only RVLocked has terms of its own; every other type shares the mechanic flags, even one
    /// without a price.
    /// </summary>
    public bool IsRvDriven(BlockExitActivationType type) =>
        type == RVLocked ? IsRvBlockRvDriven : IsMechanicBlocksRvDriven;

    public bool IsCoinDriven(BlockExitActivationType type) =>
        type == RVLocked ? IsRvBlockCoinDriven : IsMechanicBlocksCoinDriven;

    /// <summary>
    /// The nested braces have no new, so they fill the objects that BlockCostRemoteData creates for
    /// itself.
    /// </summary>
    private BlockCostRemoteData DefaultData() =>
        new()
        {
            RvBlockRemoteData =
            {
                IsCoinDriven = IsRvBlockCoinDriven,
                IsRVDriven = IsRvBlockRvDriven,
                RVBlockCost = GetCost(RVLocked),
            },
            MechanicBlocksRemoteData =
            {
                IsCoinDriven = IsMechanicBlocksCoinDriven,
                IsRVDriven = IsMechanicBlocksRvDriven,
                FrozenBlockCost = GetCost(UnfreezeOnExit),
                ScrewedBlockCost = GetCost(ScrewedBlockExit),
                LockedBlockCost = GetCost(KeyedBlockExit),
                WoodenBlockCost = GetCost(BreakOnExit),
            },
        };

    private void OnConfigUpdate(BlockCostRemoteData data)
    {
        var (video, mechanics) = (data.RvBlockRemoteData, data.MechanicBlocksRemoteData);
        (IsRvBlockRvDriven, IsRvBlockCoinDriven) = (video.IsRVDriven, video.IsCoinDriven);
        (IsMechanicBlocksRvDriven, IsMechanicBlocksCoinDriven) = (mechanics.IsRVDriven, mechanics.IsCoinDriven);
        // These pairs must mirror those in DefaultData, or a price would return under another
        // type.
        BlocksCostDict[UnfreezeOnExit] = mechanics.FrozenBlockCost;
        BlocksCostDict[ScrewedBlockExit] = mechanics.ScrewedBlockCost;
        BlocksCostDict[KeyedBlockExit] = mechanics.LockedBlockCost;
        BlocksCostDict[BreakOnExit] = mechanics.WoodenBlockCost;
        BlocksCostDict[RVLocked] = video.RVBlockCost;
    }
}
