namespace KV.Loopwick.Board.Blocks;

/// <summary>Whether locked blocks can be bought off, and for how many coins.</summary>
public sealed class BlockCostRemoteData : BaseRemoteData
{
    public RvBlockRemoteData RvBlockRemoteData { get; set; } = new();
    public MechanicBlocksRemoteData MechanicBlocksRemoteData { get; set; } = new();
}

/// <summary>The terms for video blocks.</summary>
public sealed class RvBlockRemoteData
{
    public bool IsCoinDriven { get; set; }
    public bool IsRVDriven { get; set; }
    public int RVBlockCost { get; set; }
}

/// <summary>The terms for every other lock.</summary>
public sealed class MechanicBlocksRemoteData
{
    public bool IsCoinDriven { get; set; }
    public bool IsRVDriven { get; set; }
    public int FrozenBlockCost { get; set; }
    public int ScrewedBlockCost { get; set; }
    public int LockedBlockCost { get; set; }
    public int WoodenBlockCost { get; set; }
}
