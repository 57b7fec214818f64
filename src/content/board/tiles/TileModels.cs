namespace Tintrove.Content;

/// <summary>The cream checker floor, and the plates of colour tiles.</summary>
public static class TileModels
{
    private const float CapSize = 0.93f;
    private const float CapCorner = 0.13f;
    private const float GroutDepth = 0.03f;
    private const float PlateHeight = 0.13f;

    private static readonly Color Grout = Color.Hex(0xD2A468);
    private static readonly Material Floor = new() { Gloss = 0, CastsShadow = false };
    private static readonly Material Plate = new() { Gloss = 0.5f, Outline = 0.02f };
    private static readonly Material Shade = new()
    {
        Color = Color.Hex(0x8A5A2B, 0.22f),
        Unlit = true,
        Transparent = true,
    };
    private static readonly Mesh FloorMesh = BuildFloor();
    private static readonly Mesh PlateMesh = BuildPlate();

    private static readonly TileLook Look = new()
    {
        EvenColor = Color.Hex(0xFFF4DC),
        OddColor = Color.Hex(0xF9EACB),
        HighlightColor = Color.White,
        HighlightScale = 1.05f,
        ScaleUpEase = Ease.OutBack,
        ScaleDownEase = Ease.OutQuad,
        Shadows =
        [
            BuildShadow(true, true),
            BuildShadow(true, false),
            BuildShadow(false, true),
            BuildShadow(false, false),
        ],
    };

    /// <summary>From a piece's node, at the corner of its cell, to the middle of the cell.</summary>
    public static Vector3 Middle => TileGrid.GridToWorld(Cell.Zero);

    public static TilePrefabsSo Prefabs { get; } =
        new()
        {
            OpenTile = () => Parts(out var floor, out var shadow).Add(new OpenTile(floor, shadow, Look)),
            ExitTile = () => Parts(out var floor, out var shadow).Add(new ExitTile(floor, shadow, Look)),
            ColorRestrictedTile = ColorTile,
            HammerPrefab = MarkerModels.Hammer,
        };

    public static TileColorsSo Colors { get; } =
        new(PiecePalette.Table(color => new TileColorData(color.Lighter(0.18f), Color.Black)));

    /// <summary>A flat paw print, about half a cell across, in the builder's colour.</summary>
    public static Mesh PawPrint { get; } = BuildPaw();

    private static ColorRestrictedTile ColorTile() =>
        Parts(out var floor, out var shadow)
            .With(MeshRenderer.Create("Plate", PlateMesh, Plate).As(out var plate))
            .Add(
                new ColorRestrictedTile(floor, shadow, Look, plate)
                {
                    UnoccupiedPosition = Middle,
                    OccupiedPosition = Middle with { Y = 0.015f - PlateHeight },
                    AlphaOnSelected = 0.45f,
                }
            );

    private static Node Parts(out MeshRenderer floor, out MeshRenderer shadow) =>
        new Node().With(
            floor = MeshRenderer.Create("Floor", FloorMesh, Floor, Middle),
            shadow = MeshRenderer.Create("Shadow", Look.Shadows[0], Shade, Middle with { Y = 0.004f })
        );

    // A cap that slopes down into the grout, all in one layer: the floor covers much of the screen.
    private static Mesh BuildFloor()
    {
        var cap = Polygons.Round(Polygons.Rectangle(new Vector2(CapSize)), CapCorner, steps: 2);
        var builder = new MeshBuilder().Polygon(cap);
        var first = builder.VertexCount;
        foreach (var point in cap)
            builder.Fixed(Color.Lerp(Grout, Theme.Cream, 0.45f)).AddVertex(point.OnGround(), Vector3.UnitY);
        foreach (var point in cap)
        {
            var onEdge = Vector2.Clamp(point * 1.3f, new Vector2(-0.5f), new Vector2(0.5f));
            builder.Fixed(Grout).AddVertex(onEdge.OnGround(-GroutDepth), Vector3.UnitY);
        }
        return builder.JoinRings(first, cap.Length).Build();
    }

    private static Mesh BuildShadow(bool isCutLeft, bool isCutRight)
    {
        const float depth = 0.16f;
        const float cut = 0.04f;
        var builder = new MeshBuilder();
        builder.AddVertex(new Vector3(-0.5f, 0, 0.5f), Vector3.UnitY);
        builder.AddVertex(new Vector3(0.5f, 0, 0.5f), Vector3.UnitY);
        builder.AddVertex(new Vector3(isCutLeft ? cut - 0.5f : -0.5f, 0, 0.5f - depth), Vector3.UnitY, alpha: 0);
        builder.AddVertex(new Vector3(isCutRight ? 0.5f - cut : 0.5f, 0, 0.5f - depth), Vector3.UnitY, alpha: 0);
        builder.AddTriangle(0, 1, 2);
        builder.AddTriangle(1, 2, 3);
        return builder.Build();
    }

    private static Mesh BuildPlate() =>
        new MeshBuilder()
            .Extrude(Polygons.Round(Polygons.Rectangle(new Vector2(0.86f)), CapCorner, steps: 2), PlateHeight, 0.05f)
            .Shade(0.55f)
            .Outline(0)
            .At(0, PlateHeight + 0.004f, 0)
            .Add(BuildPaw())
            .Build();

    private static Mesh BuildPaw()
    {
        var builder = new MeshBuilder().At(new Vector3(0, 0, -0.08f), scale: new Vector3(1.2f, 1, 1)).Disc(0.125f, 12);
        foreach (var degrees in (float[])[-62, -21, 21, 62])
        {
            var toe = Polygons.Direction(0.25f + degrees / 360) * 0.235f;
            builder.At(toe.X, 0, toe.Y - 0.06f).Disc(0.062f, sides: 8);
        }
        return builder.Build();
    }
}
