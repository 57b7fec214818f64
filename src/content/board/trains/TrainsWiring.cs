/*
 * Turns the two configs into templates for simple, locked, frozen, grey and connected trains,
 * together with what they carry. Templates are functions, so nothing is built until one is called.
 * Body makes the root, the refs and the splines; WithDog adds the dog and what hangs on its bones;
 * the method for each kind then adds its own component. That order matters, because each stage
 * reads refs that the one before has set.
 */
using Lock = KV.Loopwick.Board.Lock;

namespace Tintrove.Content;

/// <summary>The templates of every kind of train, at every length that fits on a board.</summary>
public sealed class TrainsWiring(TrainConfigs configs, SplineConfigs splineConfigs)
{
    /// <summary>
    /// The upper limit is a train that covers every cell of the grid.
    /// </summary>
    private const int ShortestTrain = LevelValidator.ShortestTrain;
    private const int LongestTrain = TileGrid.GridSize * TileGrid.GridSize;
    private const float CounterSize = 0.85f;

    /// <summary>A dog is slimmer than what the chain's loop was made for.</summary>
    private const float ChainScale = 0.78f;

    public static TrainColorSO Colors { get; } = new(PiecePalette.Table(color => new TrainColorData(color)));

    /// <summary>
    /// The connected train takes only Body, so its refs have no dog renderer, anchor or arrow set
    /// here.
    /// </summary>
    public TrainPrefabsSO Prefabs() =>
        new()
        {
            SimpleTrainPrefabs = AllSizes(size => WithDog(size, out var refs).Add(new SimpleTrain(refs))),
            LockedTrainPrefabs = AllSizes(Locked),
            FrozenTrainPrefabs = AllSizes(Frozen),
            OffTrainPrefabs = AllSizes(Grey),
            ConnectedTrainPrefab = () => Body(out var refs).Add(new ConnectedTrain(refs)),
            ActivatorPrefabs =
            [
                new(ActivatorType.Key, CarriedItems.Key),
                new(ActivatorType.Scissor, CarriedItems.Scissor),
            ],
            ArrowPrefab = MarkerModels.Arrow,
        };

    /// <summary>
    /// Range takes a count, not an end, hence the + 1: lengths 2 to 5 would need 5 - 2 + 1 = 4.
    /// Each template captures its own size.
    /// </summary>
    private static TrainPrefab[] AllSizes(Func<int, BaseTrain> build) =>
        [
            .. Enumerable
                .Range(ShortestTrain, LongestTrain - ShortestTrain + 1)
                .Select(size => new TrainPrefab(size, () => build(size))),
        ];

    private static Chain Chain()
    {
        var chain = LockModels.Chain();
        chain.LockParent.LocalScale = new Vector3(ChainScale);
        return chain;
    }

    private static Lock Padlock()
    {
        var padlock = LockModels.Lock();
        // Divides by the chain's scale to cancel it, so a padlock hung inside a chain's scaled
        // parent ends up at 1.1 and not at 1.1 * 0.78.
        padlock.Node.LocalScale = new Vector3(1.1f / ChainScale);
        return padlock;
    }

    /// <summary>Puts something on the dog's back, so many cells behind its head.</summary>
    private static T Wear<T>(TrainRefs refs, float cellsFromHead, T item)
        where T : IPlaced
    {
        // Needs TrainRenderer to be set already. The distance is rounded to the nearest bone: with
        // 4 bones to a cell, 1.25 cells would give bone 5. It must fall within the dog's length,
        // or the index is out of range.
        var bone = refs.TrainRenderer.Connector.Bones[Maths.RoundToInt(cellsFromHead * DogBody.BonesPerCell)];
        return bone.AddChild(item);
    }

    private LockedTrain Locked(int size) =>
        WithDog(size, out var refs)
            .Add(
                new LockedTrain(refs)
                {
                    LockPrefab = Padlock,
                    LockChainPrefab = Chain,
                    MidChainPrefab = Chain,
                }
            );

    private FrozenTrain Frozen(int size)
    {
        // The ice has its own set of bones, of the same size as the dog's, and its own connector
        // to move them. The shell is made from that connector, and the crystal then draws the
        // shell's mesh, so these lines have to stay in this order.
        var bones = DogRig.Bones(size);
        var connector = new Node("Ice").With(bones).Add(new DogConnector(configs) { Bones = bones });
        var shell = connector.Node.Add(new IceShell(connector));
        var crystal = connector.Node.AddChild(MeshRenderer.Create("Crystal", shell.Mesh, IceModels.Ice).Shining());
        var count = WorldText.Create("Count", Vector3.UnitY, CounterSize);
        return WithDog(size, out var refs)
            .With(connector, count)
            .Add(
                new FrozenTrain(refs)
                {
                    FrozenConnector = connector,
                    IceStatic = connector.Node.Add(
                        new StaticIce(crystal, count.Node, BoardParticles.IceChips, configs)
                    ),
                    IceBroken = () => IceModels.Burst(),
                    Text = count,
                }
            );
    }

    private OffTrain Grey(int size)
    {
        // The root is kept in a variable because both the particles and the train are added to it.
        // The count goes to the middle of the body, and 2f keeps the half: a dog of 4 wears it 1.5
        // cells behind its head.
        var root = WithDog(size, out var refs);
        return root.Add(
            new OffTrain(refs)
            {
                Particles = root.Add(
                    new RevealTrainParticles(BoardParticles.Stars, BoardParticles.Dust) { YPos = 0.9f }
                ),
                Text = Wear(refs, (size - 1) / 2f, WorldText.Create("Count", new Vector3(0, 0.2f, 0), CounterSize)),
            }
        );
    }

    private Node WithDog(int size, out TrainRefs refs)
    {
        var root = Body(out refs);
        refs.TrainRenderer = root.AddChild(DogRig.Build(size, configs, Colors));
        // A function, so the second dog is built only when it is asked for.
        refs.StackedRenderer = () => LowerDog(size);
        refs.ComponentColorSo = LockModels.Colors;
        // Both places are measured from the head. For a size of 3 the carried item sits 1.75 cells
        // back, near the tail, and the arrow 1.25 cells back.
        refs.ActivatorAnchor = Wear(
            refs,
            size - 1.25f,
            new Node("ActivatorAnchor") { LocalPosition = new(0, 0.46f, 0) }
        );
        refs.TrainMovementDirection = Wear(refs, size / 2f - 0.25f, CarriedItems.AxisArrow(new Vector3(0, 0.33f, 0)));
        return root;
    }

    /// <summary>
    /// This dog starts inactive and has a spline of its own, apart from the two of the train.
    /// </summary>
    private LowerTrainRenderer LowerDog(int size)
    {
        var dog = DogRig.Build(size, configs, Colors).Inactive();
        return dog.Node.Add(new LowerTrainRenderer(dog, new Spline(), configs));
    }

    private Node Body(out TrainRefs refs)
    {
        var root = new Node("Train");
        refs = new TrainRefs
        {
            Configs = configs,
            SplineComputer = new Spline(),
            MovingSplineComputer = new Spline(),
        };
        // The mapper is built on the moving spline and the controller on the other one, so the two
        // must remain separate objects. Both are new for each train, while the configs are the
        // same for all of them.
        var mirror = new SplineMapper(refs.MovingSplineComputer, SplineTuning.MirrorPointsPerCell);
        refs.SplineController = root.Add(new SplineController(refs.SplineComputer, splineConfigs, mirror));
        return root;
    }
}
