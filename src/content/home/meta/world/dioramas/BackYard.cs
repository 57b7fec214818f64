/*
 * Models the first world out of simple solids: the island, the scenery that is there from the
 * start, and five toys to be paid for. The Diorama property calls the builder methods once, when
 * it is initialised, and keeps their meshes for each later Build. Toys are modelled around their
 * own origin with the ground at height 0, and their Plot puts them in place. The fence is the
 * exception, as it is modelled in the island's own coordinates.
 */
using static Tintrove.Content.ToyMaker;
using static Tintrove.Content.ToyPaints;
using static Tintrove.Content.ToyProps;

namespace Tintrove.Content;

/// <summary>A lawn with all that a dog needs at home.</summary>
internal static class BackYard
{
    /// <summary>
    /// The list order is the building order, and the costs add up to 90, which is nine wins at 10
    /// each. The pace described in WorldsWiring rests on these sums, so a changed cost shifts it.
    /// Fence stands at default because its points already follow the island's rim.
    /// </summary>
    public static Diorama Diorama { get; } =
        new(
            Lawn(),
            Scenery(),
            [
                new("Dinner", 10, Dinner(), new(-1.9f, 0, -2.7f), -10),
                new("Kennel", 15, Kennel(), new(-1.8f, 0, 1.6f), -24, 1.1f),
                new("Fence", 20, Fence(), default),
                new("Pool", 20, Pool(), new(2, 0, -2.1f)),
                new("AppleTree", 25, AppleTree(), new(1.7f, 0, 2.5f), 8, 1.1f),
            ]
        );

    /// <summary>
    /// The light patches lie under the kennel, the pool and the tree, 0.01 above the grass so that
    /// the two surfaces don't coincide; move them along with the plots. The stepping stones curve
    /// to the left with the square of i and stagger by 0.2: stone 0 is at x 0.1, stone 1 at 0.272
    /// and stone 5 at -0.4.
    /// </summary>
    private static Mesh Lawn() =>
        Diorama
            .NewIsland(Grass, Bark)
            .Patch(Grass.Lighter(0.18f), new(-1.7f, 0.01f, 1.3f), 3.6f, 3.8f)
            .Patch(Grass.Lighter(0.18f), new(2, 0.01f, -2.1f), 3.4f, 3.4f)
            .Patch(Grass.Lighter(0.18f), new(1.7f, 0.01f, 2.4f), 2.6f, 2.6f)
            .Each(
                6,
                (toy, i) =>
                    toy.Post(Cream, new(0.1f - 0.028f * i * i + i % 2 * 0.2f, -0.02f, -4.7f + i * 0.82f), 0.35f, 0.08f)
            )
            .ToMesh();

    private static Mesh Scenery() =>
        new ToyMaker()
            .Put(Bush, new(-3.6f, 0, -0.9f), 20, 1.1f)
            .Put(Bush, new(3.6f, 0, 0.1f), -20)
            .Put(Rock, new(1.2f, 0, -4.5f))
            .Flower(White, new(-1, 0, -4.6f))
            .Flower(Pink, new(-1.5f, 0, -4.4f), 0.4f)
            .Flower(White, new(2.1f, 0, -4.2f))
            .Flower(Yellow, new(-3.5f, 0, -1.8f))
            .Flower(White, new(0.6f, 0, 0.3f))
            .ToMesh();

