/*
 * Translates a level's board data into the flat grid and lists that the solver searches. The
 * constructor splits the level into what stays the same, such as floor, gates, block shapes and a
 * test for when each obstacle goes, and the first PuzzleState, which holds what moves or counts.
 * GridOf lays a state over the floor to show which cells are free, and DogMoves reads such a grid
 * along with FloorAt, Sides and Gates to find drags. A state refers to gates and blocks by
 * position, so the order of both lists must not change. No method writes to the fields once the
 * constructor is done.
 */
namespace Tintrove.Tools;

/// <summary>
/// The unchanging part of a level, as the solver sees it. Cells are indexes into a grid with a wall all round, so a
/// step is an addition and needs no bounds check.
/// </summary>
public sealed class Puzzle
{
    /// <summary>A cell holds one of these two, or the colour of its tile.</summary>
    public const sbyte Open = -1,
        Solid = -2;

    private readonly int _stride;
    private readonly sbyte[] _floor;
    /// <summary>
    /// A cell may be listed more than once, as when a block hides another, and is clear only when
    /// all its entries are gone.
    /// </summary>
    private readonly List<(int Cell, Func<PuzzleState, bool> IsGone)> _obstacles = [];
    private readonly List<PuzzleDog> _dogs = [];
    private readonly List<PuzzleBlock> _blocks = [];

    /// <summary>
    /// The order matters: the stride comes before anything that calls IndexOf, Sides before the
    /// dogs and blocks that slice it, and Start last, since it copies the finished lists.
    /// </summary>
    public Puzzle(BoardGenerationData board)
    {
        var tiles = board.TilesData;
        _stride = tiles.ColumnCount + 2;
        Sides = [1, -1, _stride, -_stride];
        // All cells begin as wall and the tiles then overwrite the inner ones: 3 columns and 2
        // rows make 5 x 4 = 20 cells, of which 14 stay as the border.
        _floor = [.. Enumerable.Repeat(Solid, _stride * (tiles.RowCount + 2))];
        foreach (var cell in tiles.Cells())
            _floor[IndexOf(cell)] = FloorOf(tiles[cell]);

        board.ObstaclesCreationData.Obstacles.ForEach(AddRock);
        AddDogs(board.TrainsCreationData.Trains, appearsAt: 0);
        AddBlocks(board.BlocksCreationData.Blocks, appearsAt: 0);
        Gates = [.. board.ExitGatesData.Gates.Select(gate => GateOf(gate, board.BlocksCreationData.Blocks))];
        Start = new([.. _dogs], [.. _blocks.Select(block => block.Cells[0])], new int[Gates.Length], 0, []);
    }

    /// <summary>The four steps, in the order in which the game tries them.</summary>
    public int[] Sides { get; }
    public PuzzleGate[] Gates { get; }
    public IReadOnlyList<PuzzleBlock> Blocks => _blocks;
    public PuzzleState Start { get; }

    /// <summary>
    /// With 5 columns the stride is 7, so the cell at X 2, Y 1 becomes 2 * 7 + 2 + 1 = 17, and
    /// CellOf turns 17 back into 2 and 1.
    /// </summary>
    public int IndexOf(Cell cell) => (cell.Y + 1) * _stride + cell.X + 1;

    public Cell CellOf(int index) => new(index % _stride - 1, index / _stride - 1);

    /// <summary>What every cell holds in a state.</summary>
    public sbyte[] GridOf(PuzzleState state)
    {
        sbyte[] grid = [.. _floor];
        foreach (var (cell, isGone) in _obstacles)
        {
            if (!isGone(state))
                grid[cell] = Solid;
        }
        for (var i = 0; i < Gates.Length; i++)
        {
            // A gate of two colours blocks its cell at layers 0 and 1, and at 2 the floor shows
            // again.
            if (state.GateLayers[i] < Gates[i].Colors.Length)
                grid[Gates[i].Cell] = Solid;
        }
        for (var i = 0; i < _blocks.Count; i++)
        {
            // A state keeps only where a block's first cell is, and the others follow by offset:
            // cells 16, 17 and 23 with the first now at 18 fill 18, 19 and 25.
            foreach (var cell in _blocks[i].Cells)
                grid[cell - _blocks[i].Cells[0] + state.Blocks[i]] = Solid;
        }
        foreach (var dog in state.Dogs)
        {
            foreach (var cell in dog.Cells)
                grid[cell] = Solid;
        }
        return grid;
    }

    /// <summary>
    /// GridOf paints dogs over the floor, so DogMoves asks here what lies under a body that has
    /// been pulled along.
    /// </summary>
    public sbyte FloorAt(int cell) => _floor[cell];

