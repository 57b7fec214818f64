/*
 * Models a winter diorama as a ground mesh, a scenery mesh and five toys, placed side by side on
 * one island. Each toy is a chain of ToyMaker calls in which Then closes a piece, and ToyModel
 * reveals pieces in that order, so moving a call changes how the toy grows. Snowfield and Scenery
 * end in ToMesh instead and give one mesh without steps. Fronts face -z, which is why doors, faces
 * and windows have negative z.
 */
using static Tintrove.Content.ToyMaker;
using static Tintrove.Content.ToyPaints;
using static Tintrove.Content.ToyProps;

namespace Tintrove.Content;

/// <summary>A winter evening by a frozen pond.</summary>
internal static class SnowyVillage
{
    /// <summary>
    /// The initialiser runs every builder once, and later reads share the same meshes and toys.
    /// </summary>
    public static Diorama Diorama { get; } =
        new(
            Snowfield(),
            Scenery(),
            [
                new("SnowDog", 50, SnowDog(), new(-2.5f, 0, -2.1f), -14),
                new("Sleigh", 55, Sleigh(), new(0.3f, 0, -3.5f), 6),
                new("Igloo", 65, Igloo(), new(2.6f, 0, -0.6f), 28),
                new("Chalet", 70, Chalet(), new(-1.6f, 0, 2.2f), -20),
                new("FestiveFir", 80, FestiveFir(), new(1.7f, 0, 2.9f), Scale: 0.95f),
            ]
        );

    /// <summary>
    /// Overlapping patches lie at heights 0.01, 0.02 and 0.03 so that they don't flicker through
    /// each other. The pond's inner patch is 0.5 narrower than the one below, which leaves a rim.
    /// The prints alternate sideways as they move along z: x is 0.2, 0.35, -0.2, -0.05 and so on.
    /// </summary>
    private static Mesh Snowfield() =>
        Diorama
            .NewIsland(Snow, Color.Lerp(Ice, Blue, 0.4f))
            .Patch(Ice, new(0.5f, 0.01f, -3.3f), 4.5f, 3)
            .Patch(Color.Lerp(Ice, Water, 0.5f), new(0.5f, 0.02f, -3.35f), 4, 2.55f)
            .Patch(Ice, new(1, 0.03f, -4.1f), 1.5f, 0.16f)
            .Each(6, (toy, i) => PawPrint(toy, new(0.2f - 0.2f * i + i % 2 * 0.35f, 0.01f, -1.5f + 0.42f * i)))
            .ToMesh();

    /// <summary>
    /// The toes sit at 0.12, 0.25 and 0.38 of a turn, evenly about a quarter turn, and at radius
    /// 0.17 they clear the pad.
    /// </summary>
    private static void PawPrint(ToyMaker toy, Vector3 at) =>
        toy.Patch(Ice, at, 0.2f, 0.18f)
            .Each(3, (_, toe) => toy.Patch(Ice, at + Around(0.12f + 0.13f * toe, 0.17f, 0), 0.09f, 0.11f));

    private static Mesh Scenery()
    {
        // One fir mesh serves all three places. Its tiers start at 0.25, 0.65 and 1.05 and are 0.6
        // high, so each overlaps the next by 0.2 and no gap shows.
        var fir = new ToyMaker()
            .Post(Bark, default, 0.12f, 0.3f)
            .Each(3, (toy, i) => toy.Post(Pine, new(0, 0.25f + 0.4f * i, 0), 0.62f - 0.13f * i, 0.6f, 0.12f))
            .Post(White, new(0, 1.36f, 0), 0.26f, 0.42f, 0.02f)
            .ToMesh();
        // The three snowballs form a small heap: the middle one is 0.24 higher, and the outer two
        // just touch, 0.34 apart with radius 0.17.
        return new ToyMaker()
            .Put(fir, new(-3.6f, 0, 0.2f))
            .Put(fir, new(0, 0, 4.7f), 0, 1.3f)
            .Put(fir, new(3.6f, 0, 1.6f), 0, 0.85f)
            .Put(Rock, new(3, 0, -3))
            .Each(3, (toy, i) => toy.Ball(White, new(-2.3f + 0.17f * i, 0.14f + i % 2 * 0.24f, -3.9f), 0.17f))
            .ToMesh();
    }

