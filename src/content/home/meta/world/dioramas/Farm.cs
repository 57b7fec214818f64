/*
 * Models the farm world: a meadow with a winding lane, some scenery and five toys to be paid for.
 * The Diorama property calls the builder methods once, when it is initialised, and keeps their
 * results. Things that occur several times are either made into a mesh first and put down in a
 * loop, like the bales and carrots, or drawn by a helper that adds to the caller's toy, like Wheel
 * and Sail. Parts that turn are placed from the same point as the axis of their motion.
 */
using static Tintrove.Content.ToyMaker;
using static Tintrove.Content.ToyPaints;
using static Tintrove.Content.ToyProps;

namespace Tintrove.Content;

/// <summary>A meadow with a barn, a mill and a field.</summary>
internal static class Farm
{
    /// <summary>
    /// The plots are in building order and cost 260 in all. Barn and Windmill stand on the sand
    /// patches that Meadow lays down, so move those along with them.
    /// </summary>
    public static Diorama Diorama { get; } =
        new(
            Meadow(),
            Scenery(),
            [
                new("Vegetables", 40, Vegetables(), new(-1.7f, 0, -3), -14),
                new("Hay", 45, Hay(), new(-2.8f, 0, -0.5f), -10, 0.9f),
                new("Tractor", 50, Tractor(), new(1.9f, 0, -2.3f), 22),
                new("Barn", 60, Barn(), new(-1.4f, 0, 2.6f), -18),
                new("Windmill", 65, Windmill(), new(2.2f, 0, 2.2f), 10, 1.08f),
            ]
        );

    private static Mesh Meadow() =>
        Diorama
            .NewIsland(Color.Lerp(Grass, Yellow, 0.22f), Soil.Lighter(0.1f))
            .Put(Lane(), new(0, 0.01f, 0))
            .Patch(Sand, new(-1, 0.01f, 2), 4, 3.8f)
            .Patch(Sand, new(1.9f, 0.01f, 1.8f), 3, 2.8f)
            .ToMesh();

    /// <summary>
    /// A flat strip between two wavy edges, 1.15 wide along x. Both edges have the same sine, so
    /// the width stays the same along the way.
    /// </summary>
    private static Mesh Lane()
    {
        // Gives 14 points from -4.95, near the front rim, to 1.16 by the barn. The sine gets to
        // 5.46 at the last point, so the lane makes a little less than one full wave of 0.5 to
        // either side.
        static IEnumerable<Vector2> Verge(float x) =>
            Enumerable.Range(0, 14).Select(i => new Vector2(x + 0.5f * MathF.Sin(i * 0.42f), i * 0.47f - 4.95f));

        // The second edge is reversed so that the outline goes up one side and comes back down the
        // other. Without that the ends would join crosswise and the polygon would cut through
        // itself.
        return new MeshBuilder()
            .Paint(Sand)
            .Outline(0)
            .Polygon(Polygons.Round([.. Verge(0.6f), .. Verge(-0.55f).Reverse()], 0.2f, 2))
            .Build();
    }

    private static Mesh Scenery() =>
        new ToyMaker()
            .Put(Bush, new(0.9f, 0, 4.6f), 0, 1.3f)
            .Put(Bush, new(-3.6f, 0, 1.4f))
            .Put(Rock, new(1.4f, 0, -4.5f))
            .Each(
                3,
                (toy, i) => toy.Flower(Yellow, new(3.2f + 0.35f * i, 0, -0.1f - i % 2 * 0.5f), 1.1f - 0.2f * i, 0.3f)
            )
            .Flower(White, new(2.3f, 0, -4))
            .Flower(Pink, new(-1, 0, -4.8f))
            .ToMesh();

