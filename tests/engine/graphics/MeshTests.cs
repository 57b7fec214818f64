/*
 * Checks generated meshes by geometry rather than by vertex lists: solids by their signed volume,
 * roofs by counting the triangles over each cell, and tubes by rebuilding one in place. Both
 * geometric checks read the mesh through Triangles, which takes the indices three at a time.
 */
namespace Tintrove.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// Exact volumes of the ideal shapes. The capsule is a cylinder of 2π plus a sphere of 4π/3.
    /// The star's area is 4 * 2 * 0.5 * sin 45° = 2√2. The reversed outline and the negative scale
    /// would each turn a mesh inside out if the builder did not correct the winding.
    /// </summary>
    private static readonly Dictionary<string, (Func<MeshBuilder, MeshBuilder> Shape, float Volume)> Solids = new()
    {
        ["sphere"] = (b => b.Sphere(1, 48), 4 * MathF.PI / 3),
        ["box"] = (b => b.RoundedBox(new Vector3(1, 2, 3), 0.02f), 6),
        ["cylinder"] = (b => b.Cylinder(1, 2, sides: 48), 2 * MathF.PI),
        ["cone"] = (b => b.Cone(1, 3, sides: 48), MathF.PI),
        ["torus"] = (b => b.Torus(2, 0.5f, 48, 48), MathF.PI * MathF.PI),
        ["upright capsule"] = (b => b.Capsule(Vector3.Zero, Vector3.UnitY * 2, 1, 48), 10 * MathF.PI / 3),
        ["clockwise star"] = (b => b.Extrude([.. Polygons.Star(4, 2, 0.5f).Reverse()], 1, 0.01f), 2 * MathF.Sqrt(2)),
        ["mirrored box"] = (
            b => b.At(Vector3.One, new Vector3(10, 20, 30), new Vector3(-2, 1, 1)).RoundedBox(Vector3.One, 0.01f),
            2
        ),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle that faces inwards changes the signed volume.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];
        // Built away from the origin because a gap then changes the sum; a missing face in a plane
        // through the origin would add nothing and go unnoticed.
        var mesh = shape(new MeshBuilder().At(3, 4, 5)).Build();

        // Each triangle forms a tetrahedron with the origin. Parts outside the solid cancel when
        // the surface is closed, leaving its volume.
        var volume = Triangles(mesh).Sum(t => Vector3.Dot(t.A, Vector3.Cross(t.B, t.C))) / 6;

        // Flat facets and bevelled edges cut slightly into the ideal shape, so the range reaches
        // further down than up.
        Assert.InRange(volume / expected, 0.98f, 1.01f);
    }

    [Fact]
    public void AnySetOfCellsIsRoofedExactlyOnce()
    {
        // A fixed seed repeats the same 100 boards. Each of the 7 by 5 cells is kept three times
        // in four.
        var random = new Random(1);
        var board = Enumerable.Range(0, 35).Select(i => new Cell(i % 7, i / 7)).ToList();
        for (var round = 0; round < 100; round++)
        {
            var cells = board.Where(_ => random.Next(4) > 0).ToList();
            var roof = Triangles(new MeshBuilder().ExtrudeCells(cells, height: 1).Build())
                .Where(t => t.A.Y == 1 && t.B.Y == 1 && t.C.Y == 1)
                .ToList();

            // An off-centre point avoids the cell's borders and diagonals, where a triangle edge
            // may run and Covers would count neither side.
            var roofs = board.Select(cell => roof.Count(t => Covers(t, new(cell.X + 0.4371f, 1, cell.Y + 0.5613f))));
            Assert.Equal(board.Select(cell => cells.Contains(cell) ? 1 : 0), roofs);
        }
    }

    [Fact]
    public void RebuildingATubeAllocatesNothing()
    {
        var (builder, mesh) = (new MeshBuilder(), new Mesh());
        // The doubled first point gives a segment without direction, yet its normals must still
        // have length 1.
        Vector3[] points = [Vector3.Zero, Vector3.Zero, Vector3.UnitX, Vector3.One];
        float[] radii = [0.3f, 0.1f];
        // Grows the buffers, so that the second, measured build can reuse them.
        builder.Tube(points, radii).BuildInto(mesh);
        var (version, count, before) = (mesh.Version, mesh.Indices.Length, GC.GetAllocatedBytesForCurrentThread());

        builder.Tube(points, radii).BuildInto(mesh);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // An unchanged index count shows that building empties the builder; otherwise the second
        // tube would be added to the first.
        Assert.Equal((version + 1, count), (mesh.Version, mesh.Indices.Length));
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001));
    }

    /// <summary>
    /// Seen from above, the point must lie strictly inside all three edges. A triangle facing down
    /// fails as well, because its cross products change sign.
    /// </summary>
    private static bool Covers((Vector3 A, Vector3 B, Vector3 C) t, Vector3 p) =>
        Vector3.Cross(t.B - t.A, p - t.A).Y > 0
        && Vector3.Cross(t.C - t.B, p - t.B).Y > 0
        && Vector3.Cross(t.A - t.C, p - t.C).Y > 0;

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Mesh mesh) =>
        mesh.Indices.ToArray().Select(i => mesh.Vertices[i].Position).Chunk(3).Select(t => (t[0], t[1], t[2]));
}
