namespace Tintrove.Content;

/// <summary>
/// The ice round a frozen dog: a dense bed that it is sunk in, under a long crystal with uneven facets. The crystal is
/// all but clear on top, so that the dog's colour shows true.
/// </summary>
public sealed class IceShell(DogConnector connector) : BoneMesh(connector)
{
    private const float Overhang = 0.5f;

    private static readonly Color Deep = Color.Hex(0x35B4FF);
    private static readonly Color Frost = Color.Hex(0xF2FCFF);

    private static readonly Edge[] Bed =
    [
        new(-0.47f, -0.34f, Density: 1.4f),
        new(-0.48f, -0.02f, Density: 1.4f),
        new(-0.3f, 0.06f, Density: 1.2f, Chip: 0.04f),
        new(0.3f, 0.06f, Density: 1.2f, Chip: 0.04f),
        new(0.48f, -0.02f, Density: 1.4f),
        new(0.47f, -0.34f, Density: 1.4f),
    ];

    private static readonly Edge[] Crystal =
    [
        new(-0.48f, -0.02f, Density: 1.1f),
        new(-0.36f, 0.5f, Density: 0.16f, Chip: 0.06f),
        new(0.36f, 0.5f, Density: 0.16f, Chip: 0.06f),
        new(0.48f, -0.02f, Density: 1.1f),
    ];

    private readonly List<Vector3> _corners = [];

    protected override void Build(MeshBuilder builder, ReadOnlySpan<Vector3> points, float girth)
    {
        Sweep(builder, Bed, points, girth);
        Sweep(builder, Crystal, points, girth);
    }

    /// <summary>Draws a cross-section, given from its left foot over the top, along the body and shut at both ends.</summary>
    private void Sweep(MeshBuilder builder, Edge[] profile, ReadOnlySpan<Vector3> points, float girth)
    {
        var (front, back) = ((points[0] - points[1]).Normalized(), (points[^1] - points[^2]).Normalized());
        _corners.Clear();
        AddSection(profile, points[0] + front * Overhang, -front, new Vector2(0, 0.5f) * girth);
        AddSection(profile, points[0] + front * Overhang, -front, new Vector2(0.62f, 0.7f) * girth);
        AddSection(profile, points[0] + front * Overhang * 0.55f, -front, new Vector2(girth));
        for (var i = 1; i < points.Length - 1; i += 2)
            AddSection(profile, points[i], (points[i + 1] - points[i - 1]).Normalized(), new Vector2(girth));
        AddSection(profile, points[^1] + back * Overhang * 0.55f, back, new Vector2(girth));
        AddSection(profile, points[^1] + back * Overhang, back, new Vector2(0.62f, 0.7f) * girth);
        AddSection(profile, points[^1] + back * Overhang, back, new Vector2(0, 0.5f) * girth);

        for (var i = 0; i + profile.Length < _corners.Count; i++)
        {
            if ((i + 1) % profile.Length == 0)
                continue;
            AddFacet(builder, profile, i, i + profile.Length, i + 1);
            AddFacet(builder, profile, i + 1, i + profile.Length, i + profile.Length + 1);
        }
    }

    private void AddSection(Edge[] profile, Vector3 centre, Vector3 forward, Vector2 scale)
    {
        var right = Vector3.Cross(Vector3.UnitY, forward);
        foreach (var edge in profile)
        {
            var chip = new Vector2(Noise(_corners.Count), Noise(_corners.Count + 7)) * edge.Chip;
            var at = (new Vector2(edge.X, edge.Y) + chip) * new Vector2(scale.X, edge.Y > 0 ? scale.Y : 1);
            _corners.Add(centre + right * at.X + Vector3.UnitY * at.Y);
        }
    }

    private void AddFacet(MeshBuilder builder, Edge[] profile, int a, int b, int c)
    {
        var normal = Vector3.Cross(_corners[b] - _corners[a], _corners[c] - _corners[a]).Normalized();
        builder.Fixed(Color.Lerp(Deep, Frost, Maths.Clamp01(0.42f + 0.45f * Noise(a + b))));
        builder.AddTriangle(AddCorner(a), AddCorner(b), AddCorner(c));

        int AddCorner(int i) => builder.AddVertex(_corners[i], normal, profile[i % profile.Length].Density);
    }

    /// <summary>From -1 to 1, and the same at every rebuild.</summary>
    private static float Noise(int seed) => MathF.Sin(seed * seed * 12.9898f);

    /// <summary>A corner of a cross-section, measured from the body's axis. Its chip is how far it may stray.</summary>
    private readonly record struct Edge(float X, float Y, float Density, float Chip = 0);
}
