namespace KV.Loopwick.Board.Blocks;

/// <summary>A screw that is still in its lock.</summary>
public sealed record ScrewHoles(ScrewedLockedBlockScrewHole ScrewHole, GameColors ScrewColor)
{
    /// <summary>A screwdriver is on its way to it.</summary>
    public bool Used { get; set; }
}
