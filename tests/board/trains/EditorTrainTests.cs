/*
 * Builds trains straight from TrainFactory, with no level around them, and checks how they lie,
 * repaint and follow a finger on cells 20 units wide. Record fills a creation record from the
 * grid's body, and Create turns it into a train scaled to the cells. The preview test stops there;
 * the drag test goes on to Initialize the train with a BareHandler, lay its spline and feed it
 * finger events by hand. BareHandler passes questions about cells and paths to the FakeGrid and
 * ignores the events, and EndsOfDog reads the visible outcome from the mesh's bones.
 */
namespace Tintrove.Tests;

/// <summary>Trains away from a level: as previews, and on a grid of larger cells that holds nothing else.</summary>
public sealed class EditorTrainTests : IDisposable
{
    private const float CellSize = 20;

    /// <summary>
    /// Field initializers run in the order written, so the game exists before _factory reads
    /// Scenes.Active.
    /// </summary>
    private readonly TestGame _game = new();
    /// <summary>
    /// Rows run from the top down to y = 0, and the digits number the body from its head: (2, 0),
    /// (1, 0), (0, 0).
    /// </summary>
    private readonly FakeGrid _grid = new("...../...../210..", CellSize);
    private readonly TrainFactory _factory = new(
        new TrainsWiring(
            new TrainConfigs { MeshYOffset = 15 },
            new SplineConfigs
            {
                MinLerpSpeed = 300,
                MaxLerpSpeed = 600,
                DragLerpSpeed = 400,
            }
        ).Prefabs(),
        Scenes.Active.Root
    );

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(TrainMechanicType.Simple)]
    [InlineData(TrainMechanicType.Locked)]
    [InlineData(TrainMechanicType.Frozen)]
    [InlineData(TrainMechanicType.Off)]
    public void A_preview_stands_straight_wherever_it_is_put_and_can_be_repainted(TrainMechanicType kind)
    {
        var train = Create(Record(kind));
        train.Node.Position = new Vector3(100, 0, 100);

        train.SetTrainColor_Editor([GameColors.Green]);
        _game.Step(3);

        // Three cells have their end centres two steps apart, 2 * 20 = 40, here from z = 100 to z
        // = 60. The record's cells lie along x, so the preview takes its shape from its own node
        // and not from them.
        Assert.Equal([new(100, 100), new(100, 60)], EndsOfDog(train));
        Assert.Equal(PiecePalette.Of(GameColors.Green), train.Node.GetAllBelow<MeshRenderer>().First().Color);
    }

    [Theory]
    [InlineData(TrainMechanicType.Simple, "31 30 20")]
    [InlineData(TrainMechanicType.Off, "31 30 20")]
    [InlineData(TrainMechanicType.Connected, "31 30 20")]
    [InlineData(TrainMechanicType.Locked, "20 10 00")]
    [InlineData(TrainMechanicType.Frozen, "20 10 00")]
    public void A_train_is_laid_and_dragged_on_cells_of_any_size(TrainMechanicType kind, string expected)
    {
        var train = Create(Record(kind));
        (train as SimpleTrain)?.EnableSplineSystem(false);
        // A SimpleTrain has its spline system off while it is initialized, and on again before
        // InitSpline_Editor lays the body.
        train.Initialize(new BareHandler(_grid), Record(kind), null);
        (train as SimpleTrain)?.EnableSplineSystem(true);
        train.InitSpline_Editor(_grid.Body);
        // From here the grid answers with the cells that the train itself reports.
        _grid.Body = train.GetGridCellsRef();

        ((ITrain)train).OnFingerDown(_grid.GridToWorld((2, 0)));
        // The finger rests on (3, 1) throughout. A free train gets there in two steps, through (3,
        // 0), which leaves it on 31 30 20; a locked or frozen one stays on 20 10 00.
        for (var frame = 0; frame < 200; frame++)
        {
            _game.Step();
            train.OnFingerDrag(_grid.GridToWorld((3, 1)));
        }

        Assert.Equal(expected, FakeGrid.Write(train.GetGridCellsRef()));
        if (train is not ConnectedTrain)
            Assert.Equal([Centre(train.HeadCell), Centre(train.TailCell)], EndsOfDog(train));
    }

    [Theory]
    [InlineData(TrainMechanicType.Simple, 2, "Unable to find a train prefab of size: 2")]
    [InlineData((TrainMechanicType)9, 3, "Train mechanic type: 9 does not exist")]
    public void A_record_without_a_template_gives_no_train(TrainMechanicType kind, int size, string error)
    {
        var record = Record(kind);
        // Size 2 keeps only the first two cells, for which no prefab exists; size 3 keeps them
        // all, so that the unknown mechanic is what fails.
        record.StartingCells = record.StartingCells[..size];

        Assert.Empty(_factory.CreateTrains([record], new BareHandler(_grid)));
        Assert.Equal([error], _game.TakeErrors());
    }

    private static Vector2[] EndsOfDog(BaseTrain train)
    {
        // Height is dropped and the rest rounded to whole units, which hides float error yet is
        // fine enough for cells of 20.
        var bones = train.Node.GetAllBelow<DogConnector>().First().Bones;
        return [Vector2.Round(bones[0].Position.XZ()), Vector2.Round(bones[^1].Position.XZ())];
    }

    private Vector2 Centre(Cell cell) => _grid.GridToWorld(cell).XZ();

    private TrainCreationData Record(TrainMechanicType kind) =>
        new()
        {
            Colors = [GameColors.Red],
            StartingCells = [.. _grid.Body],
            MechanicData = new() { MechanicType = kind, ExitsRequired = 1 },
        };

    private BaseTrain Create(TrainCreationData record)
    {
        var train = _factory.CreateTrain_Editor(record, Scenes.Active.Root, out _);
        Assert.NotNull(train);
        train.Node.LocalScale = new Vector3(CellSize);
        return train;
    }

    /// <summary>
    /// Colour, train and lead cell are dropped on the way to the grid, so only the grid's own
    /// layout and body can stop a move. With the callbacks empty, no gate or tile reacts to the
    /// train.
    /// </summary>
    private sealed class BareHandler(IGridSpline grid) : ITrainHandler
    {
        public float CellSize => grid.CellSize;

        public Cell WorldToGrid(Vector3 worldPos) => grid.WorldToGrid(worldPos);

        public Vector3 GridToWorld(Cell gridPos) => grid.GridToWorld(gridPos);

        public IEnumerable<Cell> GetNeighbors(Cell cell, GameColors color) => grid.GetNeighbors(cell);

        public bool IsCellAvailable(ITrain train, Cell cell, GameColors color, Cell lead) => grid.IsCellAvailable(cell);

        public List<Cell> GetPath(
            Cell start,
            Cell end,
            IReadOnlyList<Cell> body,
            IReadOnlyList<Cell> path,
            bool canPush,
            IGridSpline train
        ) => grid.GetPath(start, end, body, path, canPush);

        public IActivatable? GetActivatableWithActivatorId(int activatorId) => null;

        public void OnTrainReachedExitHole(Cell gate, ITrain train, float speed, Cell direction, bool isLastLayer) { }

        public void SetTileState(ITrain train, Cell tile, GameColors color, bool isOccupied) { }

        public void OnTrainExited(ITrain train) { }

        public void OnLayeredTrainExited(ITrain train) { }

        public void CheckTrainExit(ITrain train) { }

        public void OnTrainGridCellsChanged(ITrain train, Cell prevCell) { }

        public void DeselectTrain(ITrain train) { }

        public void SilentlyRemoveTrain(ITrain train) { }

        public void SilentlyAddTrain(ITrain train) { }
    }
}
