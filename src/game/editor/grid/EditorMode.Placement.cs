using KV.LevelEditor.Blocks;

namespace KV.LevelEditor;

// Where blocks and trains may go, which block covers a cell, and the marking of the cells they take.
public sealed partial class EditorMode
{
    /// <summary>The most cells the search for a bent train visits before it gives up.</summary>
    private const int PathSearchBudget = 20_000;

    private List<BlockSlotData> Blocks => LevelData?.BlockSlotsData ?? [];

    /// <summary>The cells a shape covers when anchored at a slot, some perhaps off the grid.</summary>
    public static IEnumerable<Cell> Covered(IReadOnlyList<IReadOnlyList<bool>> shape, int anchor) =>
        EditorShapes.Filled(shape).Select(cell => Constants.GetXYFromSlotId(anchor) + cell);

    public static bool Occupies(IReadOnlyList<IReadOnlyList<bool>> shape, int anchor, int testId) =>
        Covered(shape, anchor).Any(cell => Constants.IsOnGrid(cell) && Constants.GetSlotIdFromXY(cell) == testId);

    public BlockSlotData? FindContainerBlockSlotDataForSlotID(int id) =>
        Blocks.FirstOrDefault(block =>
            Occupies(block.Data.Shape, block.AnchorSlotId, id)
            || (
                HasChildren(block)
                && FindChildBlockFromContainerBlockForSlotID(id, block.Data.Children, block.Data.ChildShapes)
                    is not null
            )
        );

    public static Loopwick.Board.Blocks.BlockData? FindChildBlockFromContainerBlockForSlotID(
        int currentSlotId,
        IReadOnlyList<Loopwick.Board.Blocks.BlockData> chileBlocks,
        IReadOnlyList<IReadOnlyList<IReadOnlyList<bool>>> childShapes
    ) =>
        chileBlocks
            .Zip(childShapes)
            .FirstOrDefault(child => Occupies(child.Second, child.First.AnchorSlotId, currentSlotId))
            .First;

    public bool CanPlaceShape(int slotId, IReadOnlyList<IReadOnlyList<bool>> shape) =>
        Covered(shape, slotId).All(cell => GetCellState(cell.X, cell.Y) == EditorCellState.Vacant);

    /// <summary>Vacant cells, or cells of a container's own shape that nothing else covers; children keep their offsets.</summary>
    public bool CanPlaceBlock(int slotId, BlockSlotData block)
    {
        List<IEnumerable<Cell>> shapes = [Covered(block.Data.Shape, slotId)];
        if (HasChildren(block))
        {
            shapes.AddRange(
                block.Data.Children.Zip(
                    block.Data.ChildShapes,
                    (child, shape) => Covered(shape, slotId + child.AnchorSlotId - block.AnchorSlotId)
                )
            );
        }
        return shapes.SelectMany(cells => cells).All(IsFineForBlock);

        bool IsFineForBlock(Cell cell)
        {
            if (!Constants.IsOnGrid(cell))
                return false;
            if (GetCellState(cell.X, cell.Y) == EditorCellState.Vacant)
                return true;

            var id = Constants.GetSlotIdFromXY(cell);
            var covering = Blocks
                .Where(other => other != block)
                .SelectMany(other =>
                    Enumerable
                        .Repeat((other, IsMain: true), Occupies(other.Data.Shape, other.AnchorSlotId, id) ? 1 : 0)
                        .Concat(ChildEntries(other, id))
                )
                .ToList();
            return covering is [{ IsMain: true } only] && only.other.Data.EstablishesConnection;
        }
    }

    public bool CanPlaceConnectedBlock(int slotId, BlockSlotData block)
    {
        foreach (var cell in Covered(block.Data.Shape, slotId))
        {
            if (!Constants.IsOnGrid(cell))
                return false;
            if (GetCellState(cell.X, cell.Y) == EditorCellState.Vacant)
                continue;

            var id = Constants.GetSlotIdFromXY(cell);
            var container = FindContainerBlockSlotDataForSlotID(id);
            if (
                container is not { Data.EstablishesConnection: true }
                || FindChildBlockFromContainerBlockForSlotID(id, container.Data.Children, container.Data.ChildShapes)
                    is not null
            )
                return false;
        }
        return !HasChildren(block)
            || block
                .Data.Children.Zip(block.Data.ChildShapes)
                .SelectMany(child => Covered(child.Second, slotId + child.First.AnchorSlotId - block.AnchorSlotId))
                .All(cell => GetCellState(cell.X, cell.Y) == EditorCellState.Vacant);
    }

