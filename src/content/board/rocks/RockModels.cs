/*
 * Builds the numbered boulder and the coloured gem, and offers them through Factory as methods
 * that make a new node tree per call. Both go through Rock, which lays out the model and the
 * particles and hands back the refs that the obstacle component needs. Their meshes come from
 * Faceted, which differs between them only in its corner radii, crown size and shading.
 */
namespace Tintrove.Content;

/// <summary>The grey boulder with its number, and the cut gem of a colour.</summary>
public static class RockModels
{
    private static readonly Color Stone = Color.Hex(0xBCC2CE);
    private static readonly BreakableObstacleConfigs Tuning = new() { ScaleDownEase = Ease.InQuad, ShakeVibrato = 30 };

    private static readonly ObstacleColors Colors = new(
        PiecePalette.Table(color => new ObstacleColorData(color, Color.Black))
    );

    /// <summary>
    /// Seven uneven radii make an irregular stone; the gem below has six equal ones and a brighter
    /// top.
    /// </summary>
    private static readonly Mesh BoulderMesh = Faceted(
        [0.47f, 0.43f, 0.48f, 0.42f, 0.47f, 0.44f, 0.46f],
        top: 0.62f,
        0.12f
    );
    private static readonly Mesh GemMesh = Faceted([0.48f, 0.48f, 0.48f, 0.48f, 0.48f, 0.48f], top: 0.55f, 0.3f);

    public static ObstacleFactory Factory { get; } =
        new(new ObstaclePrefabsSO([new(ObstacleType.SimpleRock, Boulder), new(ObstacleType.ColoredRock, Gem)]));

    private static BoulderObstacle Boulder()
    {
        var stone = MeshRenderer.Create("Stone", BoulderMesh, new Material { Color = Stone, Gloss = 0.15f });
        var count = WorldText.Create("Count", new Vector3(0, 0.4f, 0), size: 0.72f);
        // Rock creates the particle emitters, so their colour can be set only after it returns.
        // The count sits under the model node with the stone and moves with it.
        var root = Rock("Boulder", out var refs, stone, count);
        refs.BreakParticles.Color = Stone;
        refs.ExitsLeftText = count;
        return root.Add(new BoulderObstacle(refs, Tuning));
    }

    /// <summary>
    /// The material is given no colour here; the renderer goes to the component together with the
    /// colour table instead.
    /// </summary>
    private static ColoredObstacle Gem()
    {
        var gem = MeshRenderer.Create("Gem", GemMesh, new Material { Gloss = 0.9f }).Shining();
        return Rock("ColoredRock", out var refs, gem).Add(new ColoredObstacle(refs, Tuning, Colors, gem));
    }

    /// <summary>
    /// The particles are siblings of the model, not children, so shrinking the model does not
    /// shrink them.
    /// </summary>
    private static Node Rock(string name, out BreakableObstacleRefs refs, params IPlaced[] model)
    {
        var raised = TileModels.Middle with { Y = 0.4f };
        refs = new BreakableObstacleRefs();
        return new Node(name).With(
            new Node("Model") { LocalPosition = TileModels.Middle with { Z = 0.45f } }
                .With(model)
                .As(out refs.Model),
            ParticleEmitter.Create("Chips", BoardParticles.Chips, raised).As(out refs.BreakParticles),
            ParticleEmitter.Create("Dust", BoardParticles.Dust, raised).As(out refs.DestroyParticles)
        );
    }

    /// <summary>Flat faces round a level top, in a dark edge. The radii are those of its corners.</summary>
    private static Mesh Faceted(float[] radii, float top, float topShade)
    {
        // The index wraps for the radius while the angle runs on, so corner 7 of seven falls on
        // corner 0 and closes the shape. A twist of 0.5 turns a corner by half a step but keeps
        // its own radius.
        Vector3 Corner(int i, float share, float height, float twist = 0) =>
            (Polygons.Direction(0.25f + (i + twist) / radii.Length) * radii[i % radii.Length] * share).OnGround(height);

        var builder = new MeshBuilder();
        for (var i = 0; i < radii.Length; i++)
        {
            // Each step adds five triangles: two for the dark skirt, two for the zigzag wall and
            // one for the top. The crown is twisted by half a step, so crownA stands between a and
            // b.
            var (a, b) = (Corner(i, 0.93f, 0.2f), Corner(i + 1, 0.93f, 0.2f));
            var (crownA, crownB) = (Corner(i, top, 0.44f, 0.5f), Corner(i + 1, top, 0.44f, 0.5f));
            builder.Shade(-0.5f);
            Face(builder, a, b, Corner(i, 1.02f, 0));
            Face(builder, b, Corner(i, 1.02f, 0), Corner(i + 1, 1.02f, 0));
            Face(builder.Shade(-0.06f), a, b, crownA);
            Face(builder.Shade(topShade / 2), crownA, crownB, b);
            Face(builder.Shade(topShade), crownA, crownB, new Vector3(0, 0.47f, 0));
        }
        return builder.Build();
    }

    /// <summary>
    /// Each face gets its own three vertices, since shared ones would smooth the edges. The sign
    /// turns the normal away from the origin, which works because the origin lies inside the
    /// shape's base; a face whose plane passed through it would get a zero normal.
    /// </summary>
    private static void Face(MeshBuilder builder, Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        normal *= MathF.Sign(Vector3.Dot(normal, a + b + c));
        builder.AddTriangle(builder.AddVertex(a, normal), builder.AddVertex(b, normal), builder.AddVertex(c, normal));
    }
}
