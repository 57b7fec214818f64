namespace Tintrove.Content;

/// <summary>How trains follow the finger.</summary>
public static class SplineTuning
{
    /// <summary>As for the body itself: with fewer, a bend cuts so deep that it is unclear which cells a dog is on.</summary>
    public const int MirrorPointsPerCell = 2;

    public static SplineConfigs Body() =>
        new()
        {
            PointsPerCell = 2,
            DragLerpSpeed = 21,
            MinLerpSpeed = 19,
            MaxLerpSpeed = 30,
            MaxLerpDistance = 10,
            MaxSplineMovementWhenLocked = 0.12f,
            MaxHeadMovementWhenLocked = 0.2f,
        };

    public static PathfindingConfigs Pathfinding() => new() { TurnWeight = 0 };
}
