using Newtonsoft.Json;
using Tintrove.Content;
using Hold = KV.Loopwick.Board.Blocks.BlockExitActivationType;

namespace Tintrove.Tools;

/// <summary>What a shipped level must keep to, beyond being a file that loads.</summary>
/// <param name="number">Where it stands in the pack, from 1; 0 for a level outside it.</param>
public sealed class LevelRules(BraxelLevelData level, int number = 0)
{
    private const int LargestSide = 19;
    private const int LastReservedId = 1000;

    /// <summary>From this level on the pack is past its first lessons, and each level must be a puzzle.</summary>
    public const int FirstPuzzleLevel = 10;

    /// <summary>The parking moves that an easy level's solution takes at most.</summary>
    public const int EasyParking = 1;

    /// <summary>The least time that a level gives for three stars, however quickly it is won.</summary>
    public const float ShortestThreeStarSeconds = 30;

    private readonly LevelPieces _pieces = new(level.BoardGenerationData);
    private readonly TileFactoryData _tiles = level.BoardGenerationData.TilesData;

    public IEnumerable<string> Breaches() =>
        [
            .. Colors(),
            .. Counters(),
            .. Ids(),
            .. Placement(),
            .. Containers(),
            .. FairPlay(),
            .. EditorData(),
            .. Depth(),
        ];

    /// <summary>
    /// Side by side after <see cref="FirstPuzzleLevel"/>, two easy levels make a flat stretch, unless one of them
    /// introduces a mechanic. A level is easy when its solution parks no more than <see cref="EasyParking"/> times.
    /// </summary>
    public static IEnumerable<string> FlatStretches(IEnumerable<(int Number, BraxelLevelData Level, int Parking)> pack)
    {
        // In the order of the pack, whatever order the files were given in.
        var later = pack.Where(entry => entry.Number > FirstPuzzleLevel).OrderBy(entry => entry.Number).ToList();
        return later
            .Zip(later.Skip(1))
            .Where(pair => pair.Second.Number == pair.First.Number + 1 && IsEasy(pair.First) && IsEasy(pair.Second))
            .Select(pair => $"levels {pair.First.Number} and {pair.Second.Number} are both easy");
    }

    /// <summary>No level has the LevelUId of one met before it.</summary>
    public static IEnumerable<string> SharedIds(IEnumerable<(string Name, BraxelLevelData Level)> levels)
    {
        Dictionary<int, string> firstWith = [];
        foreach (var (name, level) in levels)
        {
            if (!firstWith.TryAdd(level.LevelUId, name))
                yield return $"{name} has the LevelUId {level.LevelUId} of {firstWith[level.LevelUId]}";
        }
    }

    /// <summary>No board is one met before it again, turned, mirrored or recoloured.</summary>
    public static IEnumerable<string> Copies(IEnumerable<(string Name, BraxelLevelData Level)> boards)
    {
        Dictionary<string, string> firstWith = [];
        foreach (var (name, level) in boards)
        {
            var looks = BoardLook.AllTurnsOf(level.BoardGenerationData).ToList();
            if (looks.Select(look => firstWith.GetValueOrDefault(look)).OfType<string>().FirstOrDefault() is { } other)
                yield return $"{name} is {other} again, turned, mirrored or recoloured";
            foreach (var look in looks)
                firstWith.TryAdd(look, name);
        }
    }

    /// <summary>
    /// A mechanic first appears on the level that introduces it, whose screen explains it, and on no earlier one; no
    /// two levels introduce the same, and a level introduces only what its board has. Where a level is missing from
    /// the pack, the order is judged only up to it.
    /// </summary>
    public static IEnumerable<string> Introductions(IEnumerable<(int Number, BraxelLevelData Level)> pack)
    {
        var levels = pack.Select(entry => (entry.Number, entry.Level.MechanicType, Mechanics: MechanicsOf(entry.Level)))
            .OrderBy(entry => entry.Number)
            .ToList();
        foreach (var (number, introduces, mechanics) in levels)
        {
            if (introduces != MechanicTypes.Normal && !mechanics.Contains(introduces))
                yield return $"level {number} introduces {introduces}, which its board doesn't have";
        }

        HashSet<MechanicTypes> introduced = [];
        HashSet<MechanicTypes> met = [];
        var unbroken = levels.Where(entry => entry.Number > 0).TakeWhile((entry, i) => entry.Number == i + 1);
        foreach (var (number, introduces, mechanics) in unbroken)
        {
            if (introduces != MechanicTypes.Normal && !introduced.Add(introduces))
                yield return $"level {number} introduces {introduces} again";
            // Each is named once, where a player first meets it.
            foreach (var mechanic in mechanics)
            {
                if (met.Add(mechanic) && !introduced.Contains(mechanic))
                    yield return $"level {number} has {mechanic} before any level introduces it";
            }
        }
    }