    /// <summary>
    /// Three rows of soil lie at z 0.54, 0 and -0.54, with their tops at 0.26. Pumpkins take the
    /// back row, the green heads the middle and carrots the front. The z values in the loops repeat
    /// the rows' places and must be changed with them.
    /// </summary>
    private static Toy Vegetables()
    {
        var pumpkin = new ToyMaker()
            .Each(5, (toy, i) => toy.Ball(Orange, Around(i / 5f, 0.12f, 0.2f), new Vector3(0.19f, 0.22f, 0.19f)))
            .Rod(Pine, new(0, 0.36f, 0), new(0.04f, 0.5f, 0), 0.045f)
            .ToMesh();
        // Modelled with its foot at 0, so the height it is put at says how deep it is planted: at
        // 0.22 it is sunk 0.04 into the soil. BothSides mirrors the leaf through side, which flips
        // both its x and its tilt.
        var carrot = new ToyMaker()
            .Post(Orange, default, 0.09f, 0.18f, 0.12f)
            .BothSides(
                (toy, side) =>
                    toy.Ball(Leaf, new(0.07f * side, 0.33f, 0), new(0.07f, 0.19f, 0.06f), new(0, 0, -22 * side))
            )
            .ToMesh();
        return new ToyMaker()
            .Box(Wood, new(0, 0.08f, 0), new(2.3f, 0.18f, 1.8f))
            .Then()
            .Each(
                3,
                (toy, i) => toy.Box(Soil, new(0, 0.16f, 0.54f * (1 - i)), new(2.1f, 0.2f, 0.5f), round: 0.1f).Then()
            )
            .Each(3, (toy, i) => toy.Put(pumpkin, new(0.7f * (i - 1), 0.24f, 0.54f), 30 * i, 1.1f).Then())
            .Each(
                4,
                (toy, i) =>
                    toy.Ball(Grass, new(0.5f * i - 0.75f, 0.34f, -0.04f), 0.18f)
                        .Hoop(Pine, new(0.5f * i - 0.75f, 0.3f, -0.04f), 0.17f, 0.06f)
                        .Then()
            )
            .Each(5, (toy, i) => toy.Put(carrot, new(0.4f * i - 0.8f, 0.22f, -0.58f), 0, 0.85f).Then())
            .Finish();
    }

    private static Toy Hay()
    {
        // The bale is 0.5 high with its base at 0, so a second layer goes exactly at y 0.5. The
        // straps are 0.02 larger than the bale in height and depth, which lets them stand out 0.01
        // on each face.
        var bale = new ToyMaker()
            .Box(Straw, new(0, 0.25f, 0), new(0.92f, 0.5f, 0.66f), round: 0.11f)
            .BothSides(
                (toy, side) => toy.Box(Bark, new(0.22f * side, 0.25f, 0), new(0.05f, 0.52f, 0.68f), round: 0.02f)
            )
            .ToMesh();
        // Four bales on the ground, then two on top of them. The dog sits at height 1, the top of
        // the second layer, and at z 0.3 like those two bales.
        Vector3[] stack =
        [
            new(-0.48f, 0, 0.4f),
            new(0.48f, 0, 0.4f),
            new(-0.48f, 0, -0.3f),
            new(0.5f, 0, -0.32f),
            new(-0.46f, 0.5f, 0.3f),
            new(0.48f, 0.5f, 0.3f),
        ];
        // The yaw runs through -5, 0 and 5 degrees by i % 3, so neighbours don't line up too
        // neatly.
        return new ToyMaker()
            .Each(stack.Length, (toy, i) => toy.Put(bale, stack[i], i % 3 * 5 - 5).Then())
            .Post(Stone, new(1.4f, 0, -0.2f), 0.23f, 0.45f)
            .Post(Stone, new(1.4f, 0.45f, -0.2f), 0.23f, 0.14f, 0.13f)
            .Post(Blue, new(1.4f, 0.59f, -0.2f), 0.16f, 0.09f)
            .Resident(Dog(Pink, Blue), new(-0.1f, 1, 0.3f), 5, 1.05f)
            .Finish();
    }

