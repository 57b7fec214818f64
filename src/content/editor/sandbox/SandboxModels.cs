/*
 * Supplies the factories that the sandbox's grid uses to make cells and dogs. Cells are single
 * meshes; a dog is either a ready rig bound to a spline or, at one length, a chain of head, body
 * and tail parts joined by a procedural connector. Both kinds end in a SplineController on a fresh
 * spline, while the configs given to the constructor are shared by every dog.
 */
using SplineSystem.Sample;
using TrainPrefab = SplineSystem.Sample.TrainPrefab;

namespace Tintrove.Content;

/// <summary>The sandbox's cells and trains: plain pillars, and dogs that lie on the spline under test.</summary>
public sealed class SandboxModels(TrainConfigs trainConfigs, SplineConfigs splineConfigs)
{
    /// <summary>The length whose template is put together from parts, to try that way of building a dog.</summary>
    public const int ProceduralSize = 7;

    /// <summary>
    /// The height at which a floor pillar ends: its box is 0.4 high and centred 0.2 lower. A stone
    /// is 0.9 high and centred at 1.65, so it ends at 2.1, half a unit above the floor.
    /// </summary>
    private const float PillarTop = 1.6f;
    private const float FurRadius = 0.3f;

    private static readonly Material Flat = new()
    {
        Color = Theme.Cream,
        Gloss = 0,
        CastsShadow = false,
    };
    private static readonly Material Stone = new() { Color = Color.Hex(0xBCC2CE), Gloss = 0.15f };

    // The cells stand below the plane by their offset; their tops meet it, or stand above it for a wall.
    private static readonly Mesh FloorPillar = new MeshBuilder()
        .At(0, PillarTop - 0.2f, 0)
        .RoundedBox(new Vector3(1, 0.4f, 1), 0.08f)
        .Build();

    private static readonly Mesh StonePillar = new MeshBuilder()
        .At(0, PillarTop + 0.05f, 0)
        .RoundedBox(new Vector3(1, 0.9f, 1), 0.16f)
        .Build();

    /// <summary>
    /// The capsule's ends lie 0.4 apart and each adds a radius of 0.3, so a piece is one unit long,
    /// as long as a cell is wide.
    /// </summary>
    private static readonly Mesh FurPiece = new MeshBuilder()
        .Capsule(new Vector3(0, 0, -0.2f), new Vector3(0, 0, 0.2f), FurRadius)
        .Build();

    public CellFactory Cells() =>
        new()
        {
            CellPrefabs =
            [
                new(CellType.Empty, () => MeshRenderer.Create("Floor", FloorPillar, Flat).Node),
                new(CellType.Obstacle, () => MeshRenderer.Create("Stone", StonePillar, Stone).Node),
            ],
        };

    /// <summary>
    /// Range takes a start and a count, so this covers lengths 3 to 11; a sandbox board with a dog
    /// outside them needs the range widened. ProceduralTrain hands out parts on which Initialize
    /// has not been called.
    /// </summary>
    public TrainFactoryS Trains() =>
        new()
        {
            TrainPrefabs =
            [
                .. Enumerable
                    .Range(3, 9)
                    .Select(size =>
                        size == ProceduralSize
                            ? new TrainPrefab(size, () => Procedural(size))
                            : new TrainPrefab(size, () => Dog(size))
                    ),
            ],
            ProceduralTrain = ProceduralParts,
        };

    /// <summary>
    /// The controller and the rig's connector must hold the same spline, or the body would not
    /// follow what the controller moves. The curve is made per call, so no two dogs share one.
    /// </summary>
    private SplineController Dog(int size)
    {
        var root = new Node("Train");
        var curve = new Spline();
        var controller = root.Add(new SplineController(curve, splineConfigs));
        var renderer = root.AddChild(DogRig.Build(size, trainConfigs, TrainsWiring.Colors));
        renderer.Connector.BindToSpline(curve, curve, 0, 1);
        root.Add(new SandboxDog(renderer));
        return controller;
    }

    private SplineController Procedural(int size)
    {
        var train = ProceduralParts();
        // The head and tail are parts of their own, so a dog of length 7 asks for 5 here.
        train.Initialize(size - 2);
        return train.SplineController;
    }

    /// <summary>
    /// Makes the connector with its part builders but no length; the caller sets that through
    /// Initialize. Head, Segment and Tail are passed as methods, so each call yields new nodes.
    /// </summary>
    private ProceduralSplineConnector ProceduralParts()
    {
        var root = new Node("ProceduralTrain");
        var curve = new Spline();
        var meshConfigs = new SplineMeshConfigs();
        var controller = root.Add(new SplineController(curve, splineConfigs));
        var connector = root.Add(new SplineConnector(curve, meshConfigs));
        root.Add(new PartsPaint(PiecePalette.Of));
        return root.Add(new ProceduralSplineConnector(controller, connector, Head, Segment, Tail));
    }

    // The face of every other dog: the eyes keep their own colours when the parts are painted.
    private static Node Head() =>
        new Node("Head").With(
            Bone()
                .With(
                    MeshRenderer
                        .Create("Head", DogMeshes.Head, DogMeshes.Fur, new Vector3(0, 0.1f, 0.2f))
                        .With(
                            MeshRenderer.Create("Eyes", DogMeshes.OpenEyes, DogMeshes.Glint),
                            MeshRenderer.Create("Ear", DogMeshes.Ear, DogMeshes.Fur, new Vector3(-0.3f, 0.14f, 0.02f)),
                            MeshRenderer.Create("Ear", DogMeshes.Ear, DogMeshes.Fur, new Vector3(0.3f, 0.14f, 0.02f))
                        )
                ),
            Bone().With(Fur())
        );

    /// <summary>
    /// A body part has three bones, where the head and the tail have two each; every bone here
    /// carries its own piece of fur.
    /// </summary>
    private static Node Segment() => new Node("Body").With(Bone().With(Fur()), Bone().With(Fur()), Bone().With(Fur()));

    private static Node Tail() =>
        new Node("Tail").With(
            Bone().With(Fur()),
            Bone().With(MeshRenderer.Create("Tail", DogMeshes.Tail, DogMeshes.Fur, new Vector3(0, 0.05f, -0.15f)))
        );

    private static Node Bone() => new("Bone");

    private static MeshRenderer Fur() => MeshRenderer.Create("Fur", FurPiece, DogMeshes.Fur);
}