    private static List<MechanicTypes> MechanicsOf(BraxelLevelData level) =>
        [.. new LevelPieces(level.BoardGenerationData).Mechanics()];

    /// <summary>
    /// Played at a person's pace, a won solution leaves time to think before the first star falls: a quarter of the
    /// time for three stars, or half on a level that introduces a mechanic, which has more to take in. Nor is that
    /// time far longer than the solution asks, past the shortest any level gives: the solution takes at least a third
    /// of it, or a quarter on a level that introduces a mechanic.
    /// </summary>
    public static IEnumerable<string> Pace(BraxelLevelData level, Replay replay)
    {
        if (replay.Faults.Count > 0)
            yield break;

        var (most, least) = level.MechanicType == MechanicTypes.Normal ? (0.75f, 1 / 3f) : (0.5f, 0.25f);
        if (replay.Seconds > most * replay.ThreeStarSeconds)
            yield return $"at a person's pace its solution takes {replay.Seconds:0.0} s, over {most:0%} of the "
                + $"{replay.ThreeStarTenths} s that keep three stars";
        if (replay.ThreeStarSeconds > ShortestThreeStarSeconds && replay.Seconds < least * replay.ThreeStarSeconds)
            yield return $"at a person's pace its solution takes {replay.Seconds:0.0} s, under {least:0%} of the "
                + $"{replay.ThreeStarTenths} s that keep three stars";
    }

    private static bool IsEasy((int Number, BraxelLevelData Level, int Parking) entry) =>
        entry.Parking <= EasyParking && entry.Level.MechanicType == MechanicTypes.Normal;

    /// <summary>
    /// A puzzle that the pre-level rocket could solve by taking away the block it hits is no puzzle. The rocket
    /// takes a whole single-layer block that holds nothing, from the level where it can first be bought; extra time
    /// changes nothing on the board.
    /// </summary>
    private IEnumerable<string> Depth()
    {
        if (number < FirstPuzzleLevel || level.MechanicType != MechanicTypes.Normal)
            yield break;

        var board = level.BoardGenerationData;
        if (Solver.CanBeWalkedOut(new Puzzle(board)))
        {
            yield return "it takes no parking move";
            yield break;
        }
        if (number < PowerupsWiring.RocketUnlockLevel)
            yield break;
        foreach (var target in board.BlocksCreationData.Blocks.Where(IsFrail))
        {
            var without = new BoardGenerationData
            {
                TilesData = board.TilesData,
                BordersCreationData = board.BordersCreationData,
                ExitGatesData = board.ExitGatesData,
                TrainsCreationData = board.TrainsCreationData,
                BlocksCreationData = new() { Blocks = [.. board.BlocksCreationData.Blocks.Where(b => b != target)] },
                ObstaclesCreationData = board.ObstaclesCreationData,
            };
            if (Solver.CanBeWalkedOut(new Puzzle(without)))
                yield return $"with the block at {target.TilePosition} rocketed away it takes no parking move";
        }
    }

    private static bool IsFrail(BlockData block) =>
        block
            is {
                LayerType: BlockLayerType.Single,
                ObstacleType: ObstacleType.None,
                ExitActivationData.ActivationType: Hold.None,
                ConnectionData.EstablishConnection: false
            };

    private IEnumerable<string> Colors()
    {
        foreach (var color in Enum.GetValues<GameColors>())
        {
            var dogs = _pieces.Dogs.Sum(dog => dog.Colors.Count(color));
            var gates = _pieces.Gates.Sum(gate => gate.Colors.Count(color));
            if (dogs != gates)
                yield return $"{color} has {Utility.Counted(dogs, "dog layer")} but {Utility.Counted(gates, "gate layer")}";
            if (dogs == 0 && _pieces.Rocks.Any(rock => rock.Type == ObstacleType.ColoredRock && rock.Color == color))
                yield return $"no dog can break the {color} rock";
        }
    }

