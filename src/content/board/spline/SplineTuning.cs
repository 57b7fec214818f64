namespace Tintrove.Content;

/// <summary>How trains follow the finger.</summary>
public static class SplineTuning
{
    /// <summary>As for the body itself: with fewer, a bend cuts so deep that it is unclear which cells a dog is on.</summary>
    public const int MirrorPointsPerCell = 2;

    private sealed class Shared
    {
        public SplineConfigs Board { get; } = Body();
        public SplineConfigs EditorGrid { get; } = Body();
    }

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

    /// <summary>What the board's dogs read: the game's, even while the editor is open over them.</summary>
    public static SplineConfigs Board => Runtime.Local<Shared>().Board;

    /// <summary>What the editor's dogs read; opening the editor by E swaps in its own values.</summary>
    public static SplineConfigs EditorGrid => Runtime.Local<Shared>().EditorGrid;

    /// <summary>The same drag on the editor's grid, whose cells are 20 units wide.</summary>
    public static SplineConfigs Editor()
    {
        var game = Body();
        return new()
        {
            PointsPerCell = game.PointsPerCell,
            DragLerpSpeed = game.DragLerpSpeed * Constants.GridCellSize,
            MinLerpSpeed = game.MinLerpSpeed * Constants.GridCellSize,
            MaxLerpSpeed = game.MaxLerpSpeed * Constants.GridCellSize,
            MaxLerpDistance = game.MaxLerpDistance,
            MaxSplineMovementWhenLocked = game.MaxSplineMovementWhenLocked,
            MaxHeadMovementWhenLocked = game.MaxHeadMovementWhenLocked,
            CellAdvanceThreshold = 0.1f,
            AxisChangeThreshold = game.AxisChangeThreshold,
        };
    }

    public static SplineConfigSetterEditorMode Setter() => new(EditorGrid, Editor(), Body());

    public static PathfindingConfigs Pathfinding() => new() { TurnWeight = 0 };
}
