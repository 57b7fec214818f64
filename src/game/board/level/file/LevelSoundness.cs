/*
 * Checks a level that LevelValidator has already passed, and leans on that: it takes a dog's first
 * cell without asking whether there is one. The constructor flattens nested blocks and dogs into
 * two lists, each entry with its JSON path, so that later checks needn't recurse to find them.
 * FirstFault then runs the checks in turn and stops at the first message. TooManyPieces stands
 * apart: LevelValidator calls it early, before it looks at the single pieces.
 */
namespace KV.Loopwick.Board;

/// <summary>
/// Finds what would leave a level that builds unable to play or to end: no dog, more pieces than cells, pieces on one
/// cell, a gate off its exit tile, a crate's contents outside it, a counter that no board could bring to its end.
/// </summary>
public sealed class LevelSoundness
{
    private readonly BoardGenerationData _board;
    private readonly TileFactoryData _tiles;
    /// <summary>
    /// Blocks at every depth, holders before what they hold; a group and its parts are separate
    /// entries.
    /// </summary>
    private readonly List<(string Path, BlockData Block)> _blocks = [];
    /// <summary>
    /// Dogs on the board and inside blocks. A chain's members are here, but not the chain record
    /// itself, so that colours aren't counted twice.
    /// </summary>
    private readonly List<(string Path, TrainCreationData Dog)> _dogs = [];

    private LevelSoundness(BoardGenerationData board)
    {
        (_board, _tiles) = (board, board.TilesData);
        foreach (var (index, block) in board.BlocksCreationData.Blocks.Index())
            AddBlock($"BlocksCreationData.Blocks[{index}]", block);
        foreach (var (index, train) in board.TrainsCreationData.Trains.Index())
            AddTrain($"TrainsCreationData.Trains[{index}]", train);
    }

    /// <summary>The first unsound record's path and what is wrong with it, or none.</summary>
    public static string? FirstFault(BoardGenerationData board) => new LevelSoundness(board).FirstFault();

    /// <summary>Before anything else, so that a file of a million pieces is refused at once.</summary>
    public static string? TooManyPieces(BoardGenerationData board)
    {
        // Only cells that IsBoard accepts count, and each list is held against them on its own:
        // with 30 such cells, 30 rocks pass and 31 are refused. What blocks hold isn't counted
        // here.
        var cells = board.TilesData.Cells().Count(board.TilesData.IsBoard);
        (string Path, int Count)[] lists =
        [
            ("TrainsCreationData.Trains", board.TrainsCreationData.Trains.Length),
            ("BlocksCreationData.Blocks", board.BlocksCreationData.Blocks.Length),
            ("ObstaclesCreationData.Obstacles", board.ObstaclesCreationData.Obstacles.Count),
            ("ExitGatesData.Gates", board.ExitGatesData.Gates.Count),
        ];
        return lists
            .Where(list => list.Count > cells)
            .Select(list => $"{list.Path}: {list.Count} pieces on a board of {Utility.Counted(cells, "cell")}.")
            .FirstOrDefault();
    }

    /// <summary>
    /// Each step runs only if those before it found nothing. Counters is lazy as well, so it stops
    /// at the first count outside its range; both ends, 0 and Most, are allowed.
    /// </summary>
    private string? FirstFault() =>
        (_dogs.Count == 0 ? "TrainsCreationData.Trains: the level has no dog, so it can't be won." : null)
        ?? Gates()
        ?? Overlap()
        ?? Contents()
        ?? Counters()
            .Where(counter => counter.Count < 0 || counter.Count > counter.Most)
            .Select(counter =>
                $"{counter.Path}: the counter at {counter.At} is {counter.Count}, not from 0 to {counter.Most}."
            )
            .FirstOrDefault();

    private string? Gates() =>
        _board
            .ExitGatesData.Gates.Index()
            .Where(gate => _tiles.TypeAt(gate.Item.TilePosition) != TileType.Exit)
            .Select(gate =>
                $"ExitGatesData.Gates[{gate.Index}]: the gate at {gate.Item.TilePosition} is not on an exit tile."
            )
            .FirstOrDefault();

