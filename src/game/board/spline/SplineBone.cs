namespace SplineSystem;

/// <summary>One control point of a body's spline, which travels to its target at a constant speed.</summary>
internal sealed class SplineBone(Spline spline, int index)
{
    public Vector3 Position { get; private set; } = spline[index];
    public Vector3 TargetPosition { get; set; } = spline[index];

    public void Update(float distance) => spline[index] = Position = Position.MoveTowards(TargetPosition, distance);
}
