/*
 * Builds scenes straight from the engine's meshes, materials and emitters, with no game launched.
 * Shapes lays nine meshes on the lawn in a grid, then adds a see-through block from Ice and a
 * canvas holding the small rendered stage from Stage. Particles plays each particle shape twice,
 * once in the world and once on a canvas. Both draw on the shared Colors, and both run the studio
 * briefly before the snap.
 */
namespace Tintrove.Tools;

/// <summary>The engine's shapes, materials and particles, for judging the renderer.</summary>
internal sealed class GraphicsShots : IShotSeries
{
    private static readonly Color[] Colors =
    [
        .. new[] { 0xEE3340, 0x2F7BFF, 0xFFD52E, 0xA855F7, 0xFF9420, 0x2FD9D0, 0xFF5FB8 }.Select(rgb => Color.Hex(rgb)),
    ];

    public IEnumerable<Shot> Shots => [new("graphics-shapes", Shapes), new("graphics-particles", Particles)];

    private static void Shapes(Studio studio)
    {
        var root = studio.Lawn();
        // Three cells in an L, so the extruder has to handle an inner corner.
        Cell[] hook = [(0, 0), (1, 0), (0, 1)];
        // Cells 0 to 8 of a three by three square without number 4, the centre, so the outline has
        // a hole: i = 5 gives cell (2, 1).
        var frame = Enumerable.Range(0, 9).Where(i => i != 4).Select(i => new Cell(i % 3, i / 3));
        // Seven points at fractions 0 to 0.25, scaled to a radius of 0.6, which round the corner
        // between the tube's two straight ends.
        var bend = Enumerable.Range(0, 7).Select(i => (Polygons.Direction(i / 24f) * 0.6f).OnGround());
        MeshBuilder[] shapes =
        [
            new MeshBuilder().At(0, 0.5f, 0).Sphere(0.5f),
            new MeshBuilder().At(0, 0.3f, 0).RoundedBox(new Vector3(1.6f, 0.6f, 0.9f), 0.16f),
            new MeshBuilder().Cylinder(0.5f, 0.5f, bevel: 0.08f),
            new MeshBuilder().Cone(0.5f, 1),
            new MeshBuilder().At(0, 0.14f, 0).Torus(0.45f, 0.14f),
            new MeshBuilder().At(0, 0.3f, 0).Tube([new(0.6f, 0, -0.7f), .. bend, new(-0.7f, 0, 0.6f)], [0.3f]),
            new MeshBuilder().At(-1, 0, -1).ExtrudeCells(hook, 0.5f),
            new MeshBuilder().At(new Vector3(-0.9f, 0, -0.9f), scale: new Vector3(0.6f)).ExtrudeCells(frame, 0.5f),
            new MeshBuilder().Extrude(Polygons.Round(Polygons.Star(5, 0.9f, 0.45f), 0.2f), 0.3f, 0.06f),
        ];
        foreach (var (i, shape) in shapes.Index())
        {
            // The colour index wraps, as there are nine shapes and seven colours: shapes 7 and 8
            // take colours 0 and 1 again.
            var material = new Material { Color = Colors[i % Colors.Length], Outline = 0.035f };
            // Three to a row, 2.5 apart, by integer division: shape 0 lands at (-2.5, 5.5), shape
            // 4 at (0, 3) and shape 8 at (2.5, 0.5).
            var place = new Vector3(2.5f * (i % 3 - 1), 0, 5.5f - 2.5f * (i / 3));
            root.AddChild(MeshRenderer.Create("Shape", shape.Build(), material, place));
        }
        // A height of 0.4 is half the block's 0.8, so it rests on the ground.
        root.AddChild(Ice()).Node.LocalPosition = new Vector3(-2, 0.4f, -2);
        root.AddChild(UiCanvas.Create()).With(Stage().Size(700, 500).At(Anchor.Bottom, 0, 300));
        studio.Run(0.1f);
        studio.Snap();
    }

    /// <summary>
    /// The glass has an alpha of 0.6 so that the bone inside shows through it, which tests how
    /// transparent and solid meshes are drawn together.
    /// </summary>
    private static MeshRenderer Ice()
    {
        var glass = new Material
        {
            Color = Color.Hex(0xBFE9FF, 0.6f),
            Gloss = 1,
            Outline = 0.03f,
        };
        var ice = MeshRenderer.Create("Ice", new MeshBuilder().RoundedBox(new(2, 0.8f, 1), 0.15f).Build(), glass);
        var bone = new MeshBuilder().Paint(Colors[0]).Capsule(-Vector3.UnitX / 2, Vector3.UnitX / 2, 0.25f).Build();
        ice.Shine = 0.25f;
        var count = WorldText.Create("Count", Vector3.UnitY / 2);
        count.Text = "12";
        return ice.With(MeshRenderer.Create("Inside", bone), count);
    }

    private static StageView Stage()
    {
        var view = StageView.Create();
        view.Camera.IsOrthographic = false;
        view.Camera.Node.LocalEuler = new Vector3(30, 20, 0);
        // Backs the camera off by six along its own forward axis, which keeps the origin in the
        // middle of the view. The rotation has to be set first, since Forward depends on it.
        view.Camera.Node.Position = view.Camera.Node.Forward * -6;
        var island = new MeshBuilder().Paint(Colors[2]).At(0, -0.4f, 0).Cylinder(2, 0.4f, 0.1f, sides: 40);
        island
            .Paint(Colors[3])
            .At(0, 0.5f, 0)
            .RoundedBox(Vector3.One, 0.1f)
            .Paint(Colors[0])
            .At(0, 1, 0)
            .Cone(0.9f, 0.7f);
        view.Root.AddChild(MeshRenderer.Create("Island", island.Build(), new Material { Outline = 0.03f }));
        return view;
    }

    private static void Particles(Studio studio)
    {
        var root = studio.Lawn();
        var canvas = root.AddChild(UiCanvas.Create());
        foreach (var (i, shape) in Enum.GetValues<ParticleShape>().Index())
        {
            var style = new ParticleStyle
            {
                Shape = shape,
                Colors = Colors,
                Size = (0.25f, 0.45f),
            };
            ParticleEmitter.PlayOnce(style, new Vector3(-2, 0.5f, 6 - 2 * i));
            // The copy keeps shape and colours but takes sizes and speeds in canvas units, where
            // the world's 0.25 to 0.45 would be too small to see.
            var flat = style with { Size = (34, 60), Speed = (200, 400), Spread = 180 };
            UiParticles.PlayOnce(flat, canvas, new Vector3(270, 780 - 260 * i, 0));
        }
        studio.Run(0.3f);
        studio.Snap();
    }
}
