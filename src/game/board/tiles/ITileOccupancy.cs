namespace KV.Loopwick.Board.Tiles;

/// <summary>How a piece holds and frees cells. The occupant is the piece itself, compared by reference.</summary>
public interface ITileOccupancy
{
    /// <summary>Holds a cell. Holding it twice is the same as holding it once.</summary>
    void SetTileState(Cell cell, TileType type, short value, object occupant);

    /// <summary>Frees a cell if this occupant holds it; the cell then shows whatever else is there.</summary>
    void StorePreviousTileState(Cell cell, object occupant);

    Cell WorldToGrid(Vector3 point);
}