    private IEnumerable<string> Counters()
    {
        var beforeLast = _pieces.Exits - 1;
        IEnumerable<(Cell At, int Count, int Most)> counters =
        [
            .. from dog in _pieces.DogsOf(TrainMechanicType.Frozen).Concat(_pieces.DogsOf(TrainMechanicType.Off))
            select (dog.StartingCells[0], dog.MechanicData.ExitsRequired, _pieces.Exits - dog.Colors.Length),
            .. from dog in _pieces.DogsOf(TrainMechanicType.Locked)
            select (
                dog.StartingCells[0],
                dog.MechanicData.ExitsRequired,
                Carriers(ActivatorType.Key, dog.MechanicData.Id)
            ),
            // A frozen gate that needs no exits starts open.
            .. from gate in _pieces.Gates
            where gate.MechanicData is { MechanicType: ExitHoleMechanicType.Frozen, ExitsRequired: not 0 }
            select (gate.TilePosition, gate.MechanicData.ExitsRequired, _pieces.Exits - gate.Colors.Length),
            .. from rock in _pieces.Rocks
            where rock.Type == ObstacleType.SimpleRock
            select (rock.Position, rock.ExitCount, beforeLast),
            .. from block in Covers() select (block.TilePosition, block.ExitActivationData.ExitsRequired, beforeLast),
            .. from bar in Lines(ObstacleType.GateBarrier)
            select (bar.TilePosition, bar.ExitActivationData.Size, beforeLast),
            .. from rope in Lines(ObstacleType.Rope)
            select (rope.TilePosition, 1, Carriers(ActivatorType.Scissor, rope.ExitActivationData.ActivationId)),
        ];
        return counters
            .Where(counter => counter.Count < 1 || counter.Count > counter.Most)
            .Select(counter => $"the counter at {counter.At} is {counter.Count}, not from 1 to {counter.Most}");
    }

    private IEnumerable<string> Ids() =>
        Repeated(
                _pieces
                    .DogsOf(TrainMechanicType.Locked)
                    .Select(dog => dog.MechanicData.Id)
                    .Concat(Lines(ObstacleType.Rope).Select(rope => rope.ExitActivationData.ActivationId))
            )
            .Select(id => $"two locks or ropes have the id {id}");

    private IEnumerable<string> Placement()
    {
        var board = _pieces.Board;
        var covered = Covers().SelectMany(BlockFootprints.Of).ToHashSet();
        var gates = _pieces.Gates.ConvertAll(gate => gate.TilePosition);
        List<Cell> pieces =
        [
            .. CellsOf(board.TrainsCreationData.Trains, board.BlocksCreationData.Blocks),
            .. _pieces.Rocks.Select(rock => rock.Position),
        ];
        foreach (
            var cell in Repeated(pieces.Concat(gates.Where(gate => !covered.Contains(gate)))).Union(Repeated(gates))
        )
            yield return $"pieces overlap at {cell}";
        foreach (var cell in pieces.Where(cell => _tiles.TypeAt(cell) is TileType.Empty or TileType.Blocker))
            yield return $"a piece stands off the floor at {cell}";
        foreach (
            var cell in _tiles.Cells().Where(cell => gates.Contains(cell) != (_tiles.TypeAt(cell) == TileType.Exit))
        )
            yield return $"{cell} has a gate or an exit tile, but not both";
        if (!AreAlike(board.BordersCreationData, EditorBorderGeneration.GetBorders(_tiles)))
            yield return "the borders are not the generator's";
    }

    private IEnumerable<string> Containers()
    {
        foreach (var crate in _pieces.BlocksHeldBy(Hold.BreakOnExit))
        {
            var (dogs, blocks) = (crate.ConnectionData.ConnectedTrains, crate.ConnectionData.ConnectedBlocks);
            var cells = CellsOf(dogs, blocks).ToList();
            if (cells.Except(BlockFootprints.Of(crate)).Any() || Repeated(cells).Any())
                yield return $"the contents of the crate at {crate.TilePosition} don't fit in it";
            if (blocks.Any(block => BlockFootprints.IsLine(block) || block.ConnectionData.EstablishConnection))
                yield return $"the crate at {crate.TilePosition} holds a rope, a barrier or a group";
        }
        foreach (var group in _pieces.Blocks.Where(block => block.ConnectionData.EstablishConnection))
        {
            if (
                !group.ConnectionData.ConnectedBlocks.All(part =>
                    IsPlain(part) && part.MovementType == group.MovementType
                )
            )
                yield return $"the group at {group.TilePosition} has a part that isn't plain or moves otherwise";
        }
    }

