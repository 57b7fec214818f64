namespace KV.Loopwick.Board.Trains;

/// <summary>What a train asks of the train system.</summary>
public interface ITrainHandler
{
    float CellSize { get; }

    void OnTrainReachedExitHole(
        Cell exitHolePosition,
        ITrain train,
        float exitingSpeed,
        Cell incomingDirection,
        bool isLastLayer
    );

    /// <summary>Marks a cell as held by this train, or frees it if this train holds it.</summary>
    void SetTileState(ITrain train, Cell tile, GameColors trainColor, bool isOccupied);

    /// <summary>The train's last layer has gone down a gate.</summary>
    void OnTrainExited(ITrain train);

    /// <summary>A layer has gone down a gate, and the train stays.</summary>
    void OnLayeredTrainExited(ITrain train);

    /// <summary>Looks for a gate; the answer is a call of <c>BeginExiting</c> or <c>OnFoundExit</c>, or none.</summary>
    void CheckTrainExit(ITrain train);

    IActivatable? GetActivatableWithActivatorId(int activatorId);

    void OnTrainGridCellsChanged(ITrain train, Cell prevCell);

    void DeselectTrain(ITrain train);

    /// <summary>Takes a train off the list without counting an exit.</summary>
    void SilentlyRemoveTrain(ITrain train);

    void SilentlyAddTrain(ITrain train);

    Cell WorldToGrid(Vector3 worldPos);

    Vector3 GridToWorld(Cell gridPos);

    IEnumerable<Cell> GetNeighbors(Cell cell, GameColors trainColor);

    bool IsCellAvailable(ITrain train, Cell cell, GameColors trainColor, Cell trainLeadCell);

    List<Cell> GetPath(
        Cell startPos,
        Cell endPos,
        IReadOnlyList<Cell> bodyCells,
        IReadOnlyList<Cell> currentPath,
        bool canPush,
        IGridSpline train
    );
}