    /// <summary>
    /// Whether the shape lies wholly on the container's own cells that no child of it takes: a crate's blocks come out
    /// where they lay inside it, and a cell beside it would hold one that the board knows nothing of until then.
    /// </summary>
    public bool CanFitInTheContainerBlock(
        BlockSlotData containerBlock,
        int slotId,
        IReadOnlyList<IReadOnlyList<bool>> shape
    ) =>
        Covered(shape, slotId)
            .All(cell =>
                Constants.IsOnGrid(cell)
                && FindContainerBlockSlotDataForSlotID(Constants.GetSlotIdFromXY(cell))?.AnchorSlotId
                    == containerBlock.AnchorSlotId
                && FindChildBlockFromContainerBlockForSlotID(
                    Constants.GetSlotIdFromXY(cell),
                    containerBlock.Data.Children,
                    containerBlock.Data.ChildShapes
                )
                    is null
            );

    /// <summary>Anchors the block and takes its vacant cells; gates, rocks and other cells under it keep what they are.</summary>
    public void PlaceBlock(int slotId, BlockSlotData block)
    {
        block.AnchorSlotId = slotId;
        var first = LevelData?.GridData.SlotsData is [var slot, ..]
            ? Constants.GetXYFromSlotId(slot.EditorSlotID)
            : new Cell(1, 1);
        block.Data.TilePosition = Constants.GetXYFromSlotId(slotId) - first;
        foreach (var cell in CellsOf(block, slotId))
        {
            if (cell.CellState == EditorCellState.Vacant)
                cell.UpdateState(EditorCellState.Occupied);
        }
    }

    /// <summary>Frees the cells the block took and takes it off the level.</summary>
    public void RemoveBlock(int slotId, BlockSlotData block)
    {
        var cells = CellsOf(block, slotId).ToList();
        block.AnchorSlotId = -1;
        Blocks.Remove(block);
        foreach (var cell in cells)
            cell.ValidateCellState();
    }

    /// <summary>
    /// The cells of a free run for a train: down the column, along the row, or a bent path; none if there is no room.
    /// Its ends may lie on another dog's ends, which joins the two, where no two join already and so long as its two ends
    /// don't join one chain of dogs into a ring; no other cell may lie on a dog.
    /// </summary>
    public List<Cell>? CanPlaceTrain(int slotId, int trainSize)
    {
        var start = Constants.GetXYFromSlotId(slotId);
        return Straight(start, Cell.Up, trainSize)
            ?? Straight(start, Cell.Right, trainSize)
            ?? TryFindPathPlacement(slotId, trainSize);
    }

    public void RemoveTrain(TrainSlotData train)
    {
        UnHighlightTiles(train.SlotPositions);
        _modes.GetValueOrDefault(DrawMode.Trains)?.Forget(train);
        train.AnchorSlotId = -1;
        train.SlotPositions.Clear();
        LevelData?.TrainSlotsData.Remove(train);
    }

