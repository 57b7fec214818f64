/*
 * Builds the meshes and materials of a dog's rigid parts once, for all dogs to share. Each mesh
 * comes from a chain of MeshBuilder calls, in which colour, outline and placing are set ahead of
 * the shape they are for, so the order of calls matters. Mirrored parts take a side of -1 or 1 as
 * a factor on x. DogRig hangs the meshes on nodes, and DogActor swaps the eye meshes and turns the
 * head, ears, tongue and tail about their origins.
 */
namespace Tintrove.Content;

/// <summary>The rigid parts of a dog, shared by dogs of all colours. A dog looks along z.</summary>
public static class DogMeshes
{
    public const float BodyRadius = 0.29f;

    /// <summary>The height of the body's axis.</summary>
    public const float BellyHeight = 0.36f;

    private const float PaleFur = 0.68f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these must stay above the meshes that use
    /// them, or those would be built with default values. Fur must precede Detail for the same
    /// reason.
    /// </summary>
    private static readonly Color Ink = Color.Hex(0x241733);
    private static readonly Color Cream = Color.Hex(0xFFF4DC);
    private static readonly Color Gold = Color.Hex(0xFFC83D);
    private static readonly Color Steel = Color.Hex(0xC3CCDC);
    private static readonly Vector3 Upright = new(90, 0, 0);

    public static Material Fur { get; } = new() { Outline = 0.032f, Gloss = 0.45f };

    /// <summary>For what lies close on the fur and needs no shadow of its own.</summary>
    public static Material Detail { get; } = Fur with { CastsShadow = false };
    public static Material Glint { get; } = new() { Unlit = true };

    /// <summary>
    /// The skull, then a muzzle, then the nose. Muzzle and nose end level in front, at 0.29 + 0.225
    /// = 0.44 + 0.075 = 0.515, and the nose stands out 0.02 above the muzzle.
    /// </summary>
    public static Mesh Head { get; } =
        new MeshBuilder()
            .Ellipsoid(new(0.36f, 0.27f, 0.34f), 16)
            .Shade(PaleFur)
            .Outline(0.8f)
            .At(0, 0.085f, 0.29f)
            .Ellipsoid(new(0.205f, 0.14f, 0.225f), 14)
            .Fixed(Ink)
            .Outline(0)
            .At(0, 0.185f, 0.44f)
            .Ellipsoid(new(0.1f, 0.06f, 0.075f), 10)
            .Build();

    /// <summary>On top of the head rather than in front, where the camera sees them whichever way it looks.</summary>
    public static Mesh OpenEyes { get; } =
        BothSides(
            (mesh, side) =>
                mesh.Fixed(Ink)
                    .At(side * 0.14f, 0.285f, 0.06f)
                    .Disc(0.14f, 20)
                    .Fixed(Color.White)
                    .At(side * 0.14f, 0.29f, 0.06f)
                    .Disc(0.122f, 20)
                    .Fixed(Ink)
                    .At(side * 0.126f, 0.295f, 0.08f)
                    .Disc(0.088f, 16)
                    .Fixed(Color.White)
                    .At(side * 0.126f - 0.028f, 0.3f, 0.052f)
                    .Disc(0.033f, 8)
        );

    /// <summary>
    /// The curve moves the middle of each lid along z: a positive one bows towards the nose, a
    /// negative one arches towards the back of the head.
    /// </summary>
    public static Mesh ClosedEyes { get; } = Lids(curve: 0.05f);
    public static Mesh HappyEyes { get; } = Lids(curve: -0.07f);

    /// <summary>Hangs backwards from its root.</summary>
    public static Mesh Ear { get; } =
        new MeshBuilder()
            .At(Vector3.Zero, scale: new Vector3(1, 0.45f, 1))
            .Tube([Vector3.Zero, new(0, 0.02f, -0.12f), new(0, -0.04f, -0.27f)], [0.08f, 0.118f, 0.135f], 10)
            .Build();

