namespace KV.Loopwick.Board.ExitHoles;

/// <summary>What a gate asks of its system.</summary>
public interface IExitHoleHandler
{
    /// <summary>The gate of this cell has used its last colour and risen from the floor.</summary>
    void OnExitHoleMovedUp(Cell cell);

    /// <summary>It has shrunk away.</summary>
    void OnExitHoleRemoved(ExitHole gate);

    /// <summary>Whether the cell is free floor for a train of that colour.</summary>
    bool IsTileValidForExit(Cell cell, GameColors color);

    bool IsUnderBlock(Cell cell);

    /// <summary>Changes the floor, under whatever stands on it.</summary>
    void SetTileState(Cell cell, TileState floor);
}