    public void HighlightTiles(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells.Where(Constants.IsOnGrid))
            Cells[Constants.GetSlotIdFromXY(cell)].Highlight();
    }

    public void UnHighlightTiles(IEnumerable<Cell> cells)
    {
        foreach (var cell in cells.Where(Constants.IsOnGrid))
            Cells[Constants.GetSlotIdFromXY(cell)].UnHighlight();
    }

    public bool IsCellVacant(int x, int y) => GetCellState(x, y) == EditorCellState.Vacant;

    public EditorCellState GetCellState(int x, int y) =>
        Constants.IsOnGrid(new Cell(x, y)) && Cells.TryGetValue(Constants.GetSlotIdFromXY(x, y), out var cell)
            ? cell.CellState
            : EditorCellState.Dead;

    /// <summary>
    /// A free cell, or for an end the end of one other dog: where two dogs already join, a third end would leave the
    /// chain no way to run.
    /// </summary>
    private bool IsFreeForTrain(Cell cell, bool isEnd)
    {
        if (!IsCellVacant(cell.X, cell.Y))
            return false;

        var lying = LevelData?.TrainSlotsData.Where(train => train.SlotPositions.Contains(cell)).ToList() ?? [];
        return lying is []
            || isEnd && lying is [var other] && (other.SlotPositions[0] == cell || other.SlotPositions[^1] == cell);
    }

    /// <summary>
    /// Whether ends on these two cells would join one chain of dogs to itself: a ring has no free end to leave the
    /// board by, so the level could be neither saved nor played.
    /// </summary>
    private bool ClosesARing(Cell first, Cell last)
    {
        var trains = LevelData?.TrainSlotsData ?? [];
        var chain = trains.Where(train => EndsAt(train, first)).ToHashSet();
        List<TrainSlotData> joined;
        while (
            (
                joined = [
                    .. trains.Where(train => !chain.Contains(train) && chain.Any(member => AreJoined(member, train))),
                ]
            ).Count > 0
        )
            chain.UnionWith(joined);
        return chain.Any(train => EndsAt(train, last));

        static bool EndsAt(TrainSlotData train, Cell cell) =>
            train.SlotPositions is [var head, .., var tail] && (head == cell || tail == cell);

        static bool AreJoined(TrainSlotData a, TrainSlotData b) =>
            a.SlotPositions is [var head, .., var tail] && (EndsAt(b, head) || EndsAt(b, tail));
    }

    private static bool HasChildren(BlockSlotData block) =>
        block.Data.EstablishesConnection && block.Data.ChildShapes.Count > 0 && block.Data.Children.Length > 0;

    private static IEnumerable<(BlockSlotData other, bool IsMain)> ChildEntries(BlockSlotData block, int id) =>
        HasChildren(block)
            ? block
                .Data.Children.Zip(block.Data.ChildShapes)
                .Where(child => Occupies(child.Second, child.First.AnchorSlotId, id))
                .Select(_ => (block, false))
            : [];

    private IEnumerable<EditorCell> CellsOf(BlockSlotData block, int slotId)
    {
        var cells = Covered(block.Data.Shape, slotId);
        if (HasChildren(block))
            cells = cells.Concat(
                block
                    .Data.Children.Zip(block.Data.ChildShapes, (child, shape) => Covered(shape, child.AnchorSlotId))
                    .SelectMany(c => c)
            );
        return cells.Where(Constants.IsOnGrid).Select(cell => Cells[Constants.GetSlotIdFromXY(cell)]);
    }

    private List<Cell>? Straight(Cell start, Cell step, int size)
    {
        var cells = Enumerable.Range(0, size).Select(i => start + step * i).ToList();
        return
            cells.Select((cell, i) => IsFreeForTrain(cell, isEnd: i == 0 || i == size - 1)).All(isFree => isFree)
            && !ClosesARing(cells[0], cells[^1])
            ? cells
            : null;
    }

    private List<Cell>? TryFindPathPlacement(int slotId, int trainSize)
    {
        var start = Constants.GetXYFromSlotId(slotId);
        if (!IsFreeForTrain(start, isEnd: true))
            return null;

        List<Cell> path = [];
        HashSet<Cell> visited = [];
        var budget = PathSearchBudget;
        return Search(start) ? path : null;

        bool Search(Cell cell)
        {
            var isEnd = path.Count == 0 || path.Count == trainSize - 1;
            if (--budget < 0 || visited.Contains(cell) || !IsFreeForTrain(cell, isEnd))
                return false;

            visited.Add(cell);
            path.Add(cell);
            if (path.Count == trainSize && !ClosesARing(path[0], cell))
                return true;
            foreach (var next in new[] { cell + Cell.Left, cell + Cell.Right, cell + Cell.Down, cell + Cell.Up })
            {
                if (path.Count < trainSize && Constants.IsOnGrid(next) && Search(next))
                    return true;
            }
            path.RemoveAt(path.Count - 1);
            visited.Remove(cell);
            return false;
        }
    }
}
