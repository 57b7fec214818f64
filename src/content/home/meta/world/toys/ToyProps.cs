/*
 * Offers ready meshes and ToyMaker extensions from which the worlds assemble their toys. Bone,
 * Bush and Rock are built once and shared, while Dog builds a new mesh at each call. The
 * extensions add to the caller's maker and return it, so they fit into a chain, but they differ in
 * which pieces they close.
 */
using static Tintrove.Content.ToyPaints;

namespace Tintrove.Content;

/// <summary>The things that several worlds have.</summary>
internal static class ToyProps
{
    /// <summary>Turns an upright shape to face the player.</summary>
    public static Vector3 Facing => new(-90, 0, 0);

    /// <summary>
    /// The nested BothSides gives four balls at x ±0.32 and y ±0.09. With radius 0.135 each pair
    /// merges into a knob that swallows the rod's end.
    /// </summary>
    public static Mesh Bone { get; } =
        new ToyMaker()
            .Rod(White, new(-0.28f, 0, 0), new(0.28f, 0, 0), 0.09f)
            .BothSides((toy, x) => toy.BothSides((_, y) => toy.Ball(White, new(0.32f * x, 0.09f * y, 0), 0.135f)))
            .ToMesh();

    public static Mesh Bush { get; } =
        new ToyMaker()
            .Ball(Leaf, new(0, 0.3f, 0), 0.39f)
            .BothSides((toy, side) => toy.Ball(Leaf.Lighter(0.12f), new(0.36f * side, 0.18f, -0.1f), 0.28f))
            .ToMesh();

    /// <summary>
    /// The two tilted boxes overlap and reach below zero, so the rock looks sunk into the ground.
    /// </summary>
    public static Mesh Rock { get; } =
        new ToyMaker()
            .Box(Stone, new(0, 0.1f, 0), new(0.5f, 0.36f, 0.42f), new(8, 25, 10), 0.1f)
            .Box(Stone, new(0.32f, 0.05f, -0.16f), new(0.26f, 0.2f, 0.24f), new(0, 60, 8), 0.07f)
            .ToMesh();

    /// <summary>A long dog side on, its head to the right and turned to the player.</summary>
    public static Mesh Dog(Color fur, Color collar, float length = 0.8f)
    {
        // Positions along x are measured from half the length, so a longer dog stretches only in
        // its trunk; the head, tail and collar keep their size.
        var (half, pale) = (length / 2, fur.Lighter(0.68f));
        var head = new Vector3(half + 0.12f, 0.86f, -0.08f);
        // The body tube ends at the head's centre, so the neck meets the head without a gap. Paws
        // 0 and 1 are at the tail end, 2 and 3 at the head end, at z -0.17 and 0.13 by turns.
        return new ToyMaker()
            .Bend(
                fur,
                [new(-half, 0.36f, 0), new(half - 0.15f, 0.36f, 0), new(half + 0.05f, 0.42f, -0.02f), head],
                [0.23f, 0.24f, 0.23f, 0.17f]
            )
            .Bend(
                fur,
                [new(-half - 0.14f, 0.44f, 0), new(-half - 0.34f, 0.6f, 0), new(-half - 0.36f, 0.84f, 0)],
                [0.08f, 0.05f]
            )
            .Each(
                4,
                (toy, i) =>
                    toy.Ball(
                        pale,
                        new(i < 2 ? -half : half, 0.1f, i % 2 * 0.3f - 0.17f),
                        new Vector3(0.13f, 0.12f, 0.11f)
                    )
            )
            .Hoop(collar, new(half + 0.08f, 0.58f, -0.05f), 0.2f, 0.06f, new(-10, 0, -12))
            .Ball(fur, head, new Vector3(0.35f, 0.31f, 0.31f))
            .Ball(pale, head + new Vector3(0, -0.06f, -0.3f), new Vector3(0.19f, 0.14f, 0.2f))
            .Ball(Dark, head + new Vector3(0, 0.02f, -0.46f), new Vector3(0.085f, 0.06f, 0.06f))
            .Ball(Pink, head + new Vector3(0, -0.2f, -0.43f), new Vector3(0.07f, 0.09f, 0.04f))
            .BothSides(
                (toy, side) =>
                    toy.Ball(
                            fur.Shade(0.45f),
                            head + new Vector3(0.37f * side, -0.05f, 0),
                            new(0.11f, 0.29f, 0.17f),
                            new(0, 0, 16 * side)
                        )
                        .Ball(
                            White,
                            head + new Vector3(0.135f * side, 0.15f, -0.2f),
                            new Vector3(0.105f, 0.115f, 0.08f),
                            new(30, 0, 0)
                        )
                        .Ball(Dark, head + new Vector3(0.125f * side, 0.175f, -0.255f), 0.06f)
            )
            .ToMesh();
    }