    /// <summary>
    /// Then inside a BothSides callback makes each paw, eye and ear a piece of its own, the -1 side
    /// first. Finish closes the hat's bobble as the last piece, which appears only when the toy is
    /// complete.
    /// </summary>
    private static Toy SnowDog() =>
        new ToyMaker()
            .Ball(White, new(0, 0.5f, 0), new Vector3(0.72f, 0.62f, 0.68f))
            .Then()
            .BothSides(
                (toy, side) => toy.Ball(White, new(0.36f * side, 0.14f, -0.6f), new Vector3(0.22f, 0.17f, 0.27f)).Then()
            )
            .Ball(White, new(0, 1.42f, 0), 0.52f)
            .Then()
            .Hoop(Red, new(0, 1.03f, 0), 0.42f, 0.12f)
            .Box(Red, new(0.3f, 0.78f, -0.58f), new(0.22f, 0.52f, 0.09f), new(25, 0, 12))
            .Then()
            .Ball(White, new(0, 1.38f, -0.48f), new Vector3(0.26f, 0.19f, 0.25f))
            .Ball(Dark, new(0, 1.48f, -0.68f), new Vector3(0.11f, 0.08f, 0.08f))
            .Then()
            .BothSides((toy, side) => toy.Ball(Dark, new(0.19f * side, 1.66f, -0.4f), 0.07f).Then())
            .BothSides(
                (toy, side) =>
                    toy.Ball(Bark, new(0.56f * side, 1.42f, 0), new(0.14f, 0.38f, 0.22f), new(0, 0, 16 * side)).Then()
            )
            .Hoop(Yellow, new(0, 1.86f, 0.06f), 0.3f, 0.09f)
            .Post(Blue, new(0, 1.86f, 0.06f), 0.32f, 0.5f, 0.06f)
            .Then()
            .Ball(Yellow, new(0, 2.4f, 0.06f), 0.14f)
            .Finish();

    /// <summary>
    /// The rod needs no Then, because Resident closes what is pending before it adds the dog. The
    /// second present starts 0.44 above its neighbours, which are 0.46 high, so it rests slightly
    /// sunk on them.
    /// </summary>
    private static Toy Sleigh() =>
        new ToyMaker()
            .BothSides(
                (toy, side) =>
                    toy.Bend(
                            Yellow,
                            [
                                new(-1.3f, 0.08f, 0.42f * side),
                                new(0.1f, 0.08f, 0.42f * side),
                                new(0.4f, 0.2f, 0.42f * side),
                                new(0.38f, 0.45f, 0.42f * side),
                            ],
                            [0.06f]
                        )
                        .Then()
            )
            .Box(Red, new(-0.5f, 0.42f, 0), new(1.35f, 0.48f, 0.85f), round: 0.15f)
            .Then()
            .Box(Red, new(-1.1f, 0.72f, 0), new(0.24f, 0.7f, 0.85f), new(0, 0, 10), 0.11f)
            .Then()
            .Put(Bone, new(-0.5f, 0.42f, -0.43f), 0, 0.55f)
            .Then()
            .Each(3, (toy, i) => Present(toy, Bright(i + 2), new(-0.72f + 0.26f * i, 0.62f + i % 2 * 0.44f, 0), 0.46f))
            .Rod(Bark, new(0.1f, 0.55f, 0), new(1.5f, 0.58f, -0.1f), 0.03f)
            .Resident(Dog(Orange, Red), new(1.3f, 0.02f, 0), 0, 0.95f)
            .Finish();

    /// <summary>
    /// Ends with Then, so shapes still pending from the caller would join this present's piece.
    /// </summary>
    private static void Present(ToyMaker toy, Color paper, Vector3 foot, float size)
    {
        var middle = foot + Vector3.UnitY * size / 2;
        // The ribbon stands out 0.015 from the paper on each side that it crosses. Its rounding is
        // 0.02 because the default 0.05 is more than half its 0.09 width.
        toy.Box(paper, middle, new(size))
            .Box(White, middle, new(0.09f, size + 0.03f, size + 0.03f), round: 0.02f)
            .BothSides((_, side) => toy.Ball(White, foot + new Vector3(0.08f * side, size + 0.05f, 0), 0.08f))
            .Then();
    }

    private static Toy Igloo()
    {
        const int Courses = 4;
        // The dome's radius, which also sets the height of the cap and the flag's foot.
        const float Size = 1.1f;
        var toy = new ToyMaker();
        for (var course = 0; course < Courses; course++)
        {
            // A point on the dome's profile: X is the course's distance from the axis and Y its
            // height. The angles climb from about 10 to 67 degrees, close to the tilts below.
            var rise = Polygons.Direction(0.028f + 0.053f * course) * Size;
            // The integer division takes one more block from the top course only, so the counts
            // are 12, 10, 8 and 5. The float division shifts odd courses by half a block.
            var (blocks, shift, tilt) = (12 - 2 * course - course / 3, course / 2f, 10 + 19 * course);
            // Each block's length is its share of the circumference plus 0.03, so that neighbours
            // overlap: the lowest course gets about 0.6.
            var block = new Vector3(0.2f, 0.38f, MathF.Tau * rise.X / blocks + 0.03f);
            for (var i = 0; i < blocks; i++)
            {
                // The yaw uses the same share of a turn as the position, so the thin side points
                // outwards all the way round.
                var turns = (i + shift) / blocks;
                toy.Box(
                        Ice.Lighter((i + course) % 3 * 0.3f),
                        Around(turns, rise.X, rise.Y),
                        block,
                        new(0, -360 * turns, tilt)
                    )
                    .Then();
            }
        }
        // The cap closes the hole that the top course leaves. The dark arch is 0.02 in front of
        // the pale one, or it would be hidden inside it.
        return toy.Ball(Ice, new(0, Size, 0), new Vector3(0.39f, 0.14f, 0.39f))
            .Then()
            .Slab(Ice.Lighter(0.5f), new(0, 0, -1.55f), Arch(1, 0.88f), 0.75f)
            .Slab(Dark, new(0, 0, -1.57f), Arch(0.66f, 0.68f), 0.05f)
            .Then()
            .Flag(Pink, new(0, Size, 0), 0.8f)
            .Finish();
    }

