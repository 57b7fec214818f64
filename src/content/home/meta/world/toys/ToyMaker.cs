namespace Tintrove.Content;

/// <summary>Puts a <see cref="Toy"/> together from painted shapes. Small shapes get fewer faces and no outline.</summary>
internal sealed class ToyMaker
{
    private const float SmallestOutlined = 0.075f;

    private readonly List<ToyPiece> _pieces = [];
    private readonly MeshBuilder _mesh = new();

    public ToyMaker Box(Color paint, Vector3 middle, Vector3 size, Vector3 turn = default, float round = 0.05f) =>
        Add(paint, middle, turn, size.Length() / 4, mesh => mesh.RoundedBox(size, round, round > 0.1f ? 2 : 1));

    public ToyMaker Ball(Color paint, Vector3 middle, float radius) => Ball(paint, middle, new Vector3(radius));

    public ToyMaker Ball(Color paint, Vector3 middle, Vector3 radii, Vector3 turn = default)
    {
        var size = (radii.X + radii.Y + radii.Z) / 3;
        return Add(paint, middle, turn, size, mesh => mesh.Ellipsoid(radii, SidesFor(size)));
    }

    /// <summary>A cylinder, or with a <paramref name="top"/> radius a cone.</summary>
    public ToyMaker Post(
        Color paint,
        Vector3 foot,
        float radius,
        float height,
        float? top = null,
        Vector3 turn = default
    ) => Add(paint, foot, turn, radius, mesh => mesh.Cone(radius, height, top ?? radius, 0.04f, SidesFor(radius)));

    public ToyMaker Rod(Color paint, Vector3 from, Vector3 to, float radius) => Bend(paint, [from, to], [radius]);

    public ToyMaker Bend(Color paint, Vector3[] points, float[] radii) =>
        Add(paint, default, default, 2 * radii[0], mesh => mesh.Tube(points, radii, SidesFor(radii[0])));

    public ToyMaker Hoop(Color paint, Vector3 middle, float radius, float thickness, Vector3 turn = default) =>
        Add(paint, middle, turn, radius, mesh => mesh.Torus(radius, thickness, SidesFor(radius) + 2, 6));

    /// <summary>An upright outline, whose face is at <paramref name="front"/> and whose depth lies behind it.</summary>
    public ToyMaker Slab(Color paint, Vector3 front, Vector2[] outline, float depth) =>
        Add(paint, front + Vector3.UnitZ * depth, new(-90, 0, 0), 1, mesh => mesh.Extrude(outline, depth, 0.02f));

    /// <summary>A flat oval, for what is painted on the ground.</summary>
    public ToyMaker Patch(Color paint, Vector3 middle, float width, float depth)
    {
        _mesh.Paint(paint).Outline(0).At(middle, scale: new(width, 1, depth)).Disc(0.5f, width > 1 ? 28 : 10);
        return this;
    }

    /// <summary>A finished mesh. A negative scale mirrors it.</summary>
    public ToyMaker Put(Mesh mesh, Vector3 foot, float yaw = 0, float scale = 1)
    {
        var size = new Vector3(scale, MathF.Abs(scale), MathF.Abs(scale));
        _mesh.Shade().Outline(1).At(foot, new Vector3(0, yaw, 0), size).Add(mesh);
        return this;
    }

    public ToyMaker Each(int count, Action<ToyMaker, int> add)
    {
        for (var i = 0; i < count; i++)
            add(this, i);
        return this;
    }

    /// <summary>Once for -1 and once for 1.</summary>
    public ToyMaker BothSides(Action<ToyMaker, int> add) => Each(2, (toy, i) => add(toy, 2 * i - 1));

    /// <summary>Ends a piece: what follows is built later.</summary>
    public ToyMaker Then(ToyMotion? motion = null)
    {
        if (_mesh.VertexCount > 0)
            _pieces.Add(new ToyPiece(_mesh.Build(), motion));
        return this;
    }

    public Toy Finish() => new(Then()._pieces);

    public Mesh ToMesh() => Finish().Body;

    /// <summary>The point of a level circle at a share of a full turn from x.</summary>
    public static Vector3 Around(float turns, float radius, float y) =>
        (Polygons.Direction(turns) * radius).OnGround(y);

    private static int SidesFor(float radius) =>
        radius switch
        {
            < 0.13f => 6,
            < 0.22f => 8,
            < 0.4f => 12,
            < 0.8f => 14,
            _ => 20,
        };

    private ToyMaker Add(Color paint, Vector3 at, Vector3 turn, float size, Action<MeshBuilder> shape)
    {
        shape(_mesh.Paint(paint).Outline(size < SmallestOutlined ? 0 : 1).At(at, turn));
        return this;
    }
}
