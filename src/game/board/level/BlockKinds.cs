namespace KV.Loopwick.Board.Blocks;

public enum BlockLayerType
{
    Single = 0,
    Double = 1,
}

public enum BlockMovementType
{
    BothAxis = 0,
    HorizontalOnly = 1,
    VerticalOnly = 2,
}

public enum BlockTextureType
{
    None = 0,
    Stripe = 1,
}

/// <summary>What a block carries.</summary>
public enum BlockActivatorType
{
    None = 0,
    Key = 1,
    Screwed = 2,
}

/// <summary>What holds a block.</summary>
public enum BlockExitActivationType
{
    None = 0,
    UnfreezeOnExit = 1,
    KeyedBlockExit = 2,
    BreakOnExit = 3,
    ScrewedBlockExit = 4,
    RVLocked = 5,
    CoinLocked = 6,
    SliceOnExit = 7,
}

public enum BlockExitUrgencyType
{
    None = 0,
    TimeBomb = 1,
}

/// <summary>Where a rope or barrier runs. Its numbers differ from those of <see cref="Directions"/>.</summary>
public enum Direction
{
    Left = 0,
    Up = 1,
    Right = 2,
    Down = 3,
}