    private IEnumerable<string> FairPlay()
    {
        foreach (var block in _pieces.Blocks.Where(NeedsBooster))
            yield return $"the block at {block.TilePosition} is a key lock, screw lock, coin, video or bomb block";
        // The leading dog's colour decides what a chain may cross, so such a tile can strand it.
        var chained = _pieces.Dogs.Where(dog => dog.ConnectionData.IsConnected).SelectMany(dog => dog.Colors);
        foreach (var color in chained.Intersect(_pieces.TileColors()))
            yield return $"a chain shares {color} with a tile";
        if (level.IsFtueLevel && !_pieces.Blocks.All(BlockFootprints.IsLine))
            yield return "a tutorial level has a removable block";
    }

    private IEnumerable<string> EditorData()
    {
        if (level.LevelUId <= LastReservedId)
            yield return $"LevelUId is not above {LastReservedId}";
        // The game shows a level by this number when the editor plays it.
        if (number > 0 && level.LevelId != number)
            yield return $"LevelId is {level.LevelId}, not its place in the pack, {number}";
        if (level.CameraData.Position != Vector3.Zero)
            yield return "the camera has an offset";
        if (level.IsFlippedHorizontally || level.IsFlippedVetically)
            yield return "the level is flipped";
        if (Math.Max(_tiles.RowCount, _tiles.ColumnCount) > LargestSide)
            yield return $"the board is over {LargestSide} x {LargestSide}";

        IEnumerable<(Cell At, int Slot)> slots =
        [
            .. _tiles.Cells().Select(cell => (cell, _tiles[cell].EditorSlotID)),
            .. _pieces.Gates.Select(gate => (gate.TilePosition, gate.EditorSlotID)),
            .. _pieces.Rocks.Select(rock => (rock.Position, rock.EditorSlotId)),
            .. _pieces.Blocks.Select(block => (block.TilePosition, block.AnchorSlotId)),
        ];
        foreach (var (at, slot) in slots.Where(entry => entry.Slot != Sketch.SlotId(entry.At)))
            yield return $"the editor slot at {at} is {slot}, not {Sketch.SlotId(at)}";
    }

    private int Carriers(ActivatorType type, int id) =>
        _pieces.Dogs.Count(dog => dog.ActivatorData == new ActivatorData(type, id));

    private IEnumerable<BlockData> Lines(ObstacleType type) =>
        _pieces.Blocks.Where(block => block.ObstacleType == type);

    private IEnumerable<BlockData> Covers() =>
        _pieces.BlocksHeldBy(Hold.BreakOnExit).Concat(_pieces.BlocksHeldBy(Hold.UnfreezeOnExit));

    // A chain counts once, by the record that joins it.
    private static IEnumerable<Cell> CellsOf(TrainCreationData[] dogs, BlockData[] blocks) =>
        dogs.Where(dog => !dog.ConnectionData.IsConnected)
            .SelectMany(dog => dog.StartingCells)
            .Concat(blocks.SelectMany(BlockFootprints.Of));

    private static bool IsPlain(BlockData block) =>
        block
            is {
                ExitActivationData.ActivationType: Hold.None,
                ActivatorType: BlockActivatorType.None,
                ConnectionData.EstablishConnection: false
            };

    private static bool NeedsBooster(BlockData block) =>
        block.ExitUrgencyData.UregencyType == BlockExitUrgencyType.TimeBomb
        || block.ExitActivationData.ActivationType
            is Hold.KeyedBlockExit
                or Hold.ScrewedBlockExit
                or Hold.CoinLocked
                or Hold.RVLocked;

    private static bool AreAlike(object a, object b) =>
        JsonConvert.SerializeObject(a) == JsonConvert.SerializeObject(b);

    private static IEnumerable<T> Repeated<T>(IEnumerable<T> items)
        where T : notnull => items.CountBy(item => item).Where(entry => entry.Value > 1).Select(entry => entry.Key);
}