    /// <summary>A doorway with a round top, standing on its origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [
            new(-width / 2, 0),
            new(width / 2, 0),
            .. Enumerable
                .Range(0, 9)
                .Select(i => Polygons.Direction(i / 16f) * width / 2 + new Vector2(0, height - width / 2)),
        ];

    /// <summary>
    /// Walls and Roof close their own pieces but not what is pending before them, which joins their
    /// first piece. Window, Flag and Flower close nothing, so the caller decides with Then.
    /// </summary>
    extension(ToyMaker toy)
    {
        /// <summary>The dog that moves in as a toy's last piece.</summary>
        public ToyMaker Resident(Mesh dog, Vector3 foot, float yaw = 0, float scale = 1) =>
            toy.Then().Put(dog, foot, yaw, scale).Then(ToyMotion.Hop(foot));

        /// <summary>Walls that rise course by course, in two paints by turns.</summary>
        public ToyMaker Walls(Color paint, Color other, Vector3 foot, Vector3 size, int courses)
        {
            // Five courses of a 1.4 high wall are 0.28 each. The half step below turns a course's
            // foot into the middle that Box expects.
            var course = size with { Y = size.Y / courses };
            return toy.Each(
                courses,
                (_, i) =>
                    toy.Box(i % 2 == 0 ? paint : other, foot + Vector3.UnitY * course.Y * (i + 0.5f), course).Then()
            );
        }

        /// <summary>A gable that faces the player, and rows of tiles that climb to its ridge.</summary>
        public ToyMaker Roof(Color gable, Color tiles, Vector3 eaves, Vector3 size, float thickness = 0.13f)
        {
            const int Rows = 3;
            const float Overhang = 0.24f;
            var half = size.X / 2;
            // Runs from the ridge down to the right eaves; the left side mirrors its x.
            var down = new Vector3(half, -size.Y, 0);
            // For a roof 2.3 wide and 1.25 high the slope is about 1.7, so with the overhang each
            // row covers about 0.65.
            var row = (down.Length() + Overhang) / Rows;
            var pitch = float.RadiansToDegrees(MathF.Atan2(size.Y, half));
            var ridge = eaves + Vector3.UnitY * (size.Y + thickness / 2);
            // Tiles and ridge extend 0.16 beyond the gable at the front and at the back.
            var reach = Vector3.UnitZ * (size.Z / 2 + 0.16f);
            toy.Slab(gable, eaves - Vector3.UnitZ * size.Z / 2, [new(-half, 0), new(half, 0), new(0, size.Y)], size.Z)
                .Then();
            // Counts down so that the lowest row is built first and the roof grows towards the
            // ridge.
            for (var i = Rows - 1; i >= 0; i--)
            {
                var along = down.Normalized() * row * (i + 0.5f);
                var paint = tiles.Lighter(i % 2 * 0.14f);
                // Tiles lie 7 degrees flatter than the slope, which lifts their lower edges over
                // the next row, and the extra 0.08 makes the rows overlap.
                toy.BothSides(
                    (_, side) =>
                        toy.Box(
                                paint,
                                ridge + along with { X = along.X * side },
                                new(row + 0.08f, thickness, 2 * reach.Z),
                                new(0, 0, -side * (pitch - 7))
                            )
                            .Then()
                );
            }
            // The ridge pole comes last and covers the seam where the two top rows meet.
            return toy.Rod(tiles, ridge - reach, ridge + reach, thickness * 0.85f).Then();
        }

        // Facing lays the glass disc's axis towards the player, and the frame moves forward by the
        // disc's 0.03 thickness to sit on its front.
        public ToyMaker Window(Color frame, Color glass, Vector3 middle, float radius) =>
            toy.Post(glass, middle, radius, 0.03f, turn: Facing)
                .Hoop(frame, middle - Vector3.UnitZ * 0.03f, radius, 0.05f, Facing);

        // The pennant hangs 0.3 down from the pole's top, so a lower pole would let it reach below
        // the foot.
        public ToyMaker Flag(Color paint, Vector3 foot, float height) =>
            toy.Rod(Bark, foot, foot + Vector3.UnitY * height, 0.03f)
                .Slab(paint, foot + Vector3.UnitY * height, [new(0, -0.3f), new(0.45f, -0.15f), new(0, 0)], 0.05f);

        public ToyMaker Flower(Color petals, Vector3 foot, float height = 0.3f, float size = 0.19f)
        {
            var bloom = foot + Vector3.UnitY * height;
            // Every third of the 15 points is pulled in to 0.55 of the size, which leaves five
            // petals of two outer points each.
            var outline = Enumerable
                .Range(0, 15)
                .Select(i => Polygons.Direction(i / 15f) * size * (i % 3 == 0 ? 0.55f : 1));
            // The stem is set back by 0.06 so that it stays behind the petals. Yellow petals get a
            // soil heart, since a yellow one wouldn't stand out.
            return toy.Box(Pine, (foot + bloom) / 2 + Vector3.UnitZ * 0.06f, new(0.05f, height, 0.05f))
                .Slab(petals, bloom, [.. outline], 0.04f)
                .Ball(petals == Yellow ? Soil : Yellow, bloom, size * 0.38f);
        }
    }
}
