/*
 * Models the beach world: a sand island with a lagoon, palms and stones, and five toys to be paid
 * for. The Diorama property calls the builder methods once, when it is initialised, and keeps what
 * they return. Repeated shapes have helpers of their own: Palm returns a mesh to put down, while
 * Tower adds straight to the ToyMaker it is given. Curved and tapered shapes are stacked from
 * short posts, each as wide at its top as the next is at its foot.
 */
using static Tintrove.Content.ToyMaker;
using static Tintrove.Content.ToyPaints;
using static Tintrove.Content.ToyProps;

namespace Tintrove.Content;

/// <summary>A sandy cove with a lagoon.</summary>
internal static class Beach
{
    /// <summary>
    /// The plots are in building order and cost 200 in all. Boat is placed over the lagoon that
    /// Cove paints, so the two positions belong together.
    /// </summary>
    public static Diorama Diorama { get; } =
        new(
            Cove(),
            Scenery(),
            [
                new("Parasol", 30, Parasol(), new(-2.6f, 0, -1.6f), -10, 0.92f),
                new("Sandcastle", 35, Sandcastle(), new(2.5f, 0, -0.2f), 18),
                new("Hut", 40, Hut(), new(-1.7f, 0, 2.4f), -22),
                new("Boat", 45, Boat(), new(0.6f, 0, -3.3f), -8),
                new("Lighthouse", 50, Lighthouse(), new(1.5f, 0, 3.2f), 10, 0.9f),
            ]
        );

    /// <summary>
    /// The lagoon is a stack of patches, each smaller and 0.01 higher than the one before: damp
    /// sand, white edge, water and deeper water. The heights must keep rising, or a wider patch
    /// covers a narrower one. The planks lead from (-0.8, 0.7) towards the water, with yaws
    /// switching between -22 and -14.
    /// </summary>
    private static Mesh Cove() =>
        Diorama
            .NewIsland(Sand, Wood.Shade(0.12f))
            .Patch(Sand.Shade(0.1f), new(0.5f, 0.01f, -3), 5.3f, 4.1f)
            .Patch(White, new(0.5f, 0.02f, -3.1f), 4.9f, 3.7f)
            .Patch(Water, new(0.5f, 0.03f, -3.12f), 4.6f, 3.45f)
            .Patch(Color.Lerp(Water, Blue, 0.45f), new(0.55f, 0.04f, -3.25f), 3.5f, 2.4f)
            .Each(
                5,
                (toy, i) =>
                    toy.Box(
                        Wood,
                        new(-0.8f + 0.16f * i, 0.03f, 0.7f - 0.4f * i),
                        new(0.9f, 0.06f, 0.3f),
                        new(0, -22 + i % 2 * 8, 0)
                    )
            )
            .ToMesh();

    /// <summary>
    /// The five rods make a starfish: they share one end at the centre and reach 0.24 outwards, 72
    /// degrees apart. The centre is written in both ends, so change both when moving it.
    /// </summary>
    private static Mesh Scenery() =>
        new ToyMaker()
            .Put(Palm(), new(-3.5f, 0, 1.6f))
            .Put(Palm(), new(3.5f, 0, 2), 0, -0.8f)
            .Put(Rock, new(3.2f, 0, -2.4f))
            .Put(Rock, new(-0.4f, 0, 4.6f), 40, 1.3f)
            .Each(
                5,
                (toy, i) =>
                    toy.Rod(
                        Orange,
                        new(-2.4f, 0.05f, -3.7f),
                        Around(i / 5f, 0.24f, 0.04f) + new Vector3(-2.4f, 0, -3.7f),
                        0.07f
                    )
            )
            .ToMesh();

    private static Mesh Palm()
    {
        // The trunk ends here and the leaves and the nut are placed from here, so the top stays
        // whole when the palm's height changes. Each leaf's middle is 0.5 out and its half length
        // is 0.6, so its inner end reaches past the trunk. A yaw of -60 * i turns it to point
        // outwards, and -22 tilts it.
        var crown = new Vector3(0.1f, 2.2f, 0);
        return new ToyMaker()
            .Bend(Bark, [default, new(-0.15f, 0.8f, 0), new(-0.1f, 1.6f, 0), crown], [0.2f, 0.12f])
            .Each(
                6,
                (toy, i) =>
                    toy.Ball(Leaf, crown + Around(i / 6f, 0.5f, 0), new(0.6f, 0.08f, 0.24f), new(0, -60 * i, -22))
            )
            .Ball(Soil, crown + new Vector3(0, 0.15f, 0), 0.14f)
            .ToMesh();
    }

