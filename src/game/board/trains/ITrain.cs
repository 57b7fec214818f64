namespace KV.Loopwick.Board.Trains;

/// <summary>A train as the train system and the board see it.</summary>
public interface ITrain : IPlaced
{
    /// <summary>The curve that the body lies on, head first.</summary>
    Spline SplineComputer { get; }

    /// <summary>The cells it is about to run through by itself.</summary>
    IReadOnlyList<Cell> PathCells { get; }

    /// <summary>The cell of the end that moves first.</summary>
    Cell LeadCell { get; }

    /// <summary>The cell that the lead end leans into.</summary>
    Cell ApproachingCell { get; }
    Cell HeadCell { get; }
    Cell TailCell { get; }
    bool IsSettling { get; }

    /// <summary>True from the start of an exit until that layer has gone down the gate.</summary>
    bool IsExiting { get; }
    int Size { get; }
    GameColors ActiveColor { get; }

    /// <summary>The colour that a fetch would take it home by: while its top layer runs out, the next one's.</summary>
    GameColors FetchColor { get; }
    bool CanExit { get; }
    TrainMovementType MovementType { get; }
    IReadOnlyList<Vector3> BoosterIndicatorPositions { get; }

    void Initialize(ITrainHandler handler, TrainCreationData data, Template<BaseActivator>? activatorPrefab);

    bool IsCellOccupied(Cell cell);

    /// <summary>The body's cell at an index counted from the head.</summary>
    Cell GetGridCell(int index);

    /// <summary>A live view of the body's cells, head first.</summary>
    IReadOnlyList<Cell> GetGridCellsRef();

    /// <summary>It has found its gate and runs to it or down it by itself, so no finger can take it.</summary>
    bool IsRunningOut { get; }

    /// <summary>Returns whether the train took the touch.</summary>
    bool OnFingerDown(Vector3 fingerPos);

    void OnFingerDrag(Vector3 fingerPos);

    void OnFingerUp();

    bool CanAppendToPath(Cell cell);

    void ExpandPathToAdjacentCell(Cell cell);

    void BeginExiting(Cell exitCell);

    /// <summary>Its path leads to a gate: it lets go of the finger and runs on by itself.</summary>
    void OnFoundExit();

    bool CanBePunched(Cell punchedCell);

    /// <summary>A booster lifts it over the board into a gate.</summary>
    void OnTrainPunched(Cell exitCell, Cell punchedCell);

    /// <summary>Another train, or a layer of one, has left.</summary>
    void OnSomeTrainExit(ITrain train);

    void SetInputActive(bool isActive);

    /// <summary>The distance to the nearer of its two end cells.</summary>
    float GetDistanceFromTouchPos(Vector3 worldPosition);

    /// <summary>How many of the layers still to leave have this colour.</summary>
    int GetColorCount(GameColors color);
}
