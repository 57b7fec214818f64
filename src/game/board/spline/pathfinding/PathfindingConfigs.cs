namespace SplineSystem;

/// <summary>What a path costs, on top of 1 for each step. A negative weight is a bonus.</summary>
public sealed class PathfindingConfigs
{
    /// <summary>For each cell still to go.</summary>
    public int HeuristicWeight { get; init; } = 2;

    /// <summary>For each step on the path that the body was already following.</summary>
    public int SimilarityWeight { get; init; } = -1;

    /// <summary>For each step into the body itself.</summary>
    public int PushWeight { get; init; } = 10;
    public int TurnWeight { get; init; } = -5;

    /// <summary>How much of a step must point at the target to count as heading for it.</summary>
    public float BackwardsDot { get; init; } = 0.5f;
}