    // Crates and ice may stand on a gate, and nothing else may share a cell.
    private string? Overlap()
    {
        // The cells under crates and ice, gathered first because the gates are claimed before any
        // block is.
        var covered = Covers().SelectMany(cover => BlockFootprints.Of(cover.Block)).ToHashSet();
        var gates = new Dictionary<Cell, string>();
        var pieces = new Dictionary<Cell, string>();
        foreach (var (index, gate) in _board.ExitGatesData.Gates.Index())
        {
            var path = $"ExitGatesData.Gates[{index}]";
            // Gates are always claimed against each other, so two on one cell clash even under a
            // cover. Only an uncovered gate also enters the pieces; a covered one stays out, so
            // that its cover can claim the cell without a clash.
            var fault = Claim(gates, path, [gate.TilePosition]);
            if (fault is null && !covered.Contains(gate.TilePosition))
                fault = Claim(pieces, path, [gate.TilePosition]);
            if (fault is not null)
                return fault;
        }

        // Chain members are left out because the chain's own record lists the same cells: two dogs
        // of three cells that share one make a chain of five, claimed once. What a block holds is
        // left out too, since it lies on its holder's cells; Contents checks it.
        IEnumerable<(string Path, IEnumerable<Cell> Cells)> placed =
        [
            .. _board
                .TrainsCreationData.Trains.Index()
                .Where(train => !train.Item.ConnectionData.IsConnected)
                .Select(train =>
                    ($"TrainsCreationData.Trains[{train.Index}]", (IEnumerable<Cell>)train.Item.StartingCells)
                ),
            .. _board
                .BlocksCreationData.Blocks.Index()
                .SelectMany(block => Footprints($"BlocksCreationData.Blocks[{block.Index}]", block.Item)),
            .. _board
                .ObstaclesCreationData.Obstacles.Index()
                .Select(rock =>
                    ($"ObstaclesCreationData.Obstacles[{rock.Index}]", (IEnumerable<Cell>)[rock.Item.Position])
                ),
        ];
        // Claim fills the dictionary while the query runs, so it must be enumerated just once, and
        // in order. The later piece is the one reported, with the earlier as owner.
        return placed
            .Select(piece => Claim(pieces, piece.Path, piece.Cells))
            .FirstOrDefault(fault => fault is not null);
    }

    private string? Contents()
    {
        // A group is passed over, as its parts are pieces of the board rather than things held
        // inside it. Each part has its own entry in the list and is checked as a holder there.
        foreach (var (path, block) in _blocks.Where(entry => !entry.Block.ConnectionData.EstablishConnection))
        {
            var inside = BlockFootprints.Of(block).ToHashSet();
            // A fresh dictionary for each holder: contents may clash with one another, but not
            // with the holder around them.
            var held = new Dictionary<Cell, string>();
            var connection = block.ConnectionData;
            IEnumerable<(string Path, IEnumerable<Cell> Cells)> contents =
            [
                .. connection
                    .ConnectedTrains.Index()
                    .Where(train => !train.Item.ConnectionData.IsConnected)
                    .Select(train =>
                        (
                            $"{path}.ConnectionData.ConnectedTrains[{train.Index}]",
                            (IEnumerable<Cell>)train.Item.StartingCells
                        )
                    ),
                .. connection
                    .ConnectedBlocks.Index()
                    .SelectMany(part => Footprints($"{path}.ConnectionData.ConnectedBlocks[{part.Index}]", part.Item)),
            ];
            foreach (var (contentPath, cells) in contents)
            {
                var list = cells.ToList();
                // The cast to a nullable cell lets FirstOrDefault give null when all cells are
                // inside; without it the default would be cell (0, 0), which looks like a real
                // find.
                if (
                    list.Where(cell => !inside.Contains(cell)).Select(cell => (Cell?)cell).FirstOrDefault() is
                    { } outside
                )
                    return $"{contentPath}: {outside} is outside the block that holds it at {block.TilePosition}.";
                if (Claim(held, contentPath, list) is { } fault)
                    return fault;
            }
        }
        return null;
    }

