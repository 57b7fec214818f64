/*
 * Adds to a drawn level, through chained calls, the pieces and properties that text has no sign
 * for. Each call changes the level it is given and returns that same level. Calls about dogs go
 * through EditDog, which finds the train record and changes it in place; the rest end in Block,
 * which appends a block and checks the whole level again. Order matters: Crate and Group move
 * existing pieces out of the level's lists into their own, so dogs must be edited before a crate
 * takes them.
 */
namespace Tintrove.Tools;

/// <summary>What a sketch can't draw, chained after it. A dog is named by any of its cells but a chain's joint.</summary>
public static class SketchPieces
{
    extension(BraxelLevelData level)
    {
        // Replaces the dog's whole MechanicData, as Locked does, so frost from the drawing or the
        // result of an earlier call is lost.
        public BraxelLevelData Grey(Cell dog, int exits) =>
            level.EditDog(dog, train => train.MechanicData = new(TrainMechanicType.Off, 0, exits));

        public BraxelLevelData Locked(Cell dog, int id, int keys = 1) =>
            level.EditDog(dog, train => train.MechanicData = new(TrainMechanicType.Locked, id, keys));

        // Key and Scissors set the same ActivatorData, so a dog carries one of them, the later.
        public BraxelLevelData Key(Cell dog, int id) =>
            level.EditDog(dog, train => train.ActivatorData = new(ActivatorType.Key, id));

        public BraxelLevelData Scissors(Cell dog, int id) =>
            level.EditDog(dog, train => train.ActivatorData = new(ActivatorType.Scissor, id));

        /// <summary>Keeps a straight dog to the row or column it lies in.</summary>
        public BraxelLevelData OneAxis(Cell dog) =>
            level.EditDog(
                dog,
                train =>
                    train.MovementType = train.StartingCells.All(cell => cell.Y == dog.Y)
                        ? TrainMovementType.Horizontal
                        : TrainMovementType.Vertical
            );

        /// <summary>A block, placed by the lower left cell of its bounding box; <paramref name="edit"/> sets its kind.</summary>
        public BraxelLevelData Block(
            Cell corner,
            BlockShapeType shape = BlockShapeType.Square_1x1,
            GameColors color = GameColors.Purple,
            Action<BlockData>? edit = null
        )
        {
            var block = new BlockData
            {
                Height = 1,
                TilePosition = corner,
                AnchorSlotId = Sketch.SlotId(corner),
                ShapeType = shape,
                Colors = [color],
            };
            // The edit runs before the block joins the level. Crate relies on this: its edit takes
            // blocks out of level.Blocks, and the next line must read what remains, without the
            // crate finding itself.
            edit?.Invoke(block);
            level.Blocks = [.. level.Blocks, block];
            // Throws a FormatException with the first fault, so the level must be valid after each
            // added block, not just at the end of the chain.
            return Sketch.Checked(level);
        }

        public BraxelLevelData Ice(
            Cell corner,
            BlockShapeType shape,
            int exits,
            GameColors color = GameColors.Purple
        ) => level.Block(corner, shape, color, ice => Hold(ice, BlockExitActivationType.UnfreezeOnExit, exits));

        /// <summary>A crate, which takes in the dogs and blocks already under it.</summary>
        public BraxelLevelData Crate(Cell corner, BlockShapeType shape, int exits) =>
            level.Block(
                corner,
                shape,
                GameColors.Brown,
                crate =>
                {
                    // The footprint is known here because Block sets corner and shape before
                    // running the edit. One shared cell is enough for a piece to be taken; pieces
                    // added later stay outside.
                    var cells = BlockFootprints.Of(crate).ToHashSet();
                    Hold(crate, BlockExitActivationType.BreakOnExit, exits);
                    crate.ConnectionData.ConnectedTrains = level.TakeTrains(cells);
                    crate.ConnectionData.ConnectedBlocks = level.TakeBlocks(cells);
                }
            );

