namespace Tintrove.Content;

/// <summary>How trains follow the finger.</summary>
public static class SplineTuning
{
    /// <summary>A moving dog takes its corners a little tighter than a resting one, so that it doesn't wobble.</summary>
    public const int MirrorPointsPerCell = 2;

    public static SplineConfigs Body() =>
        new()
        {
            DragLerpSpeed = 15,
            MinLerpSpeed = 15,
            MaxLerpSpeed = 30,
            MaxLerpDistance = 10,
            MaxSplineMovementWhenLocked = 0.12f,
            MaxHeadMovementWhenLocked = 0.2f,
        };

    public static PathfindingConfigs Pathfinding() => new() { TurnWeight = 0 };
}
