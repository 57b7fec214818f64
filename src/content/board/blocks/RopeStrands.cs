/*
 * Each late update samples the spline, sets two points opposite each other on a circle round every
 * sample, and builds a tube through each strand's points. The thread's MaterialOffsetY turns both
 * strands together. With an empty spline nothing is built, so the mesh stays as it was.
 */
namespace Tintrove.Content;

/// <summary>Draws a spline as two strands that twist slowly round each other.</summary>
internal sealed class RopeStrands(Spline spline, ConnectingThreadController thread, float radius, Mesh mesh) : Component
{
    private const float TwistsPerCell = 1.25f;
    private const int PointsPerCell = 8;

    private readonly MeshBuilder _builder = new();

    protected override void OnLateUpdate()
    {
        if (spline.Count == 0)
            return;

        // Measured straight, so that the number of points doesn't flicker with the wave.
        var span = spline.Points[^1] - spline.Points[0];
        var sideways = Vector3.Cross(Vector3.UnitY, span).Normalized();
        // A straight span of 3 gives 3 * 8 + 1 = 25 points. Counting at least one cell keeps the
        // divisor of t above zero.
        Span<Vector3> points = stackalloc Vector3[Math.Max(1, Maths.RoundToInt(span.Length())) * PointsPerCell + 1];
        for (var strand = 0; strand < 2; strand++)
        {
            for (var i = 0; i < points.Length; i++)
            {
                var t = i / (points.Length - 1f);
                // The angle is in turns, so strand / 2f puts the second strand half a turn on.
                var round = Polygons.Direction(
                    t * span.Length() * TwistsPerCell + strand / 2f - thread.MaterialOffsetY
                );
                var point = spline.PositionAt(t) + (sideways * round.X + Vector3.UnitY * round.Y) * radius * 0.75f;
                points[i] = Node.InverseTransformPoint(point);
            }
            _builder.Shade(strand * 0.4f).Tube(points, [radius], sides: 5);
        }
        _builder.BuildInto(mesh);
    }
}