    /// <summary>
    /// Colours share the sbyte with Open and Solid, so no colour may have the value -1 or -2.
    /// </summary>
    private static sbyte FloorOf(BaseTileCreationData tile) =>
        tile switch
        {
            ColorRestrictedTileCreationData colored => (sbyte)colored.Color,
            OpenTileCreationData or ExitTileCreationData => Open,
            _ => Solid,
        };

    /// <summary>
    /// Frost and a covering block both have to go, so the larger count wins: 3 and 5 exits open the
    /// gate at 5, and neither gives 0.
    /// </summary>
    private PuzzleGate GateOf(ExitGateCreationData gate, BlockData[] blocks)
    {
        var cover = Array.Find(blocks, block => BlockFootprints.Of(block).Contains(gate.TilePosition));
        var frost = gate.MechanicData.MechanicType == ExitHoleMechanicType.Frozen ? gate.MechanicData.ExitsRequired : 0;
        return new(
            IndexOf(gate.TilePosition),
            gate.Colors,
            Math.Max(frost, cover?.ExitActivationData.ExitsRequired ?? 0)
        );
    }

    private void AddRock(ObstacleCreationData rock) =>
        AddObstacle(
            [rock.Position],
            rock.Type == ObstacleType.ColoredRock
                ? state => !state.Dogs.Any(dog => dog.Links.Any(link => link.Colors.Contains(rock.Color)))
                : state => state.Exits >= rock.ExitCount
        );

    private void AddObstacle(IEnumerable<Cell> cells, Func<PuzzleState, bool> isGone) =>
        _obstacles.AddRange(cells.Select(cell => (IndexOf(cell), isGone)));

    /// <summary>
    /// Connected trains get no body of their own: the chain's ids index this same array and supply
    /// its links, so the array must be passed whole.
    /// </summary>
    private void AddDogs(TrainCreationData[] trains, int appearsAt)
    {
        foreach (var train in trains.Where(train => !train.ConnectionData.IsConnected))
        {
            var isChain = train.MechanicData.MechanicType == TrainMechanicType.Connected;
            var links = (isChain ? train.ConnectionData.ConnectedTrainIDs.Select(i => trains[i]) : [train]).Select(
                dog => new PuzzleLink(dog.StartingCells.Length, dog.Colors, dog.MechanicData, dog.ActivatorData)
            );
            var steps = train.MovementType switch
            {
                TrainMovementType.Horizontal => Sides[..2],
                TrainMovementType.Vertical => Sides[2..],
                _ => Sides,
            };
            _dogs.Add(new([.. train.StartingCells.Select(IndexOf)], [.. links], steps, appearsAt));
        }
    }

    private void AddBlocks(BlockData[] blocks, int appearsAt)
    {
        foreach (var block in blocks)
        {
            var hold = block.ExitActivationData;
            var cells = BlockFootprints.Of(block).ToList();
            // Counts add up through nesting: a block needing 3 exits inside one that breaks at 2
            // is freed at 5.
            var freedAt = appearsAt + hold.ExitsRequired;
            // A barrier shortens from its far end: of four cells, the last goes at one exit, the
            // third at two and the first two at three.
            if (block.ObstacleType == ObstacleType.Rope)
            {
                AddObstacle(cells, state => state.Delivered.Contains(hold.ActivationId));
            }
            else if (block.ObstacleType == ObstacleType.GateBarrier)
            {
                // The pole goes together with the last bar.
                foreach (var (i, cell) in cells.Index())
                    AddObstacle([cell], state => state.Exits >= cells.Count - Math.Max(i, 1));
            }
            else if (hold.ActivationType == BlockExitActivationType.BreakOnExit)
            {
                AddObstacle(cells, state => state.Exits >= freedAt);
                // The contents join the lists at once, marked with the exits at which they appear.
                AddDogs(block.ConnectionData.ConnectedTrains, freedAt);
                AddBlocks(block.ConnectionData.ConnectedBlocks, freedAt);
            }
            else
            {
                var frees =
                    hold.ActivationType is BlockExitActivationType.None or BlockExitActivationType.UnfreezeOnExit;
                // For other kinds of hold int.MaxValue stands for a count that exits don't reach.
                _blocks.Add(new([.. cells.Select(IndexOf)], StepsOf(block), frees ? freedAt : int.MaxValue));
            }
        }
    }

    private int[] StepsOf(BlockData block) =>
        block.MovementType switch
        {
            BlockMovementType.HorizontalOnly => Sides[..2],
            BlockMovementType.VerticalOnly => Sides[2..],
            _ => Sides,
        };
}
