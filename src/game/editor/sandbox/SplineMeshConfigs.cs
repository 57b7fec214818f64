namespace SplineSystem.Sample;

/// <summary>How a sandbox train's mesh follows its spline.</summary>
public sealed class SplineMeshConfigs
{
    public float MeshYOffset { get; set; } = 0.5f;
    public float MeshLerpSpeed { get; set; } = 30;
}
