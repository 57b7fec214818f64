namespace Tintrove.Content;

/// <summary>The ice round a frozen dog: one long crystal with uneven facets.</summary>
public sealed class IceShell(DogConnector connector) : BoneMesh(connector)
{
    private const float Overhang = 0.5f;

    private static readonly Color Deep = Color.Hex(0x8ADCFF);
    private static readonly Color Frost = Color.Hex(0xE6F9FF);

    /// <summary>The cross-section, from the left foot over the top, measured from the body's axis.</summary>
    private static readonly Vector2[] Profile =
    [
        new(-0.46f, -0.34f),
        new(-0.47f, 0.26f),
        new(-0.3f, 0.56f),
        new(0.3f, 0.56f),
        new(0.47f, 0.26f),
        new(0.46f, -0.34f),
    ];

    private readonly List<Vector3> _corners = [];

    protected override void Build(MeshBuilder builder, ReadOnlySpan<Vector3> points, float girth)
    {
        var (front, back) = ((points[0] - points[1]).Normalized(), (points[^1] - points[^2]).Normalized());
        _corners.Clear();
        AddSection(points[0] + front * Overhang, -front, new Vector2(0, 0.5f) * girth);
        AddSection(points[0] + front * Overhang, -front, new Vector2(0.62f, 0.7f) * girth);
        AddSection(points[0] + front * Overhang * 0.55f, -front, new Vector2(girth));
        for (var i = 1; i < points.Length - 1; i += 2)
            AddSection(points[i], (points[i + 1] - points[i - 1]).Normalized(), new Vector2(girth));
        AddSection(points[^1] + back * Overhang * 0.55f, back, new Vector2(girth));
        AddSection(points[^1] + back * Overhang, back, new Vector2(0.62f, 0.7f) * girth);
        AddSection(points[^1] + back * Overhang, back, new Vector2(0, 0.5f) * girth);

        for (var i = 0; i + Profile.Length < _corners.Count; i++)
        {
            if ((i + 1) % Profile.Length == 0)
                continue;
            AddFacet(builder, i, i + Profile.Length, i + 1);
            AddFacet(builder, i + 1, i + Profile.Length, i + Profile.Length + 1);
        }
    }

    private void AddSection(Vector3 centre, Vector3 forward, Vector2 scale)
    {
        var right = Vector3.Cross(Vector3.UnitY, forward);
        foreach (var corner in Profile)
        {
            var chip =
                corner.Y > 0.5f ? new Vector2(Noise(_corners.Count), Noise(_corners.Count + 7)) * 0.06f : default;
            var at = (corner + chip) * new Vector2(scale.X, corner.Y > 0 ? scale.Y : 1);
            _corners.Add(centre + right * at.X + Vector3.UnitY * at.Y);
        }
    }

    private void AddFacet(MeshBuilder builder, int a, int b, int c)
    {
        var normal = Vector3.Cross(_corners[b] - _corners[a], _corners[c] - _corners[a]).Normalized();
        // Seen from above, the flanks are frosted and the top is clear enough to show the dog's colour.
        var clearness = normal.Y * normal.Y * normal.Y * normal.Y;
        var alpha = float.Lerp(2, 0.5f, clearness) + 0.12f * Noise(a + c);
        builder.Fixed(Color.Lerp(Deep, Frost, Maths.Clamp01(clearness * 0.8f + 0.2f + 0.25f * Noise(a + b))));
        builder.AddTriangle(
            builder.AddVertex(_corners[a], normal, alpha),
            builder.AddVertex(_corners[b], normal, alpha),
            builder.AddVertex(_corners[c], normal, alpha)
        );
    }

    /// <summary>From -1 to 1, and the same at every rebuild.</summary>
    private static float Noise(int seed) => MathF.Sin(seed * seed * 12.9898f);
}
