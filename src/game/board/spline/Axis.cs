namespace SplineSystem;

/// <summary>The grid axis that a drag is snapped to.</summary>
public enum Axis
{
    None,
    X,
    Y,
}