    /// <summary>
    /// The tractor points to negative x, where its lamps and small wheels are. Each wheel's hub is
    /// as high as its radius, 0.6 and 0.37, which sets it on the ground, so change the two numbers
    /// together. The dog's seat is the rear block, which ends at about 1.095.
    /// </summary>
    private static Toy Tractor() =>
        new ToyMaker()
            .Box(Dark.Lighter(0.2f), new(0, 0.48f, 0), new(1.9f, 0.24f, 0.7f))
            .Then()
            .BothSides((toy, side) => Wheel(toy, new(0.55f, 0.6f, 0.55f * side), 0.6f))
            .BothSides((toy, side) => Wheel(toy, new(-0.75f, 0.37f, 0.5f * side), 0.37f))
            .Box(Blue, new(-0.5f, 0.88f, 0), new(1.15f, 0.64f, 0.76f), round: 0.18f)
            .Then()
            .Box(Blue, new(0.55f, 0.82f, 0), new(1, 0.55f, 0.8f), round: 0.12f)
            .Then()
            .Each(3, (toy, i) => toy.Box(White, new(-0.78f + 0.2f * i, 0.95f, -0.38f), new(0.09f, 0.26f, 0.04f)))
            .BothSides((toy, side) => toy.Ball(Yellow, new(-1.08f, 1, 0.22f * side), 0.13f))
            .Then()
            .Post(Stone, new(-0.75f, 1.15f, 0.12f), 0.08f, 0.55f)
            .Ball(White, new(-0.72f, 1.88f, 0.12f), 0.13f)
            .Ball(White, new(-0.58f, 2.15f, 0.12f), 0.19f)
            .Then()
            .Hoop(Red, new(-0.15f, 1.35f, 0), 0.18f, 0.045f, new(0, 0, -50))
            .Resident(Dog(Yellow, Red, 0.45f), new(0.58f, 1.08f, 0), -15, -0.95f)
            .Finish();

    /// <summary>
    /// All sizes are shares of radius, so one shape serves both pairs of wheels. The red ball is
    /// narrower than the yellow but deeper, 0.216 against 0.144 at radius 0.6, so it shows on both
    /// faces and the wheel needs no mirroring.
    /// </summary>
    private static void Wheel(ToyMaker toy, Vector3 hub, float radius) =>
        toy.Hoop(Dark.Lighter(0.12f), hub, radius * 0.7f, radius * 0.32f, Facing)
            .Then()
            .Ball(Yellow, hub, new Vector3(0.55f, 0.55f, 0.24f) * radius)
            .Ball(Red, hub, new Vector3(0.16f, 0.16f, 0.36f) * radius)
            .Then();

    /// <summary>
    /// The base is 0.16 high and the walls 1.6, so the roof starts at 1.76. The door is layered
    /// towards the front: the white board ends at z -1.11, the red leaves at -1.13 and the crossed
    /// bars at -1.165, each just clear of the one behind. The bone and its rod spin about the rod's
    /// own line, so the rod stays where it is.
    /// </summary>
    private static Toy Barn() =>
        new ToyMaker()
            .Box(Stone, new(0, 0.08f, 0), new(2.65f, 0.16f, 2.25f))
            .Then()
            .Walls(Red, Red.Shade(0.1f), new(0, 0.16f, 0), new(2.5f, 1.6f, 2.1f), 5)
            .BothSides((toy, side) => toy.Box(White, new(1.22f * side, 0.96f, -1.02f), new(0.16f, 1.6f, 0.16f)).Then())
            .Box(White, new(0, 0.82f, -1.06f), new(1.5f, 1.34f, 0.1f))
            .BothSides(
                (toy, side) =>
                    toy.Box(Red.Shade(0.3f), new(0.34f * side, 0.8f, -1.09f), new(0.56f, 1.1f, 0.08f), round: 0.02f)
            )
            .Then()
            .BothSides(
                (toy, side) =>
                    toy.Box(White, new(0, 0.8f, -1.14f), new(1.62f, 0.1f, 0.05f), new(0, 0, 42 * side)).Then()
            )
            .Roof(Red, Theme.Violet, new(0, 1.76f, 0), new(2.5f, 1.15f, 2.1f), 0.16f)
            .Window(White, Straw, new(0, 2.12f, -1.06f), 0.25f)
            .Then()
            .Rod(Dark, new(0, 2.9f, -0.6f), new(0, 3.5f, -0.6f), 0.03f)
            .Put(Bone, new(0, 3.55f, -0.6f), 0, 0.8f)
            .Then(ToyMotion.Spin(new(0, 2.9f, -0.6f), new(0, 40, 0)))
            .Resident(Dog(Teal, Red), new(0.4f, 0, -2.1f), 20)
            .Finish();

