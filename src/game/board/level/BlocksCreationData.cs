namespace KV.Loopwick.Board.Blocks;

/// <summary>A level's blocks.</summary>
public sealed class BlocksCreationData
{
    public BlockData[] Blocks { get; set; } = [];
}

/// <summary>One block. <see cref="Height"/> and <see cref="AnchorSlotId"/> belong to the editor.</summary>
public sealed record BlockData
{
    public float Height { get; set; }
    public BlockConnectionData ConnectionData { get; set; } = new();

    /// <summary>The cell of row 0, column 0 of the shape table.</summary>
    public Cell TilePosition { get; set; }
    public BlockLayerType LayerType { get; set; }
    public BlockShapeType ShapeType { get; set; }
    public BlockMovementType MovementType { get; set; }
    public BlockTextureType TextureType { get; set; }
    public BlockActivatorType ActivatorType { get; set; }
    public ObstacleType ObstacleType { get; set; }

    /// <summary>The colour of a carried screwdriver.</summary>
    public GameColors ActivatorColor { get; set; }
    public BlockCreationExitActivationData ExitActivationData { get; set; } = new();
    public BlockCreationExitUrgencyData ExitUrgencyData { get; set; } = new();

    /// <summary>One for each layer, outer first. A block with none is grey.</summary>
    public GameColors[] Colors { get; set; } = [];
    public int AnchorSlotId { get; set; }
}

/// <summary>A block's lock.</summary>
public sealed record BlockCreationExitActivationData
{
    public BlockExitActivationType ActivationType { get; set; }

    /// <summary>The id of the scissors that cut a rope.</summary>
    public int ActivationId { get; set; }
    public int ExitsRequired { get; set; }
    public GameColors[] ScrewColor { get; set; } = [];

    /// <summary>Where a rope or barrier runs from its anchor, and for how many steps.</summary>
    public Direction Direction { get; set; }
    public int Size { get; set; }
}

/// <summary>A block's countdown, in whole seconds.</summary>
public sealed record BlockCreationExitUrgencyData
{
    public BlockExitUrgencyType UregencyType { get; set; }
    public int UrgencyTime { get; set; }
}

/// <summary>The parts of a connected block, or the contents of a crate.</summary>
public sealed record BlockConnectionData
{
    public bool EstablishConnection { get; set; }
    public BlockData[] ConnectedBlocks { get; set; } = [];
    public TrainCreationData[] ConnectedTrains { get; set; } = [];
}