    private static Toy Parasol()
    {
        const int Stripes = 5;
        // Reach and Rise trace a quarter of an ellipse, the radius and height of the canopy at the
        // lower edge of a stripe. Stripe 0 gives 1.15 and 0, stripe 1 about 1.09 and 0.17, and the
        // value 5, past the last stripe, about 0 and 0.55. MathF.PI makes the whole sum a float,
        // so stripe / Stripes isn't cut to an integer.
        static float Reach(int stripe) => 1.15f * MathF.Cos(MathF.PI / 2 * stripe / Stripes);
        static float Rise(int stripe) => 0.55f * MathF.Sin(MathF.PI / 2 * stripe / Stripes);

        // The pole's foot; its copies change only Y, so pole, canopy and knob stay on one axis.
        var pole = new Vector3(-0.3f, 0, 0.6f);
        // Each stripe of the canopy starts at 1.6 + Rise(i) and ends where the next begins, so
        // there are no gaps, and the tip comes to 2.15. The pole stops at 1.9, inside the canopy.
        // The five strips of the blanket are counted apart from Stripes.
        return new ToyMaker()
            .Each(
                5,
                (toy, i) =>
                    toy.Box(i % 2 == 0 ? Teal : White, new(i * 0.36f - 0.72f, 0.04f, -0.5f), new(0.36f, 0.07f, 1.1f))
                        .Then()
            )
            .Rod(White, pole, pole with { Y = 1.9f }, 0.055f)
            .Then()
            .Each(
                Stripes,
                (toy, i) =>
                    toy.Post(
                            i % 2 == 0 ? Red : White,
                            pole with
                            {
                                Y = 1.6f + Rise(i),
                            },
                            Reach(i),
                            Rise(i + 1) - Rise(i),
                            Reach(i + 1)
                        )
                        .Then()
            )
            .Ball(Yellow, pole with { Y = 2.22f }, 0.12f)
            .Then()
            .Box(Blue, new(0.7f, 0.2f, 0.5f), new(0.6f, 0.4f, 0.42f))
            .Box(White, new(0.7f, 0.44f, 0.5f), new(0.66f, 0.12f, 0.48f))
            .Resident(Dog(Purple, Yellow), new(-0.1f, 0.06f, -0.6f), 5)
            .Finish();
    }

    /// <summary>
    /// The integer division i / 2 puts towers 0 and 1 at z 0.7 and towers 2 and 3 at -0.7, while i
    /// % 2 picks x -0.8 or 0.8: the four corners of the 1.6 by 1.4 walls. Each with a count of 1
    /// fits the middle tower into the chain, since Tower returns nothing. That tower stands on the
    /// walls at 0.66, and its collar ends at 1.65, just above the foot of the spire.
    /// </summary>
    private static Toy Sandcastle() =>
        new ToyMaker()
            .Walls(Straw, Straw.Lighter(0.2f), default, new(1.6f, 0.66f, 1.4f), 3)
            .Slab(Soil, new(0, 0, -0.74f), Arch(0.46f, 0.52f), 0.06f)
            .Then()
            .Each(4, (toy, i) => Tower(toy, new(i % 2 * 1.6f - 0.8f, 0, 0.7f - i / 2 * 1.4f), 0.34f, 0.9f))
            .Each(1, (toy, _) => Tower(toy, new(0, 0.66f, 0.1f), 0.5f, 0.85f))
            .Post(Straw, new(0, 1.6f, 0.1f), 0.3f, 0.6f, 0.03f)
            .Window(White, Soil, new(0, 1.12f, -0.38f), 0.12f)
            .Then()
            .Flag(Red, new(0, 2.1f, 0.1f), 0.6f)
            .Then()
            .Post(Pink, new(0.55f, 0, -1.35f), 0.17f, 0.36f, 0.24f)
            .Hoop(White, new(0.55f, 0.37f, -1.35f), 0.23f, 0.04f)
            .Finish();

    /// <summary>
    /// Adds a tapering tower, a straight collar of 0.14 and five battlements to the given toy. The
    /// widths follow from radius, but collar and battlements have fixed heights. With a height of
    /// 0.9 the collar ends at 1.04 and the blocks span 1.015 to 1.185, so they are sunk a little
    /// into it. The closing Then keeps the caller's next solid apart from this tower.
    /// </summary>
    private static void Tower(ToyMaker toy, Vector3 foot, float radius, float height) =>
        toy.Post(Straw.Lighter(0.15f), foot, radius, height, radius * 0.85f)
            .Then()
            .Post(Straw, foot + Vector3.UnitY * height, radius, 0.14f)
            .Each(
                5,
                (_, i) =>
                    toy.Box(
                        Straw.Lighter(0.3f),
                        foot + Around(i / 5f, radius * 0.78f, height + 0.2f),
                        new(0.17f),
                        new(0, -72 * i, 0),
                        0.03f
                    )
            )
            .Then();

