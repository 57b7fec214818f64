/*
 * Turns the meshes of a world into a live scene and gives the worlds their common ground. A
 * world's own class starts its island with NewIsland, adds to it, and keeps the finished meshes
 * and plots in a Diorama. Build then makes the nodes: island and scenery first, then Place for
 * each plot, which hangs the toy, its bubble points and the animations from Clips under the
 * world's root. Each Build makes new nodes but uses the same meshes.
 */
namespace Tintrove.Content;

/// <summary>A toy, what it costs and where in its world it stands.</summary>
internal sealed record Plot(string Name, int Cost, Toy Toy, Vector3 Position, float Yaw = 0, float Scale = 1);

/// <summary>A floating island and the things to build on it, in their order.</summary>
internal sealed record Diorama(Mesh Island, Mesh Scenery, IReadOnlyList<Plot> Plots)
{
    /// <summary>
    /// Half the island's width; with Stretch, half its depth is 5.5. The worlds' plots and scenery
    /// have fixed coordinates that fit this size and don't follow a change.
    /// </summary>
    public const float Radius = 4.4f;

    /// <summary>Islands are deeper than they are wide, to fill an upright screen.</summary>
    public const float Stretch = 1.25f;

    /// <summary>Any higher, and the progress bubble of a toy at the back runs into the world's name.</summary>
    private const float HighestBubble = 2.5f;

    private static readonly Material Ground = Toy.Paint with { CastsShadow = false, Gloss = 0 };

    /// <summary>A cake of earth with an icing of the top colour that drips over its edge.</summary>
    public static ToyMaker NewIsland(Color top, Color earth)
    {
        const int Sides = 40;
        const int Drips = 15;
        // The profile points are a radius, as a share of Radius, and a height in world units,
        // since the scale leaves y at 1. The three bands overlap in height so that no gap shows
        // between them. The last one runs in to radius 0 at height 0, which closes the top and
        // makes the ground the toys stand on.
        var mesh = new MeshBuilder()
            .At(Vector3.Zero, scale: new(Radius, 1, Radius * Stretch))
            .Paint(earth.Shade(0.3f))
            .Lathe([new(0.6f, -2.5f), new(0.86f, -1.95f), new(0.92f, -1.6f), new(0.92f, -1.1f)], Sides)
            .Paint(earth)
            .Lathe([new(0.9f, -1.25f), new(0.96f, -1.15f), new(0.975f, -0.95f), new(0.975f, -0.2f)], Sides)
            .Paint(top)
            .Lathe(
                [
                    new(0.96f, -0.42f),
                    new(1, -0.34f),
                    new(1, -0.12f),
                    new(0.985f, -0.02f),
                    new(0.96f, 0),
                    new(0.9f, 0),
                    new(0, 0),
                ],
                Sides
            )
            .Build();
        // Drips and pebbles go only around the front half of the rim: drip 0 is at about 0.517
        // turns and drip 14 at 0.983. The maker is returned unfinished, so that a world can add
        // its patches before it calls ToMesh.
        return new ToyMaker()
            .Put(mesh, default)
            .Each(
                Drips,
                (toy, i) =>
                    OnRim(toy, top, 0.5f + (i + 0.5f) / Drips / 2, -0.36f, new(0.42f, 0.2f + i % 3 * 0.06f, 0.13f))
            )
            .Each(
                6,
                (toy, i) =>
                    OnRim(
                        toy,
                        earth.Lighter(0.35f),
                        0.555f + i * 0.078f,
                        -0.86f - i % 2 * 0.12f,
                        new(0.17f, 0.11f, 0.08f)
                    )
            )
            .Put(ToyProps.Bone, new(0, -0.92f, -Radius * Stretch * 0.975f), 0, 0.8f);
    }

    public MetaWorld Build(MetaWorldData data)
    {
        var root = new Node(data.MetaWorldId);
        root.AddChild(MeshRenderer.Create("Island", Island, Ground));
        root.AddChild(MeshRenderer.Create("Scenery", Scenery, Toy.Paint));
        return root.Add(new MetaWorld([.. Plots.Select(plot => Place(plot, root))]) { WorldData = data });
    }

    private static void OnRim(ToyMaker toy, Color paint, float turns, float y, Vector3 radii)
    {
        // The point is on a circle until its z is stretched. Dividing z by Stretch for the yaw
        // gives the direction square to the oval, so the ball lies flat against the rim; the plain
        // angle would be right only at the ends of the axes.
        var point = ToyMaker.Around(turns, Radius * 0.972f, y);
        var yaw = float.RadiansToDegrees(MathF.Atan2(point.X, point.Z / Stretch));
        toy.Ball(paint, point with { Z = point.Z * Stretch }, radii, new(0, yaw, 0));
    }

    private static MetaObject Place(Plot plot, Node world)
    {
        var root = world.AddChild(new Node(plot.Name) { LocalPosition = plot.Position });
        (root.LocalEuler, root.LocalScale) = (new(0, plot.Yaw, 0), new(plot.Scale));
        // The node between root and model takes the squashing, so the clips never overwrite the
        // plot's own scale on root or the model's growth from zero.
        var body = root.AddChild(new Node("Animator"));
        var model = body.AddChild(ToyModel.Create(plot.Toy));
        // Measured in the root's space, so the plot's scale still applies to it. A toy 1 high gets
        // its bubble at 1.3, starting from 0.91; one 4 high is held to 2.5 and starts from 1.75.
        var top = MathF.Min(plot.Toy.Body.Max.Y + 0.3f, HighestBubble);
        var animation = new MetaObjectAnimation(body.Add(Clips(body, model.Node)))
        {
            // Both points hang from root and not from the animated body, so the bubble doesn't
            // shake with the toy. A plot at x 0, such as the fence, takes BottomLeft.
            SpeechBubbleTransform = root.AddChild(new Node("BubbleStart") { LocalPosition = new(0, 0.7f * top, 0) }),
            SpeechBubbleEndTransform = root.AddChild(new Node("BubbleEnd") { LocalPosition = new(0, top, 0) }),
            Alignment = plot.Position.X > 0 ? PointerAlignment.BottomRight : PointerAlignment.BottomLeft,
        };
        return new MetaObject(plot.Cost, root.Add(animation), model);
    }

    /// <summary>
    /// In scales the model and the other clips scale the body, so growing and filling can overlap.
    /// Fill swings without end and may stop in mid-squash, so Idle first brings the body back to 1.
    /// </summary>
    private static Animator Clips(Node body, Node model) =>
        new()
        {
            // Outside the clip, so that it plays out when the filling starts at once.
            [MetaObjectAnimation.In] = _ => model.TweenScale(1, 0.4f).From(Vector3.Zero).WithEase(Ease.OutBack),
            [MetaObjectAnimation.Fill] = clip =>
                clip.WithLoops(Tween.Forever, LoopMode.Yoyo)
                    .Append(body.TweenScale(new Vector3(1.03f, 0.96f, 1.03f), 0.11f).From(Vector3.One)),
            [MetaObjectAnimation.Idle] = clip => clip.Append(body.TweenScale(1, 0.1f)),
            [MetaObjectAnimation.Out] = clip =>
                clip.Append(body.TweenScale(new Vector3(0.92f, 1.2f, 0.92f), 0.14f).From(new Vector3(1.1f, 0.7f, 1.1f)))
                    .Append(body.TweenScale(1, 0.35f).WithEase(Ease.OutBack)),
        };
}
