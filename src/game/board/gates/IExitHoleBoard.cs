namespace KV.Loopwick.Board.ExitHoles;

/// <summary>What the gates ask of the board.</summary>
public interface IExitHoleBoard
{
    TileGrid Grid { get; }

    /// <summary>The gate of this cell has used its last colour and left the floor.</summary>
    void OnExitHoleRemoved(Cell cell);

    BaseBlock? GetBlockOnTile(Cell cell);
}
