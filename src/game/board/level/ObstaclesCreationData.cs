namespace KV.Loopwick.Board.Obstacles;

/// <summary>A level's rocks.</summary>
public sealed class ObstaclesCreationData
{
    public List<ObstacleCreationData> Obstacles { get; set; } = [];
}

/// <summary>One rock. A boulder breaks after <paramref name="ExitCount"/> exits.</summary>
public record struct ObstacleCreationData(
    int EditorSlotId,
    Cell Position,
    ObstacleType Type,
    GameColors Color,
    int ExitCount,
    int ActivationId
);

/// <summary>Rocks, and the two line obstacles that are built as blocks.</summary>
public enum ObstacleType
{
    None = 0,
    SimpleRock = 1,
    ColoredRock = 2,
    GateBarrier = 3,
    Rope = 4,
}
