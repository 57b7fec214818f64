namespace KV.Loopwick.Board.Trains;

/// <summary>What the train system asks of the board.</summary>
public interface ITrainSystemHandler : ITileOccupancy
{
    Vector3 GridToWorld(Cell gridPos);

    IEnumerable<Cell> GetNeighbors(Cell cell, GameColors color);

    bool IsTileAvailable(Cell cell, GameColors color, Cell trainLeadCell);

    void TryExitTrain(ITrain train);

    void OnTrainReachedExitHole(
        Cell exitHolePosition,
        ITrain train,
        float exitingSpeed,
        Cell incomingDirection,
        bool isLastLayer
    );

    /// <summary>A train, or one layer of it, has gone down a gate; its active colour is still the one that left.</summary>
    void OnTrainExited(ITrain train);

    void DeselectTrain(ITrain train);

    /// <summary>Returns false when the booster could not be used on this train.</summary>
    bool OnTrainSelectedUsingBooster(ITrain train, Cell punchedCell);

    void OnTrainSelectedForTheFirstTime();

    /// <summary>Whether a crate on the board still holds a train, perhaps in a crate of its own.</summary>
    bool HoldsCratedTrains { get; }

    void OnTrainGridCellsChanged(ITrain train, Cell prevCell);

    void OnTrainSelected(ITrain train);

    void CheckColorTilesUnderTrain(ITrain train);

    IActivatable? GetActivatableWithActivatorId(int activatorId);

    bool IsHoleAvailableForColor(GameColors color);
}