    /// <summary>
    /// Four strips, each 0.5 wide, join into a blanket 2 wide. Of the seven bits of food, six form
    /// a ring of radius 0.22 and the last gets radius 0, which fills the middle; the added vector
    /// moves them into the red bowl.
    /// </summary>
    private static Toy Dinner() =>
        new ToyMaker()
            .Each(
                4,
                (toy, i) =>
                    toy.Box(i % 2 == 0 ? Pink : White, new(i * 0.5f - 0.75f, 0.03f, -0.2f), new(0.5f, 0.07f, 1.3f))
                        .Then()
            )
            .Post(Red, new(-0.42f, 0.06f, -0.3f), 0.52f, 0.3f, 0.42f)
            .Hoop(Red, new(-0.42f, 0.36f, -0.3f), 0.38f, 0.07f)
            .Then()
            .Post(Blue, new(0.58f, 0.06f, -0.4f), 0.4f, 0.24f, 0.33f)
            .Hoop(Blue, new(0.58f, 0.3f, -0.4f), 0.29f, 0.06f)
            .Then()
            .Patch(Ice, new(0.58f, 0.32f, -0.4f), 0.56f, 0.56f)
            .Then()
            .Each(
                7,
                (toy, i) =>
                    toy.Ball(Bark, Around(i / 6f, i < 6 ? 0.22f : 0, 0.4f) + new Vector3(-0.42f, 0, -0.3f), 0.12f)
            )
            .Then()
            .Put(Bone, new(-0.42f, 0.62f, -0.3f), 20, 0.85f)
            .Resident(Dog(Orange, Blue), new(-0.2f, 0, 0.9f), 10, 1.1f)
            .Finish();

    /// <summary>
    /// The heights build on each other: the floor is 0.14 thick, and the walls start there and are
    /// 1.3 high, so the roof starts at 1.44. The dark arch is smaller than the cream one and 0.03
    /// further forward, which leaves a cream frame around the doorway.
    /// </summary>
    private static Toy Kennel() =>
        new ToyMaker()
            .Box(Bark, new(0, 0.07f, -0.1f), new(2.1f, 0.14f, 2.2f))
            .Then()
            .Walls(Wood, Wood.Lighter(0.2f), new(0, 0.14f, 0), new(1.8f, 1.3f, 1.7f), 4)
            .Slab(Cream, new(0, 0.14f, -0.92f), Arch(1.08f, 1.2f), 0.1f)
            .Slab(Dark, new(0, 0.14f, -0.95f), Arch(0.82f, 1.06f), 0.1f)
            .Then()
            .Roof(Wood, Red, new(0, 1.44f, 0), new(1.8f, 0.9f, 1.7f))
            .Put(Bone, new(0, 1.65f, -0.95f), 0, 0.8f)
            .Resident(Dog(Blue, Yellow), new(0.1f, 0, -1.6f), 35, 0.9f)
            .Finish();

    private static Toy Fence()
    {
        // At takes a picket's number to a point on the arc, from 0.47 turns for picket 0 through
        // 0.25 for picket 10 to 0.03 for picket 20. Multiplying z by Stretch bends the circle into
        // the island's oval. The number is a float, so the division keeps its fraction.
        const int Pickets = 21;
        static Vector3 At(float picket, float y, float radius = 4.05f) =>
            Around(0.47f - 0.44f * picket / (Pickets - 1), radius, y) * new Vector3(1, 1, Diorama.Stretch);

        // One picket, 0.34 wide and 1.2 high at its tip, is modelled at the origin and then put
        // down again and again.
        var picket = new ToyMaker()
            .Slab(
                White,
                default,
                [new(-0.17f, 0), new(0.17f, 0), new(0.17f, 0.95f), new(0, 1.2f), new(-0.17f, 0.95f)],
                0.1f
            )
            .ToMesh();
        // The odd count gives a middle picket, number 10, with yaw 0; the outer ones turn to -60
        // and 60 degrees. Rails and flowers use 11 points at each second picket, so 2 * 10 lands
        // on the last one: change both 11s along with Pickets. The radii keep the rails at 4.12
        // behind the pickets at 3.98, and the flowers at 3.6 in front.
        return new ToyMaker()
            .Each(Pickets, (toy, i) => toy.Put(picket, At(i, 0, 3.98f), (i - Pickets / 2) * 6).Then())
            .Each(
                2,
                (toy, rail) =>
                    toy.Bend(
                            Cream,
                            [.. Enumerable.Range(0, 11).Select(i => At(2 * i, 0.35f + 0.4f * rail, 4.12f))],
                            [0.06f]
                        )
                        .Then()
            )
            .Each(11, (toy, i) => toy.Flower(Bright(i), At(2 * i, 0, 3.6f), 0.55f + i % 2 * 0.2f, 0.26f).Then())
            .Finish();
    }