    private static Toy Windmill()
    {
        // Courses times Course gives the height of the tower, 2.64, and the orange cap is placed
        // from that product. The hub, door and window have fixed heights and need a look when
        // either number changes.
        const int Courses = 6;
        const float Course = 0.44f;
        // The radius at the lower edge of a course, from 1 at the ground to 0.64 under the cap.
        // Using Girth(i + 1) for each top keeps the sides smooth.
        static float Girth(int course) => 1 - 0.06f * course;

        // Centre of the sails and of their spin; the axle also starts here and runs back to z 0,
        // inside the cap. The height of 2.85 is within the cap, which spans 2.64 to 3.14, and z
        // -1.05 is in front of its radius of 0.85, so the sails turn clear of it.
        var hub = new Vector3(0, 2.85f, -1.05f);
        // The axle is closed with a plain Then before the sails begin, so only the sails and the
        // red ball stand between it and the Then that brings the spin. The sails are at 30, 120,
        // 210 and 300 degrees.
        return new ToyMaker()
            .Each(
                Courses,
                (toy, i) =>
                    toy.Post(
                            i == 0 ? Stone : Cream.Shade(i % 2 * 0.06f),
                            new(0, i * Course, 0),
                            Girth(i),
                            Course,
                            Girth(i + 1)
                        )
                        .Then()
            )
            .Slab(Bark, new(0, 0, -1.04f), Arch(0.6f, 0.95f), 0.3f)
            .Then()
            .Window(Bark, Ice, new(0, 1.5f, -0.8f), 0.17f)
            .Then()
            .Post(Orange, new(0, Courses * Course, 0), 0.85f, 0.5f, 0.62f)
            .Then()
            .Post(Orange.Lighter(0.12f), new(0, Courses * Course + 0.5f, 0), 0.64f, 0.55f, 0.03f)
            .Then()
            .BothSides(
                (toy, side) =>
                    toy.Ball(Sand, new(0.2f + 0.65f * side, 0.24f, -1.05f), new Vector3(0.25f, 0.3f, 0.23f)).Then()
            )
            .Rod(Bark, hub, hub with { Z = 0 }, 0.1f)
            .Then()
            .Each(4, (toy, i) => Sail(toy, hub, 90 * i + 30))
            .Ball(Red, hub - Vector3.UnitZ * 0.08f, 0.19f)
            .Then(ToyMotion.Spin(hub, new(0, 0, -28)))
            .Finish();
    }

    /// <summary>
    /// Adds one sail and, unlike Wheel, doesn't end with Then, so the four sails and the red ball
    /// stay together for the spin.
    /// </summary>
    private static void Sail(ToyMaker toy, Vector3 hub, float degrees)
    {
        var turn = new Vector3(0, 0, degrees);
        // Takes a point of an unturned sail, measured from the hub, to its place on the toy. The
        // boxes get the same turn as their own rotation; with only one of the two, they would come
        // loose from the arm.
        Vector3 At(float x, float y, float z) => hub + Vector3.Transform(new(x, y, z), Rotations.Euler(turn));

        // Before turning, the arm runs from the hub to x 1.6. The three cloths have their middles
        // at 0.62, 1.01 and 1.4 and are 0.38 wide, so they end at 1.59 with gaps of 0.01. They lie
        // on one side of the arm only, from y 0.02 to 0.5.
        toy.Box(Bark, At(0.8f, 0, -0.04f), new(1.6f, 0.1f, 0.1f), turn)
            .Each(
                3,
                (_, i) =>
                    toy.Box(i == 1 ? Blue : White, At(0.62f + 0.39f * i, 0.26f, 0), new(0.38f, 0.48f, 0.05f), turn)
            );
    }
}
