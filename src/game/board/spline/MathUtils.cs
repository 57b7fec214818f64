namespace SplineSystem;

/// <summary>Distances and directions between cells.</summary>
public static class MathUtils
{
    public static int ManhattanDistance(Cell a, Cell b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    public static bool AreNeighbors(Cell a, Cell b) => ManhattanDistance(a, b) == 1;

    internal static Axis AxisOf(Cell step) => Math.Abs(step.X) > Math.Abs(step.Y) ? Axis.X : Axis.Y;

    /// <summary>The step that a vector along one axis points to; no step for a diagonal one.</summary>
    internal static Cell StepAlong(Vector3 vector) =>
        (vector.X != 0) == (vector.Z != 0) || vector.Normalized() == Vector3.Zero
            ? Cell.Zero
            : new Cell(MathF.Sign(vector.X), MathF.Sign(vector.Z));
}
