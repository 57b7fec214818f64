/*
 * Flattens the nested records of a board so that rules can count and search them without walking
 * crates and groups. The constructor builds Blocks first and then Dogs, which needs the finished
 * Blocks to find the dogs packed inside them. Both lists are filled once, while Gates and Rocks
 * are read from the board at each call. The queries filter these lists, and Mechanics asks Has
 * about each enum value in turn.
 */
namespace Tintrove.Tools;

/// <summary>A level's records in flat lists, with what is packed in crates and groups taken out.</summary>
public sealed class LevelPieces
{
    public LevelPieces(BoardGenerationData board)
    {
        Board = board;
        Blocks = [.. board.BlocksCreationData.Blocks.SelectMany(WithContents)];
        // Blocks already holds the nested blocks, so one step into each reaches dogs at any depth.
        var records = board.TrainsCreationData.Trains.Concat(Blocks.SelectMany(b => b.ConnectionData.ConnectedTrains));
        // The joining record is dropped because the members have records of their own; Exits thus
        // adds up the members' layers alone, and two single-layer dogs in a chain make 2.
        Dogs = [.. records.Where(train => train.MechanicData.MechanicType != TrainMechanicType.Connected)];
    }

    public BoardGenerationData Board { get; }
    public List<BlockData> Blocks { get; }

    /// <summary>A chain's members, but not the record that joins them.</summary>
    public List<TrainCreationData> Dogs { get; }
    public List<ExitGateCreationData> Gates => Board.ExitGatesData.Gates;
    public List<ObstacleCreationData> Rocks => Board.ObstaclesCreationData.Obstacles;

    /// <summary>How many exits a win takes: one for each layer of each dog.</summary>
    public int Exits => Dogs.Sum(dog => dog.Colors.Length);

    public IEnumerable<BlockData> BlocksHeldBy(BlockExitActivationType hold) =>
        Blocks.Where(block => block.ExitActivationData.ActivationType == hold);

    public IEnumerable<TrainCreationData> DogsOf(TrainMechanicType kind) =>
        Dogs.Where(dog => dog.MechanicData.MechanicType == kind);

    /// <summary>
    /// One entry for each coloured tile, so a colour repeats when several tiles share it.
    /// </summary>
    public IEnumerable<GameColors> TileColors() =>
        Board
            .TilesData.Tiles.SelectMany(row => row.Tiles)
            .OfType<ColorRestrictedTileCreationData>()
            .Select(t => t.Color);

    /// <summary>
    /// The result follows the order of the enum's values, not the order in which a player meets
    /// them. Normal is never in it, as Has answers false for a value without a case.
    /// </summary>
    public IEnumerable<MechanicTypes> Mechanics() => Enum.GetValues<MechanicTypes>().Where(Has);

    /// <summary>
    /// Several mechanics can hold at once, even through one piece: a three-layer dog counts as
    /// TripleStackedDog but not as StackedDog, which needs exactly two, and if it is also frozen,
    /// it adds FrozenDog. A block held by UnfreezeOnExit counts as MovableObstacle, just like one
    /// with no hold.
    /// </summary>
    private bool Has(MechanicTypes mechanic) =>
        mechanic switch
        {
            MechanicTypes.StackedDog => Dogs.Any(dog => dog.Colors.Length == 2),
            MechanicTypes.TripleStackedDog => Dogs.Any(dog => dog.Colors.Length > 2),
            MechanicTypes.LockedDog => DogsOf(TrainMechanicType.Locked).Any(),
            MechanicTypes.FrozenDog => DogsOf(TrainMechanicType.Frozen).Any(),
            MechanicTypes.OffDog => DogsOf(TrainMechanicType.Off).Any(),
            MechanicTypes.StraightDog => Dogs.Any(dog => dog.MovementType != TrainMovementType.BothDirection),
            MechanicTypes.ConnectedDog => Dogs.Any(dog => dog.ConnectionData.IsConnected),
            MechanicTypes.FrozenExit => Gates.Any(gate =>
                gate.MechanicData.MechanicType == ExitHoleMechanicType.Frozen
            ),
            MechanicTypes.StackedExit => Gates.Any(gate => gate.Colors.Length > 1),
            MechanicTypes.ColoredTile => TileColors().Any(),
            MechanicTypes.RockObstacle => Rocks.Any(rock => rock.Type == ObstacleType.SimpleRock),
            MechanicTypes.ColoredObstacle => Rocks.Any(rock => rock.Type == ObstacleType.ColoredRock),
            MechanicTypes.MovableObstacle => BlocksHeldBy(BlockExitActivationType.None).Any()
                || BlocksHeldBy(BlockExitActivationType.UnfreezeOnExit).Any(),
            MechanicTypes.CrateObstacle => BlocksHeldBy(BlockExitActivationType.BreakOnExit).Any(),
            MechanicTypes.BarrierObstacle => Blocks.Any(block => block.ObstacleType == ObstacleType.GateBarrier),
            MechanicTypes.RopeObstacle => Blocks.Any(block => block.ObstacleType == ObstacleType.Rope),
            _ => false,
        };

    /// <summary>
    /// The container comes before its contents and stays in the list: a crate that holds a group of
    /// two blocks gives four records.
    /// </summary>
    private static IEnumerable<BlockData> WithContents(BlockData block) =>
        [block, .. block.ConnectionData.ConnectedBlocks.SelectMany(WithContents)];
}