    /// <summary>
    /// Centred at 0.13 with a half-length of 0.15, it starts just behind its origin, so that
    /// scaling the node makes it grow out of the mouth.
    /// </summary>
    public static Mesh Tongue { get; } =
        new MeshBuilder()
            .Fixed(Color.Hex(0xFF6F91))
            .Outline(0.6f)
            .At(0, 0, 0.13f)
            .Ellipsoid(new(0.085f, 0.03f, 0.15f), 8)
            .Build();

    /// <summary>
    /// The ring's radius follows BodyRadius, so that a thicker trunk doesn't swallow the collar.
    /// The gold tag sits on top, at 0.29 + 0.045 = 0.335.
    /// </summary>
    public static Mesh Collar { get; } =
        new MeshBuilder()
            .Fixed(Cream)
            .Outline(0.6f)
            .At(Vector3.Zero, Upright, new Vector3(1, 1.25f, 1))
            .Torus(BodyRadius - 0.01f, 0.05f, 12, 6)
            .Fixed(Gold)
            .At(0, BodyRadius + 0.045f, 0)
            .Ellipsoid(new(0.06f, 0.03f, 0.06f), 8)
            .Build();

    public static Mesh LeftLeg { get; } = Leg(-1);
    public static Mesh RightLeg { get; } = Leg(1);

    /// <summary>
    /// The tip is a second tube because its shade differs. It starts at the first one's last point
    /// and slightly wider, 0.07 over 0.066, so that no gap shows between them.
    /// </summary>
    public static Mesh Tail { get; } =
        new MeshBuilder()
            .Tube([Vector3.Zero, new(0, 0.07f, -0.15f), new(0.08f, 0.13f, -0.25f)], [0.095f, 0.075f, 0.066f], 8)
            .Shade(PaleFur)
            .Tube([new(0.08f, 0.13f, -0.25f), new(0.22f, 0.17f, -0.28f)], [0.07f, 0.045f], 8)
            .Build();

    /// <summary>The steel loop in which a chained end stops.</summary>
    public static Mesh Eyelet { get; } =
        new MeshBuilder()
            .Fixed(Steel)
            .At(Vector3.Zero, scale: new Vector3(1, 1, 1.25f))
            .Torus(0.14f, 0.052f, 12, 5)
            .Build();

    /// <summary>The link through two eyelets.</summary>
    public static Mesh Link { get; } =
        new MeshBuilder()
            .Fixed(Gold)
            .At(Vector3.Zero, new Vector3(0, 0, 90), new Vector3(0.8f, 1.4f, 1.05f))
            .Torus(0.14f, 0.052f, 12, 5)
            .Build();

    /// <summary>
    /// The origin is the hip, so the leg turns and shrinks about the place where it joins the body.
    /// The side mirrors both the foot's offset and its 28 degree turn.
    /// </summary>
    private static Mesh Leg(int side) =>
        new MeshBuilder()
            .Outline(0)
            .Capsule(Vector3.Zero, new(side * 0.08f, -0.14f, 0.01f), 0.085f, 6)
            .Outline(0.9f)
            .Shade(PaleFur)
            .At(new Vector3(side * 0.165f, -0.17f, 0.04f), new Vector3(0, side * 28, 0))
            .Ellipsoid(new(0.11f, 0.06f, 0.135f), 10)
            .Build();

    private static Mesh Lids(float curve) =>
        BothSides(
            (mesh, side) =>
                mesh.Fixed(Ink)
                    .At(new Vector3(side * 0.145f, 0.262f, 0.06f), new Vector3(12, 0, side * -16))
                    .Tube(
                        [new(-0.08f, 0, 0), new(-0.035f, 0, curve), new(0.035f, 0, curve), new(0.08f, 0, 0)],
                        [0.026f],
                        4
                    )
        );

    /// <summary>
    /// Both sides go into one builder, the left first. The right side starts with whatever settings
    /// the left one ended on, so the callback must set its own colour and place before its first
    /// shape.
    /// </summary>
    private static Mesh BothSides(Func<MeshBuilder, int, MeshBuilder> add) =>
        add(add(new MeshBuilder(), -1), 1).Build();
}