    /// <summary>
    /// Heights depend on each other: the 0.24 base and 1.4 walls put the eaves at 1.64. The nine
    /// lights fall 0.31 per 0.3 sideways to follow the gable, and hang at z -1.18, just beyond the
    /// roof's edge at -1.11. The smoke has a motion, so it stays out of the merged body and sways
    /// about the chimney top.
    /// </summary>
    private static Toy Chalet() =>
        new ToyMaker()
            .Box(Stone, new(0, 0.12f, 0), new(2.45f, 0.24f, 2.05f))
            .Then()
            .Walls(Bark, Bark.Lighter(0.16f), new(0, 0.24f, 0), new(2.3f, 1.4f, 1.9f), 5)
            .Slab(Red, new(0, 0.24f, -1.02f), Arch(0.66f, 1.1f), 0.1f)
            .Hoop(Leaf, new(0, 0.98f, -1.05f), 0.15f, 0.06f, Facing)
            .Then()
            .BothSides((toy, side) => toy.Window(Cream, Yellow, new(0.74f * side, 1, -0.96f), 0.23f).Then())
            .Roof(Wood, Snow, new(0, 1.64f, 0), new(2.3f, 1.25f, 1.9f), 0.22f)
            .Window(Cream, Yellow, new(0, 2.06f, -0.96f), 0.23f)
            .Then()
            .Box(Red, new(0.65f, 2.75f, 0.3f), new(0.42f, 0.9f, 0.42f))
            .Box(White, new(0.65f, 3.22f, 0.3f), new(0.54f, 0.16f, 0.54f))
            .Then()
            .Each(
                9,
                (toy, i) => toy.Ball(Bright(i), new(0.3f * (i - 4), 2.72f - 0.31f * Math.Abs(i - 4), -1.18f), 0.09f)
            )
            .Then()
            .Each(3, (toy, i) => toy.Ball(White, new(0.65f + 0.1f * i * i, 3.5f + 0.32f * i, 0.3f), 0.14f + 0.05f * i))
            .Then(ToyMotion.Rock(new(0.65f, 3.2f, 0.3f), 12))
            .Resident(Dog(Purple, Yellow), new(0.2f, 0, -1.9f), 20)
            .Finish();

    private static Toy FestiveFir()
    {
        const int Tiers = 4;
        // Radii of 1.35, 1.1, 0.85 and 0.6 from the bottom up. The tiers, trims and baubles share
        // this and Foot, so they stay aligned.
        static float Girth(int tier) => 1.35f - 0.25f * tier;
        // Tiers start 0.75 apart but are 1.1 high, so each hides the top of the one below.
        static float Foot(int tier) => 0.55f + 0.75f * tier;

        // The tiers' top radii come to 0.53, 0.36, 0.19 and 0.02, so a slimmer Girth could turn
        // the last one negative. The 12 baubles are three for each of the four tiers and must
        // change with Tiers: bauble 4 is on tier 1 at 0.78 of a turn.
        return new ToyMaker()
            .Post(Bark, default, 0.28f, 0.6f)
            .Then()
            .Each(
                Tiers,
                (toy, i) =>
                    toy.Post(
                            Pine.Lighter(0.05f * i),
                            new(0, Foot(i), 0),
                            Girth(i),
                            1.1f,
                            Girth(i) - 0.58f - (Tiers - 1 - i) * 0.08f
                        )
                        .Then()
            )
            .Each(Tiers, (toy, i) => toy.Hoop(White, new(0, Foot(i) + 0.03f, 0), Girth(i) - 0.03f, 0.08f).Then())
            .Each(
                12,
                (toy, i) =>
                    toy.Ball(
                            Bright(i),
                            Around(0.58f + i % 3 * 0.15f + i / 3 % 2 * 0.05f, Girth(i / 3) - 0.2f, Foot(i / 3) + 0.36f),
                            0.14f
                        )
                        .Then()
            )
            .Each(3, (toy, i) => Present(toy, Bright(i), Around(0.66f + 0.075f * i, 1.5f, 0), 0.5f - i % 2 * 0.1f))
            .Slab(Yellow, new(0, 4.15f, -0.08f), Polygons.Star(5, 0.48f, 0.24f), 0.16f)
            .Then(ToyMotion.Rock(new(0, 3.8f, 0), 9))
            .Finish();
    }
}