    /// <summary>
    /// The lighter water is 0.01 above the darker, so it shows on top. The duck rocks about a point
    /// straight below its body at the height of the water, 0.45, so it seems to float; move that
    /// pivot along with its four balls.
    /// </summary>
    private static Toy Pool() =>
        new ToyMaker()
            .Each(3, (toy, i) => toy.Hoop(i == 1 ? White : Purple, new(0, 0.13f + 0.2f * i, 0), 1.25f, 0.15f).Then())
            .Patch(Water, new(0, 0.45f, 0), 2.4f, 2.4f)
            .Then()
            .Patch(Water.Lighter(0.4f), new(0, 0.46f, 0.25f), 1.7f, 1.1f)
            .Then()
            .Ball(Yellow, new(-0.45f, 0.54f, -0.55f), new Vector3(0.26f, 0.18f, 0.2f))
            .Ball(Yellow, new(-0.3f, 0.78f, -0.58f), 0.15f)
            .Ball(Orange, new(-0.14f, 0.76f, -0.62f), new Vector3(0.1f, 0.04f, 0.07f))
            .Ball(Dark, new(-0.28f, 0.85f, -0.7f), 0.03f)
            .Then(ToyMotion.Rock(new(-0.45f, 0.45f, -0.55f), 10))
            .Ball(Red, new(0.55f, 0.6f, -0.5f), 0.25f)
            .Hoop(White, new(0.55f, 0.6f, -0.5f), 0.21f, 0.06f, new(30, 0, 60))
            .Resident(Dog(Pink, White), new(0, 0.24f, 0.3f), 0, -1)
            .Finish();

    private static Toy AppleTree()
    {
        // The apples below hang two to a bough through i / 2, so their count of 8 must not exceed
        // twice the number of boughs. Apple 5, for example, is on bough 2 at 0.86 turns and 0.38
        // above its centre.
        Vector3[] boughs = [new(-0.75f, 2.6f, 0.1f), new(0.8f, 2.65f, 0.1f), new(0, 2.6f, -0.45f), new(0, 3.3f, 0.1f)];
        // The branch, the rope, the tyre and the pivot of the swing all take their place from this
        // point, so moving it moves them together. The branch runs 0.3 past it, so the rope hangs
        // from the wood and not from its tip.
        var hook = new Vector3(1.05f, 2, -0.35f);
        return new ToyMaker()
            .Post(Bark, default, 0.5f, 0.4f, 0.3f)
            .Then()
            .Bend(Bark, [new(0, 0.3f, 0), new(-0.08f, 1.1f, 0), new(0, 2.2f, 0)], [0.31f, 0.24f])
            .Then()
            .Bend(Bark, [new(0, 1.4f, 0), new(0.5f, 1.9f, -0.2f), hook + new Vector3(0.3f, 0.05f, 0)], [0.15f, 0.09f])
            .Then()
            .Each(
                boughs.Length,
                (toy, i) => toy.Ball(Leaf.Lighter(0.05f * i), boughs[i], new Vector3(0.88f, 0.74f, 0.82f)).Then()
            )
            .Each(
                8,
                (toy, i) =>
                    toy.Ball(Red, boughs[i / 2] + Around(0.62f + i % 2 * 0.24f, 0.8f, 0.1f + i % 3 * 0.14f), 0.17f)
                        .Then()
            )
            .Box(Wood, new(-0.4f, 0.2f, -0.9f), new(0.75f, 0.4f, 0.55f), new(0, 15, 0))
            .Each(3, (toy, i) => toy.Ball(Red, new(-0.62f + 0.22f * i, 0.45f, -0.9f + i % 2 * 0.1f), 0.15f))
            .Then()
            .Rod(Cream, hook, hook with { Y = 1 }, 0.04f)
            .Hoop(Blue, hook with { Y = 0.72f }, 0.3f, 0.13f, Facing)
            .Then(ToyMotion.Rock(hook, 10))
            .Finish();
    }
}
