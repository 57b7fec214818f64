namespace KV.Loopwick.Board.ExitHoles;

/// <summary>The level's gates. Where several would take a train, the first in the level's list does.</summary>
public sealed class ExitHoleSystem : IExitHoleHandler
{
    private readonly IExitHoleBoard _board;
    private readonly Node _container;
    private readonly ExitHoleFactory _factory;
    private readonly List<ExitHole> _spawnedHoles = [];
    private readonly List<(BaseBlock Block, ExitHole Gate)> _covered = [];

    public ExitHoleSystem(
        IExitHoleBoard board,
        ExitHoleSystemConfigs configs,
        Node container,
        ExitHolePrefabsSO prefabs
    )
    {
        (_board, _container) = (board, container);
        _factory = new ExitHoleFactory(this, configs, container, prefabs);
    }

    public IReadOnlyList<ExitHole> Holes => _spawnedHoles;
    public bool IsBusy => _spawnedHoles.Exists(static gate => gate.IsBusy);

    public void CreateExitHoles(IEnumerable<ExitGateCreationData> records)
    {
        CleanUp();
        _spawnedHoles.AddRange(_factory.CreateGates(records));
        foreach (var gate in _spawnedHoles)
        {
            // A lock with nothing to wait for can be dragged off at once, and would never say that it had opened.
            if (_board.GetBlockOnTile(gate.Position) is not { } block || block is ExitActivationBlock { CanMove: true })
                continue;

            _covered.Add((block, gate));
            SetCovered(gate, true);
        }
    }

    /// <summary>Removes every gate, also those that are spent and only linger.</summary>
    public void CleanUp()
    {
        foreach (var gate in _container.Children)
            gate.Discard();
        _spawnedHoles.Clear();
        _covered.Clear();
    }

    // The exits are asked after in every frame of a drag, so these walk the gates and the path without closures.

    /// <summary>The gate that a train leaves by now: from its lead end, or for a one-axis train from either.</summary>
    public ExitHole? FindExit(ITrain train)
    {
        foreach (var gate in _spawnedHoles)
        {
            var takes =
                train.MovementType == TrainMovementType.BothDirection
                    ? gate.CanTrainExit(train.ActiveColor, train.LeadCell)
                    : gate.CanTrainExitFromBothEnds(train.ActiveColor, train.HeadCell, train.TailCell);
            if (takes)
                return gate;
        }
        return null;
    }

    public bool CanTrainExit(GameColors color, Cell lead)
    {
        foreach (var gate in _spawnedHoles)
        {
            if (gate.CanTrainExit(color, lead))
                return true;
        }
        return false;
    }

    /// <summary>Whether a train's path ends at a gate. If it only passes one diagonally, that gate is given.</summary>
    public bool IsTrainHeadedToExit(ITrain train, out ExitHole? diagonalGate)
    {
        diagonalGate = null;
        var path = train.PathCells;
        for (var step = 0; step < path.Count; step++)
        {
            if (train.IsCellOccupied(path[step]))
                return false;
            if (CanTrainExit(train.ActiveColor, path[step]))
                return true;
        }
        if (path.Count == 0)
            return (diagonalGate = ExitOnPath(train.ActiveColor, train.LeadCell)) is not null;
        for (var step = 0; step < path.Count; step++)
        {
            if ((diagonalGate = ExitOnPath(train.ActiveColor, path[step])) is not null)
                return true;
        }
        return false;
    }

    public void BeginExitAnimation(Cell cell, int trainSize, float exitingSpeed, Cell incomingDirection) =>
        _spawnedHoles
            .Find(gate => gate.Position == cell && gate.IsBusy)
            ?.StartExitAnimation(trainSize, exitingSpeed, incomingDirection);

    /// <summary>Whether a gate on the cell refuses the train.</summary>
    public bool IsCellOccupied(Cell cell, GameColors color, Cell trainLeadCell) =>
        _spawnedHoles.Exists(gate => gate.Position == cell && !gate.CanTrainOccupyHole(color, trainLeadCell));

    /// <summary>
    /// Whether a gate on the cell is still taking a train down. After its last colour the cell is floor at once, but the
    /// hole stays until the train has gone.
    /// </summary>
    public bool IsTakingATrain(Cell cell)
    {
        // Asked many times in each frame of a drag, so without a closure.
        foreach (var gate in _spawnedHoles)
        {
            if (gate.Position == cell && gate.IsBusy)
                return true;
        }
        return false;
    }

    /// <summary>The nearest free gate of a colour. A busy one would spend its next colour on the wrong train.</summary>
    public ExitHole? GetValidExitHole(GameColors color, Cell trainHeadCell) =>
        _spawnedHoles
            .Where(gate => gate.Color == color && gate.IsFree)
            .MinBy(gate => MathUtils.ManhattanDistance(gate.Position, trainHeadCell));

    /// <summary>Whether a gate is shut only by a part of a group, which the group can drag off it.</summary>
    public bool IsShutByAGroup(ExitHole gate) =>
        gate is SimpleExitHole && _covered.Exists(cover => cover.Gate == gate && cover.Block.ParentBlock is not null);

    public bool IsHoleAvailableForColor(GameColors color) =>
        _spawnedHoles.Exists(gate => gate.Color == color && !gate.IsLocked);

    public void OnSomeTrainExit() => _spawnedHoles.ForEach(gate => gate.OnSomeTrainExit());

    public void OnBlockDestroyed(BaseBlock block)
    {
        foreach (var (_, gate) in _covered.Where(cover => cover.Block == block))
            SetCovered(gate, false);
        _covered.RemoveAll(cover => cover.Block == block);
    }

    /// <summary>Frees each gate whose block has been dragged off it, as a group can carry away a part still locked.</summary>
    public void OnBlocksMoved()
    {
        foreach (var cover in _covered.FindAll(cover => !cover.Block.IsTileOccupied(cover.Gate.Position)))
        {
            SetCovered(cover.Gate, false);
            _covered.Remove(cover);
        }
    }

    void IExitHoleHandler.OnExitHoleMovedUp(Cell cell) => _board.OnExitHoleRemoved(cell);

    void IExitHoleHandler.OnExitHoleRemoved(ExitHole gate) => _spawnedHoles.Remove(gate);

    bool IExitHoleHandler.IsTileValidForExit(Cell cell, GameColors color) => _board.Grid[cell].Admits(color);

    bool IExitHoleHandler.IsUnderBlock(Cell cell) => _board.Grid[cell].Type == TileType.Block;

    void IExitHoleHandler.SetTileState(Cell cell, TileState floor) => _board.Grid.SetFloor(cell, floor);

    private ExitHole? ExitOnPath(GameColors color, Cell lead)
    {
        foreach (var gate in _spawnedHoles)
        {
            if (gate.CanTrainExitOnPath(color, lead))
                return gate;
        }
        return null;
    }

    private static void SetCovered(ExitHole gate, bool isCovered)
    {
        gate.SetInActive(isCovered);
        (gate as SimpleExitHole)?.SetHoleLocked(isCovered);
    }
}
