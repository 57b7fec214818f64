/*
 * Answers the trains' questions about the board and passes news of them on to the tiles, gates,
 * blocks and obstacles. A train asks here which cells it may enter and whether it can leave. Once
 * it starts to exit, its layers are reported at the hole, and the finished exit is then announced
 * to the other systems. Highlights and opened colour tiles follow the selected train, so
 * selection, movement and deselection each update them.
 */
namespace KV.Loopwick.Board;

public sealed partial class BoardSystem : ITrainSystemHandler
{
    Vector3 ITrainSystemHandler.GridToWorld(Cell gridPos) => TileGrid.GridToWorld(gridPos);

    bool ITrainSystemHandler.HoldsCratedTrains =>
        Blocks.BlocksOnBoard.OfType<WoodenBlock>().Any(crate => crate.HoldsTrains);

    IEnumerable<Cell> ITrainSystemHandler.GetNeighbors(Cell cell, GameColors color) => Tiles.GetNeighbors(cell, color);

    /// <summary>
    /// An exit cell is judged by the gates alone. Any other cell must be open to the colour and not
    /// be where a gate is taking a train in. Picking a block up frees its cells in the grid, so a
    /// held block has to be ruled out separately.
    /// </summary>
    bool ITrainSystemHandler.IsTileAvailable(Cell cell, GameColors color, Cell trainLeadCell) =>
        (
            Tiles.GetTileState(cell).Type == TileType.Exit
                ? !Gates.IsCellOccupied(cell, color, trainLeadCell)
                : Tiles.IsTileAvailableForTrain(cell, color) && !Gates.IsTakingATrain(cell)
        ) && !IsUnderHeldBlock(cell);

    void ITrainSystemHandler.TryExitTrain(ITrain train)
    {
        // The cases run from nearest to farthest: a gate that takes the train now, a gate it leans
        // towards, then one that it is headed to.
        if (Gates.FindExit(train) is { } gate)
        {
            gate.OpenExitHole();
            train.BeginExiting(gate.Position);
        }
        else if (IsLeaningTowardsGate(train))
        {
            PullInto(train, train.ApproachingCell);
        }
        else if (Gates.IsTrainHeadedToExit(train, out var diagonalGate))
        {
            // With no diagonal gate the train needs no extra step. Otherwise it is first pulled to
            // a cell beside that gate, and if its path can take none, nothing happens.
            if (diagonalGate is null)
                train.OnFoundExit();
            else if (CellsBeside(diagonalGate, train) is [var cell, ..])
                PullInto(train, cell);
        }
    }

    void ITrainSystemHandler.OnTrainReachedExitHole(
        Cell exitHolePosition,
        ITrain train,
        float exitingSpeed,
        Cell incomingDirection,
        bool isLastLayer
    )
    {
        Gates.BeginExitAnimation(exitHolePosition, train.Size, exitingSpeed, incomingDirection);
        // Every layer gets its own gate animation, but the train's cells stay lit and unclosed
        // until the last one is in.
        if (!isLastLayer)
            return;

        Highlight(train, false);
        Tiles.CloseTrainCells(train.GetGridCellsRef());
    }

    void ITrainSystemHandler.OnTrainExited(ITrain train)
    {
        Gates.OnSomeTrainExit();
        _obstacleSystem.OnSomeTrainExited(train.ActiveColor);
        Blocks.OnSomeTrainExit();
    }

    void ITrainSystemHandler.OnTrainSelectedForTheFirstTime() => _flow.OnTouchedTrainForFirstTime();

    void ITrainSystemHandler.OnTrainSelected(ITrain train)
    {
        Tiles.OnTrainSelected(train.ActiveColor);
        Highlight(train, true);
    }

    void ITrainSystemHandler.OnTrainGridCellsChanged(ITrain train, Cell prevCell)
    {
        // The cell left behind may no longer be among the train's cells, so it is cleared by
        // itself. Clearing comes first, so that it lights up again if the train still covers it.
        Tiles.SetTileHighlightStatus(prevCell, false);
        Highlight(train, true);
    }

    void ITrainSystemHandler.DeselectTrain(ITrain train)
    {
        // This closes the tiles of all colours, so the ones under each train are checked again
        // afterwards.
        Tiles.CloseAllColoredTiles();
        foreach (var other in Trains.Trains)
            CheckColorTilesUnderTrain(other);
        // Another train that comes to rest must not close the way of the one in the player's hand.
        if (Trains.HeldTrain is { IsRunningOut: false } held && held != train)
            Tiles.OnTrainSelected(held.ActiveColor);
        Highlight(train, false);
    }

    public void CheckColorTilesUnderTrain(ITrain train) => Tiles.CheckColorTilesUnderTrain(train.GetGridCellsRef());

    IActivatable? ITrainSystemHandler.GetActivatableWithActivatorId(int activatorId) =>
        Blocks.GetActivatableWithActivatorId(activatorId);

    bool ITrainSystemHandler.IsHoleAvailableForColor(GameColors color) => Gates.IsHoleAvailableForColor(color);

    private static void PullInto(ITrain train, Cell cell)
    {
        train.ExpandPathToAdjacentCell(cell);
        train.OnFoundExit();
    }

    /// <summary>
    /// Counts only when no path is left to follow and the approached cell is a new one, whose gate
    /// accepts the train's colour.
    /// </summary>
    private bool IsLeaningTowardsGate(ITrain train) =>
        train.PathCells.Count == 0
        && train.ApproachingCell != train.LeadCell
        && Gates.CanTrainExit(train.ActiveColor, train.ApproachingCell)
        && train.CanAppendToPath(train.ApproachingCell);

    private List<Cell> CellsBeside(ExitHole gate, ITrain train) =>
        [.. Tiles.GetNeighbors(gate.Position, train.ActiveColor).Where(train.CanAppendToPath)];

    private void Highlight(ITrain train, bool isHighlighted)
    {
        foreach (var cell in train.GetGridCellsRef())
            Tiles.SetTileHighlightStatus(cell, isHighlighted);
    }
}
