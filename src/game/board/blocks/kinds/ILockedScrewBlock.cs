namespace KV.Loopwick.Board.Blocks;

/// <summary>A screw lock, as a screwdriver on its way there sees it.</summary>
public interface ILockedScrewBlock
{
    bool Locked { get; }

    /// <summary>Whether it has a screw of the colour that no screwdriver has claimed.</summary>
    bool IfColorExists(GameColors color);

    /// <summary>Claims the first such screw.</summary>
    ScrewedLockedBlockScrewHole GetScrew(GameColors color);

    /// <summary>Counts a screwdriver that is setting off.</summary>
    void ExitScrew();

    void OnKeyReached(ScrewedLockedBlockScrewHole screw);
}