        /// <summary>Joins the blocks that cover these cells, to be dragged as one.</summary>
        public BraxelLevelData Group(params Cell[] cells)
        {
            // Takes the parts out first, so they are held by the group alone. At least one block
            // must cover the cells, or Min throws on the empty array. Parts at (3, 1) and (1, 2)
            // put the group's corner at (1, 1).
            var parts = level.TakeBlocks([.. cells]);
            return level.Block(
                (parts.Min(part => part.TilePosition.X), parts.Min(part => part.TilePosition.Y)),
                BlockShapeType.ConnectedBlock_1,
                GameColors.Off,
                group =>
                {
                    // The first part is the one that was added to the level first, whatever the
                    // order of the cells passed in.
                    group.MovementType = parts[0].MovementType;
                    group.ConnectionData = new() { EstablishConnection = true, ConnectedBlocks = parts };
                }
            );
        }

        public BraxelLevelData Rope(Cell from, Cell to, int id) => level.Line(ObstacleType.Rope, from, to, id);

        /// <summary>A barrier, which draws back to its pole by one cell for each exit.</summary>
        public BraxelLevelData Barrier(Cell pole, Cell to) => level.Line(ObstacleType.GateBarrier, pole, to, 0);

        // Adding and taking blocks both assign a new array here; neither changes the old one in
        // place.
        private BlockData[] Blocks
        {
            get => level.BoardGenerationData.BlocksCreationData.Blocks;
            set => level.BoardGenerationData.BlocksCreationData.Blocks = value;
        }

        // Finds the first train that covers the cell. Chain parents cover their members' cells
        // too, but ToRecords puts them last, so the dog itself is found.
        private BraxelLevelData EditDog(Cell cell, Action<TrainCreationData> edit)
        {
            var trains = level.BoardGenerationData.TrainsCreationData.Trains;
            edit(
                Array.Find(trains, train => train.StartingCells.Contains(cell))
                    ?? throw new FormatException($"No dog lies on {cell}.")
            );
            return level;
        }

        private BraxelLevelData Line(ObstacleType type, Cell from, Cell to, int id) =>
            level.Block(
                from,
                color: GameColors.Off,
                edit: line =>
                {
                    // The line must be straight. From (1, 2) to (4, 2) the size is 3 and the
                    // direction is the one whose step, taken three times, lands on the end. From
                    // (0, 0) to (1, 1) the size is 2, no direction fits and First throws.
                    var size = Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y);
                    line.ObstacleType = type;
                    line.ExitActivationData = new()
                    {
                        ActivationType = BlockExitActivationType.SliceOnExit,
                        ActivationId = id,
                        Direction = Enum.GetValues<Direction>()
                            .First(direction => from + BlockFootprints.StepOf(direction) * size == to),
                        Size = size,
                    };
                }
            );

        private BlockData[] TakeBlocks(HashSet<Cell> cells)
        {
            // ToLookup sorts the blocks at once, so replacing the list on the next line can't
            // affect the second half. Both halves keep their order, and a missing half reads as
            // empty.
            var isTaken = level.Blocks.ToLookup(block => cells.Overlaps(BlockFootprints.Of(block)));
            level.Blocks = [.. isTaken[false]];
            return [.. isTaken[true]];
        }

        private TrainCreationData[] TakeTrains(HashSet<Cell> cells)
        {
            var list = level.BoardGenerationData.TrainsCreationData;
            var before = list.Trains;
            // A chain's parent is taken by the same test as its members, through its own cells.
            // Both halves are then renumbered against the old array, which the ids still refer to.
            var isTaken = before.ToLookup(train => cells.Overlaps(train.StartingCells));
            list.Trains = Renumbered([.. isTaken[false]], before);
            return Renumbered([.. isTaken[true]], before);
        }
    }

    /// <summary>
    /// Sets the data on the block at once, where SketchBlocks.Held returns an edit to run later.
    /// </summary>
    private static void Hold(BlockData block, BlockExitActivationType type, int exits) =>
        block.ExitActivationData = new() { ActivationType = type, ExitsRequired = exits };

    // A chain names its members by their place in the list.
    private static TrainCreationData[] Renumbered(TrainCreationData[] trains, TrainCreationData[] before)
    {
        // If before is A, B, C and a parent with ids 1 and 2, and all but A are taken, the
        // parent's ids become 0 and 1. A chain must stay together with its members, since IndexOf
        // gives -1 for one that is not in trains.
        foreach (var links in trains.Select(train => train.ConnectionData))
            links.ConnectedTrainIDs =
            [
                .. links.ConnectedTrainIDs.Select(index => Array.IndexOf(trains, before[index])),
            ];
        return trains;
    }
}
