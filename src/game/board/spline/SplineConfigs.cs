namespace SplineSystem;

/// <summary>Tuning of spline bodies. Speeds are world units per second; distances are fractions of a cell.</summary>
public sealed class SplineConfigs
{
    /// <summary>How far past a cell's border the finger must be before a drag enters the next cell.</summary>
    public float CellAdvanceThreshold { get; set; } = 0.05f;
    public float DragLerpSpeed { get; set; } = 50;
    public float MinLerpSpeed { get; set; } = 5;
    public float MaxLerpSpeed { get; set; } = 50;

    /// <summary>The length of path, in cells, at which a body runs at its top speed.</summary>
    public float MaxLerpDistance { get; set; } = 24;
    public float MaxSplineMovementWhenLocked { get; set; } = 0.5f;
    public float MaxHeadMovementWhenLocked { get; set; } = 0.5f;

    /// <summary>The lead that the other axis needs before a drag switches to it.</summary>
    public float AxisChangeThreshold { get; set; } = 0.3f;

    /// <summary>Bones per cell. A change holds for bodies built afterwards.</summary>
    public int PointsPerCell { get; set; } = 1;
}
