namespace KV.Loopwick.Board.Blocks;

/// <summary>A striped block, which goes at the first hit. A key on it is only a picture: locks count it, but it never flies.</summary>
public sealed class StripedBlock(BlockRefs refs) : BaseBlock(refs);
