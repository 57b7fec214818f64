/*
 * Creates a row of bones, hangs the head, collar, legs, tail and chain parts on them, and then
 * adds the components that drive them to the dog's root node. One DogRefs is filled along the way
 * and shared by the body, the actor and the model. The order of steps in Build therefore matters:
 * a component must find the references that it reads on creation already set.
 */
namespace Tintrove.Content;

/// <summary>Puts a dog together: a row of bones, and the parts that hang on them.</summary>
public static class DogRig
{
    /// <summary>The links between chained dogs lie high, where their round ends don't hide them.</summary>
    private const float LinkHeight = 0.24f;

    public static TrainRenderer Build(int size, TrainConfigs configs, TrainColorSO colors)
    {
        var refs = new DogRefs();
        // A size of 3 gives (3 - 1) * 4 + 1 = 9 bones, from the middle of the first cell to that
        // of the last. The size must be at least 2, since a single bone would leave no bones[3]
        // for the front legs.
        var bones = Bones(size);
        var (neck, rump) = (new Node("Neck"), new Node("Rump") { LocalPosition = new(0, 0.08f, -0.2f) });
        Node[] legs = [Leg(bones[3], -1, 0.06f), Leg(bones[3], 1, 0.06f), Leg(bones[^1], -1, 0), Leg(bones[^1], 1, 0)];
        var collar = Part("Collar", DogMeshes.Collar, new(0, 0, 0.06f), DogMeshes.Detail);

        // The eyelet hangs on the bone itself rather than on the neck, so it stays in sight when a
        // joined end scales the neck to nothing.
        bones[0]
            .With(
                neck.With(Head(refs)),
                Part("Eyelet", DogMeshes.Eyelet, new(0, LinkHeight, -0.25f)).As(out refs.HeadEyelet)
            );
        bones[2].With(collar);
        bones[^1]
            .With(
                rump.With(Part("Tail", DogMeshes.Tail).As(out refs.Tail)),
                Part("Eyelet", DogMeshes.Eyelet, new(0, LinkHeight, 0.25f)).As(out refs.TailEyelet),
                Part("Link", DogMeshes.Link, new(0, LinkHeight, 0)).As(out refs.Link)
            );
        // The indices follow the order in which the legs were made: front left, front right, hind
        // left, hind right. LegOffsets relies on the same order.
        refs.HeadEnd = [neck, collar.Node, legs[0], legs[1]];
        refs.TailEnd = [rump, legs[2], legs[3]];

        var dog = new Node("Dog").With(bones);
        // Bones must be set in this initialiser, before the body is made: BoneMesh and DogBody
        // size their buffers by the bone count in their field initialisers.
        refs.Connector = dog.Add(
            new DogConnector(configs)
            {
                Bones = bones,
                Legs = legs,
                // Diagonal legs step together.
                LegOffsets = [0, 0.5f, 0.5f, 0],
                HeadBone = neck,
                TailBone = rump,
            }
        );
        refs.Body = dog.Add(new DogBody(refs.Connector));
        dog.Add(new MeshRenderer(refs.Body.Mesh, DogMeshes.Fur));
        // Taken once all the parts are in place; a renderer added later would miss Paint. The eyes
        // are left out to keep their own colours.
        refs.Coat = [.. dog.GetAllBelow<MeshRenderer>().Where(part => part != refs.Eyes)];
        var model = dog.Add(new DogModel(refs, dog.Add(new DogActor(refs))));
        return dog.Add(new TrainRenderer(model, refs.Connector, colors, configs));
    }

    /// <summary>In a straight row back from the origin, which is how a dog stands until it is put on a board.</summary>
    public static Node[] Bones(int size) =>
        [
            .. Enumerable
                .Range(0, (size - 1) * DogBody.BonesPerCell + 1)
                .Select(i => new Node("Bone")
                {
                    LocalPosition = new(0, DogMeshes.BellyHeight, -(float)i / DogBody.BonesPerCell),
                }),
        ];

    /// <summary>
    /// The tongue starts inactive, and DogActor shows it once its share of the pose passes 0.05.
    /// </summary>
    private static MeshRenderer Head(DogRefs refs) =>
        Part("Head", DogMeshes.Head, DogActor.HeadRest)
            .As(out refs.Head)
            .With(
                Part("Eyes", DogMeshes.OpenEyes, material: DogMeshes.Glint).As(out refs.Eyes),
                Part("Ear", DogMeshes.Ear, new(-0.3f, 0.14f, 0.02f)).As(out refs.LeftEar),
                Part("Ear", DogMeshes.Ear, new(0.3f, 0.14f, 0.02f)).As(out refs.RightEar),
                Part("Tongue", DogMeshes.Tongue, new(0.08f, 0.04f, 0.34f), DogMeshes.Detail)
                    .As(out refs.Tongue)
                    .Inactive()
            );

    /// <summary>
    /// The side picks the mirrored mesh and the sign of the offset, so the two must agree: -1 is
    /// left, at x = -0.18.
    /// </summary>
    private static Node Leg(Node bone, int side, float forward)
    {
        var mesh = side < 0 ? DogMeshes.LeftLeg : DogMeshes.RightLeg;
        return bone.AddChild(Part("Leg", mesh, new(side * 0.18f, -0.03f, forward), DogMeshes.Detail)).Node;
    }

    private static MeshRenderer Part(string name, Mesh mesh, Vector3 position = default, Material? material = null) =>
        MeshRenderer.Create(name, mesh, material ?? DogMeshes.Fur, position);
}
