namespace KV.Loopwick.Board.Borders;

/// <summary>The pieces of a board's frame.</summary>
public sealed class BordersFactoryData
{
    public BaseBorderCreationData[] Data { get; set; } = [];
}

/// <summary>One piece of the frame, and whether its two end decorations show.</summary>
public abstract record BaseBorderCreationData
{
    public Cell TilePosition { get; set; }
    public bool ShowEdge1 { get; set; }
    public bool ShowEdge2 { get; set; }
}

/// <summary>A wall along one side of a board cell.</summary>
public sealed record WallCreationData : BaseBorderCreationData
{
    public Directions Direction { get; set; }

    /// <summary>It leaves room for an inner corner at one end or both.</summary>
    public bool Short { get; set; }
    public ShortWallAlignment ShortWallAlignment { get; set; }
}

/// <summary>An outer corner of a board cell, or an inner corner in a cell outside the board.</summary>
public sealed record CornerCreationData : BaseBorderCreationData
{
    public Directions HorizontalDirection { get; set; }
    public Directions VerticalDirection { get; set; }
    public bool Inside { get; set; }
}

/// <summary>The end that a short wall keeps: <see cref="Edge1"/> is the left or lower one.</summary>
public enum ShortWallAlignment
{
    Edge1 = 0,
    Middle = 1,
    Edge2 = 2,
}
