/*
 * Builds the floor tiles, plain, exit and colour-restricted, from a few static meshes. Prefabs
 * holds functions, so a call gives a tile its own nodes and renderers, while the meshes and the
 * one TileLook are shared. Parts makes the floor and shadow common to them, and sets both out
 * variables before the tile component is constructed from them. Other piece builders use Middle to
 * centre their models in a cell.
 */
namespace Tintrove.Content;

/// <summary>The cream checker floor, and the gingham mats of colour tiles.</summary>
public static class TileModels
{
    /// <summary>
    /// A cap of 0.93 in a cell of 1 leaves 0.035 on each side, so the grout between two caps is
    /// 0.07 wide.
    /// </summary>
    private const float CapSize = 0.93f;
    private const float CapCorner = 0.13f;
    private const float GroutDepth = 0.03f;
    private const float MatSize = 0.95f;
    private const float MatHeight = 0.012f;
    private const int MatChecks = 5;

    private static readonly Color Grout = Color.Hex(0xD2A468);
    private static readonly Material Floor = new() { Gloss = 0, CastsShadow = false };
    private static readonly Material Shade = new()
    {
        Color = Color.Hex(0x8A5A2B, 0.22f),
        Unlit = true,
        Transparent = true,
    };
    private static readonly Mesh FloorMesh = BuildFloor();
    private static readonly Mesh MatMesh = BuildMat();

    /// <summary>
    /// The shadows are in the order both ends cut, left only, right only, neither. A new tile
    /// starts with the first.
    /// </summary>
    private static readonly TileLook Look = new()
    {
        EvenColor = Theme.Cream,
        OddColor = Color.Hex(0xF9EACB),
        HighlightColor = Color.White,
        ScaleOffset = 1.05f,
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
        new(PiecePalette.Table(color => new TileColorData(color, Color.Black)));

    /// <summary>
    /// The mat rests at 0.012 when free and 0.006 when occupied. Even the lower one clears the
    /// shadow at 0.004, so MatHeight has to stay above 0.008.
    /// </summary>
    private static ColorRestrictedTile ColorTile() =>
        Parts(out var floor, out var shadow)
            .With(MeshRenderer.Create("Mat", MatMesh, Floor).As(out var mat))
            .Add(
                new ColorRestrictedTile(floor, shadow, Look, mat)
                {
                    UnoccupiedPosition = Middle with { Y = MatHeight },
                    OccupiedPosition = Middle with { Y = MatHeight / 2 },
                    AlphaOnSelected = 0.45f,
                }
            );

    /// <summary>
    /// Y is 0.004 for the shadow so that it does not share a plane with the floor and flicker.
    /// </summary>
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
        // The cap's outline is added a second time from here on, so that the slope can start in a
        // darker tint than the flat top.
        var first = builder.VertexCount;
        foreach (var point in cap)
            builder.Fixed(Color.Lerp(Grout, Theme.Cream, 0.45f)).AddVertex(point.OnGround(), Vector3.UnitY);
        foreach (var point in cap)
        {
            // Pushes the point out and clamps it to the cell's border: (0.465, 0) becomes (0.6045,
            // 0) and then (0.5, 0). Neighbouring floors therefore meet without a gap. A cell's
            // corner is reached only from a point with both coordinates at 0.385 or more, which
            // the rounding must leave.
            var onEdge = Vector2.Clamp(point * 1.3f, new Vector2(-0.5f), new Vector2(0.5f));
            builder.Fixed(Grout).AddVertex(onEdge.OnGround(-GroutDepth), Vector3.UnitY);
        }
        // Joins the two rings, which match point for point because both walk the same cap.
        return builder.JoinRings(first, cap.Length).Build();
    }

    /// <summary>
    /// A strip along the edge at z = 0.5 that fades to nothing at 0.34. A cut end slants inwards,
    /// its faded corner moving from 0.5 to 0.46.
    /// </summary>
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

    // Flat, checked and with no outline, so that nobody takes it for a block.
    private static Mesh BuildMat()
    {
        const float check = MatSize / MatChecks;
        var builder = new MeshBuilder();
        for (var i = 0; i < MatChecks * MatChecks; i++)
        {
            // The two remainders add up to 0, 1 or 2, which gives the three tones of gingham:
            // 0.06, 0.36 and 0.66. For i = 7, row 1 and column 2 give 0.36, centred at x = 0 and z
            // = -0.19.
            var (row, column) = Math.DivRem(i, MatChecks);
            builder
                .Shade(0.06f + 0.3f * (row % 2 + column % 2))
                .At((column + 0.5f) * check - MatSize / 2, 0, (row + 0.5f) * check - MatSize / 2)
                .Quad(new Vector2(check));
        }
        return builder.Build();
    }
}
