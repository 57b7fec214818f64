/*
 * Checks a spline's shape, its measuring in world units and its change counter. Most of it uses
 * one right-angled corner of five evenly spaced points, whose values can be worked out by hand.
 */
namespace Tintrove.Tests;

public sealed class SplineTests
{
    private static Spline Corner() => new(new(0, 0, 0), new(1, 0, 0), new(2, 0, 0), new(2, 0, 1), new(2, 0, 2));

    [Fact]
    public void Runs_from_end_to_end_and_rounds_its_corners()
    {
        var spline = Corner();

        // Shares outside 0 to 1 are clamped to the ends, where the curve meets its outer points
        // exactly.
        Assert.Equal(new SplineSample(Vector3.Zero, Vector3.UnitX), spline.Sample(-1));
        Assert.Equal(new SplineSample(new Vector3(2, 0, 2), Vector3.UnitZ), spline.Sample(1));
        // The curve passes inside the corner: weighting it four and its neighbours one each gives
        // X = (1 + 4 * 2 + 2) / 6 = 2 - 1/6.
        Assert.Equal(0, Vector3.Distance(new Vector3(2 - 1 / 6f, 0, 1 / 6f), spline.PositionAt(0.5f)), 1e-5);
        Assert.Equal(45, Vectors.Angle(Vector3.UnitX, spline.Sample(0.5f).Forward), 1e-3);
        Assert.InRange(spline.Length, 3.6f, 3.8f);
    }

    [Fact]
    public void Measures_in_world_units_however_its_points_are_spaced()
    {
        // Uneven gaps and a doubled end point. Projecting drops the height of 7 and lands at X =
        // 2, so advancing 3 reaches 5.
        var line = new Spline(Vector3.Zero, Vector3.UnitX, Vector3.UnitX * 9, Vector3.UnitX * 9);

        Assert.Equal(5, line.PositionAt(line.Advance(line.Project(new Vector3(2, 7, 0)), 3)).X, 0.02);
        Assert.Equal((0f, 1f), (line.Advance(0.5f, -20), line.Advance(0.5f, 20)));
        // The end is included even though the last gap is only 1.
        Assert.Equal([0, 2, 4, 6, 8, 9], line.PointsEvery(2).Select(point => MathF.Round(point.X, 1)));
    }

    [Fact]
    public void Counts_only_real_changes()
    {
        var spline = Corner();
        var (version, length) = (spline.Version, spline.Length);

        // Writing equal values, singly or as a whole list, must leave the version as it was.
        spline[1] = spline[1];
        spline.SetPoints(Corner().Points);
        Assert.Equal(version, spline.Version);

        spline[4] += Vector3.UnitZ;
        Assert.NotEqual(version, spline.Version);
        Assert.Equal(length + 1, spline.Length, 1e-3);
    }
}