    /// <summary>
    /// The stilts stand at x -0.85 and 0.85 and at z -1.1 and 0.7. They end at 0.4, inside the
    /// deck, which spans 0.35 to 0.49; the walls start at 0.49 and the roof at 1.84. The
    /// surfboard's white stripe has the same tilt as the board and stands out 0.02 in front, or it
    /// would vanish inside.
    /// </summary>
    private static Toy Hut() =>
        new ToyMaker()
            .Each(4, (toy, i) => toy.Post(Bark, new(i % 2 * 1.7f - 0.85f, 0, i / 2 * 1.8f - 1.1f), 0.1f, 0.4f).Then())
            .Box(Wood, new(0, 0.42f, -0.2f), new(2.1f, 0.14f, 2.2f))
            .Box(Wood, new(0, 0.18f, -1.45f), new(0.9f, 0.12f, 0.36f))
            .Then()
            .Walls(Teal, White, new(0, 0.49f, 0), new(1.7f, 1.35f, 1.5f), 5)
            .Slab(Yellow, new(-0.28f, 0.49f, -0.82f), Arch(0.68f, 1.1f), 0.08f)
            .Ball(Dark, new(-0.1f, 0.95f, -0.84f), 0.05f)
            .Then()
            .Roof(White, Blue, new(0, 1.84f, 0), new(1.7f, 0.75f, 1.5f))
            .Hoop(Red, new(0.48f, 1.2f, -0.82f), 0.2f, 0.08f, Facing)
            .Window(Blue, Ice, new(0, 2.08f, -0.76f), 0.14f)
            .Then()
            .Ball(Pink, new(1.25f, 0.85f, -0.8f), new(0.3f, 0.9f, 0.07f), new(8, 0, 8))
            .Ball(White, new(1.25f, 0.85f, -0.83f), new(0.07f, 0.84f, 0.06f), new(8, 0, 8))
            .Finish();

    /// <summary>
    /// The hull's three layers grow from 2 to 2.5 in length and overlap by 0.03, as they are 0.2
    /// thick but only 0.17 apart. The top one ends at 0.54, the height of the deck's middle. The
    /// sails start on either side of the mast at x 0.45, one reaching left and the other right.
    /// </summary>
    private static Toy Boat() =>
        new ToyMaker()
            .Each(
                3,
                (toy, i) =>
                    toy.Box(
                            i == 1 ? White : Red,
                            new(0, 0.1f + 0.17f * i, 0),
                            new(2 + 0.25f * i, 0.2f, 0.85f + 0.12f * i),
                            round: 0.11f
                        )
                        .Then()
            )
            .Post(Red, new(1.1f, 0.05f, 0), 0.3f, 0.5f, 0.55f)
            .Then()
            .Box(Wood, new(0.1f, 0.54f, 0), new(2.35f, 0.06f, 0.82f))
            .Then()
            .Rod(Bark, new(0.45f, 0.5f, 0.15f), new(0.45f, 2.4f, 0.15f), 0.055f)
            .Then()
            .Slab(White, new(0.36f, 1, 0.15f), [new(-1.25f, 0), new(0, 0), new(0, 1.4f), new(-0.7f, 0.8f)], 0.06f)
            .Then()
            .Slab(Yellow, new(0.55f, 0.85f, 0.15f), [new(0, 0), new(0.9f, 0), new(0, 1.35f)], 0.06f)
            .Then()
            .Flag(Pink, new(0.45f, 2.4f, 0.15f), 0.36f)
            .Resident(Dog(Orange, Blue), new(-0.4f, 0.55f, -0.22f), 0, 0.8f)
            .Finish();

    private static Toy Lighthouse()
    {
        const int Bands = 5;
        const float Band = 0.56f;
        // The height where the striped tower ends: the foot of 0.3 plus 5 * 0.56 gives 3.1.
        // Platform, railing, lamp and cap are placed from it and follow a change of Bands or Band,
        // but the door and the window have heights of their own.
        const float Gallery = 0.3f + Bands * Band;
        // The tower's radius at the lower edge of a band. Band i takes Girth(i + 1) for its top,
        // so the sides run on without steps, from 0.9 at the foot to 0.55 under the platform.
        static float Girth(int band) => 0.9f - 0.07f * band;

        return new ToyMaker()
            .Post(Stone, default, 1.2f, 0.3f, 1.1f)
            .Then()
            .Each(
                Bands,
                (toy, i) =>
                    toy.Post(i % 2 == 0 ? Red : White, new(0, 0.3f + i * Band, 0), Girth(i), Band, Girth(i + 1)).Then()
            )
            .Slab(Blue, new(0, 0.3f, -0.94f), Arch(0.5f, 0.8f), 0.25f)
            .Then()
            .Window(Blue, Ice, new(0, 2.25f, -0.66f), 0.15f)
            .Then()
            .Post(Blue, new(0, Gallery, 0), 0.62f, 0.16f, 0.88f)
            .Then()
            .Each(8, (toy, i) => toy.Box(White, Around(i / 8f, 0.8f, Gallery + 0.3f), new(0.06f, 0.3f, 0.06f)))
            .Hoop(White, new(0, Gallery + 0.45f, 0), 0.8f, 0.04f)
            .Then()
            .Post(Yellow, new(0, Gallery + 0.16f, 0), 0.42f, 0.8f)
            .Then()
            .Post(Red, new(0, Gallery + 0.96f, 0), 0.58f, 0.5f, 0.05f)
            .Ball(Yellow, new(0, Gallery + 1.5f, 0), 0.13f)
            .Resident(Dog(Leaf, Red), new(-0.8f, 0, -1.8f), -10, -0.9f)
            .Finish();
    }
}