    /// <summary>
    /// Pairs each counter with the highest number the board can reach for it. Most of them count
    /// exits, and a dog yields one for each of its colours: dogs with one, one and two colours make
    /// 4.
    /// </summary>
    private IEnumerable<Counter> Counters()
    {
        var exits = _dogs.Sum(dog => dog.Dog.Colors.Length);
        foreach (var (path, dog) in _dogs)
        {
            var mechanic = dog.MechanicData;
            var at = $"{path}.MechanicData.ExitsRequired";
            // A dog can't help to free itself, so its own exits are taken off: of 4 exits in all,
            // a frozen dog with two colours may wait for 2 at most.
            if (mechanic.MechanicType is TrainMechanicType.Frozen or TrainMechanicType.Off)
                yield return new(at, dog.StartingCells[0], mechanic.ExitsRequired, exits - dog.Colors.Length);
            else if (mechanic.MechanicType == TrainMechanicType.Locked)
                yield return new(
                    at,
                    dog.StartingCells[0],
                    mechanic.ExitsRequired,
                    Carriers(ActivatorType.Key, mechanic.Id)
                );
        }
        foreach (var (index, gate) in _board.ExitGatesData.Gates.Index())
        {
            // As with a frozen dog, the gate's own colours come off the total: with 4 exits, a
            // frozen gate of two colours may wait for 2.
            if (gate.MechanicData.MechanicType == ExitHoleMechanicType.Frozen)
            {
                var path = $"ExitGatesData.Gates[{index}].MechanicData.ExitsRequired";
                yield return new(path, gate.TilePosition, gate.MechanicData.ExitsRequired, exits - gate.Colors.Length);
            }
        }
        // What waits for no dog of its own may wait for the last exit.
        foreach (var (index, rock) in _board.ObstaclesCreationData.Obstacles.Index())
        {
            if (rock.Type == ObstacleType.SimpleRock)
                yield return new(
                    $"ObstaclesCreationData.Obstacles[{index}].ExitCount",
                    rock.Position,
                    rock.ExitCount,
                    exits
                );
        }
        foreach (var (path, cover) in Covers())
        {
            var count = cover.ExitActivationData.ExitsRequired;
            yield return new($"{path}.ExitActivationData.ExitsRequired", cover.TilePosition, count, exits);
        }
        // A barrier keeps its count in Size, not in ExitsRequired.
        foreach (var (path, bar) in _blocks.Where(entry => entry.Block.ObstacleType == ObstacleType.GateBarrier))
            yield return new($"{path}.ExitActivationData.Size", bar.TilePosition, bar.ExitActivationData.Size, exits);
    }

    /// <summary>
    /// Type and id must both match, so a key with another id doesn't count.
    /// </summary>
    private int Carriers(ActivatorType type, int id) =>
        _dogs.Count(dog => dog.Dog.ActivatorData == new ActivatorData(type, id));

    private IEnumerable<(string Path, BlockData Block)> Covers() =>
        _blocks.Where(entry =>
            entry.Block.ExitActivationData.ActivationType
                is BlockExitActivationType.BreakOnExit
                    or BlockExitActivationType.UnfreezeOnExit
        );

    // Each part of a group claims its own cells, so that two parts on one cell are seen as two pieces.
    private static IEnumerable<(string Path, IEnumerable<Cell> Cells)> Footprints(string path, BlockData block) =>
        block.ConnectionData.EstablishConnection
            ? block.ConnectionData.ConnectedBlocks.SelectMany(
                (part, index) => Footprints($"{path}.ConnectionData.ConnectedBlocks[{index}]", part)
            )
            : [(path, BlockFootprints.Of(block))];

    /// <summary>
    /// Records the path as owner of each cell, or names the first cell that another path owns. The
    /// same path may claim a cell twice, so every piece needs a path of its own for a clash to be
    /// seen. Cells claimed before a fault stay in the dictionary, so callers stop there.
    /// </summary>
    private static string? Claim(Dictionary<Cell, string> owners, string path, IEnumerable<Cell> cells)
    {
        foreach (var cell in cells)
        {
            if (owners.TryGetValue(cell, out var owner) && owner != path)
                return $"{path}: it is on {cell}, where {owner} is.";
            owners[cell] = path;
        }
        return null;
    }

    /// <summary>
    /// Extends the path at each level, as in
    /// BlocksCreationData.Blocks[2].ConnectionData.ConnectedTrains[0], so that a fault deep in a
    /// crate still points to its record.
    /// </summary>
    private void AddBlock(string path, BlockData block)
    {
        _blocks.Add((path, block));
        foreach (var (index, part) in block.ConnectionData.ConnectedBlocks.Index())
            AddBlock($"{path}.ConnectionData.ConnectedBlocks[{index}]", part);
        foreach (var (index, train) in block.ConnectionData.ConnectedTrains.Index())
            AddTrain($"{path}.ConnectionData.ConnectedTrains[{index}]", train);
    }

    // A chain counts by its members, not by the record that joins them.
    private void AddTrain(string path, TrainCreationData train)
    {
        if (train.MechanicData.MechanicType != TrainMechanicType.Connected)
            _dogs.Add((path, train));
    }

    /// <param name="Most">The most that the board can count for it.</param>
    private readonly record struct Counter(string Path, Cell At, int Count, int Most);
}
