namespace KV.Loopwick.Board.Tiles;

/// <summary>A kind of floor, or of occupant.</summary>
public enum TileType : short
{
    /// <summary>Beyond the level's rectangle.</summary>
    None = 0,

    /// <summary>Within the rectangle, but not part of the board.</summary>
    Empty = 1,
    Open = 2,
    ColorRestricted = 3,
    Blocker = 4,
    Exit = 5,
    Train = 6,

    /// <summary>A block or a rock.</summary>
    Block = 9,
}
