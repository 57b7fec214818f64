namespace KV.Loopwick.Board.Tiles;

/// <summary>What stands on a cell. The value is a colour, or for a block 1 when it may yet move and 0 when not.</summary>
public readonly record struct TileState(TileType Type, short Value = 0)
{
    public TileState(TileType type, GameColors color)
        : this(type, (short)color) { }

    /// <summary>Free floor for a train of that colour.</summary>
    public bool Admits(GameColors color) =>
        Type == TileType.Open || this == new TileState(TileType.ColorRestricted, color);
}
