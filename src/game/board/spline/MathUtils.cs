namespace SplineSystem;

/// <summary>Distances and directions between cells, and smoothing that doesn't depend on the frame rate.</summary>
public static class MathUtils
{
    public static int ManhattanDistance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static bool AreNeighbors(Cell a, Cell b) => ManhattanDistance(a, b) == 1;

    /// <summary>The share of a gap left after a second, if <paramref name="ratio"/> of it closes in <paramref name="life"/> seconds.</summary>
    public static float GetFreeLerpK(float life, float ratio) => MathF.Pow(1 - ratio, 1 / life);

    /// <summary>The share of the gap to close in a frame, for a factor from <see cref="GetFreeLerpK"/>.</summary>
    public static float GetFreeLerpT(float k, float deltaTime) => 1 - MathF.Pow(k, deltaTime);

    internal static Axis AxisOf(Cell step) => Math.Abs(step.X) > Math.Abs(step.Y) ? Axis.X : Axis.Y;

    /// <summary>The step that a vector along one axis points to; no step for a diagonal one.</summary>
    internal static Cell StepAlong(Vector3 vector) =>
        (vector.X != 0) == (vector.Z != 0) || vector.Normalized() == Vector3.Zero
            ? Cell.Zero
            : new Cell(MathF.Sign(vector.X), MathF.Sign(vector.Z));
}
