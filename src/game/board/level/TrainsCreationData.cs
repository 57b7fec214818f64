namespace KV.Loopwick.Board.Trains;

/// <summary>A level's trains. A record's place in the array is its train index.</summary>
public sealed class TrainsCreationData
{
    public TrainCreationData[] Trains { get; set; } = [];
}

/// <summary>One train, one member of a chain, or the parent that joins a chain's members.</summary>
public sealed class TrainCreationData
{
    /// <summary>The editor's size and anchor. Play goes by <see cref="StartingCells"/>.</summary>
    public int TrainSize { get; set; }
    public Cell Position { get; set; }
    public TrainMovementType MovementType { get; set; }

    /// <summary>The layers, top first.</summary>
    public GameColors[] Colors { get; set; } = [];

    /// <summary>Head first.</summary>
    public Cell[] StartingCells { get; set; } = [];
    public TrainMechanicData MechanicData { get; set; }
    public ActivatorData ActivatorData { get; set; }
    public ConnectionData ConnectionData { get; set; } = new();
}

/// <summary>A train's kind, the id of the keys that open it, and the count its counter starts from.</summary>
public record struct TrainMechanicData(TrainMechanicType MechanicType, int Id, int ExitsRequired);

/// <summary>What a train carries, and the id of the piece it flies to.</summary>
public record struct ActivatorData(ActivatorType Type, int Id);

/// <summary>A train's part in a chain.</summary>
public sealed class ConnectionData
{
    /// <summary>True for a member, false for its parent.</summary>
    public bool IsConnected { get; set; }

    /// <summary>A parent's members along its body, as train indexes.</summary>
    public int[] ConnectedTrainIDs { get; set; } = [];

    /// <summary>Whether each member runs the same way as the parent.</summary>
    public bool[] TrainDirections { get; set; } = [];
}

public enum TrainMechanicType
{
    None = 0,
    Simple = 1,
    Locked = 2,
    Frozen = 3,
    Off = 4,
    Connected = 5,
}

public enum TrainMovementType
{
    BothDirection = 0,
    Horizontal = 1,
    Vertical = 2,
}

public enum ActivatorType
{
    None = 0,
    Key = 1,
    Scissor = 2,
}
