namespace KV.Loopwick.Board;

/// <summary>
/// Reports a level as lost, at most once, when no train can reach a gate of its colour. It looks at the start, and
/// after each exit and each landing of the last carried item in flight. Until the board has calmed down an exit may yet
/// thaw, break or release something, and the train that leaves still counts, so it looks only then.
/// </summary>
internal sealed class NoMoveCheck(BoardSystem board)
{
    /// <summary>How long the board must have been calm before a loss is final, in seconds.</summary>
    private const float CalmTime = 0.3f;

    private int _activatorsOnTheirWay;
    private bool _isDue;
    private float _calmFor;

    /// <summary>A verdict is still to come.</summary>
    public bool IsPending => _isDue || _activatorsOnTheirWay > 0;

    public void Begin()
    {
        EventManager.OnDogExit += OnDogExit;
        EventManager.OnActivation += OnActivation;
        FailIfLost();
    }

    public void End()
    {
        EventManager.OnDogExit -= OnDogExit;
        EventManager.OnActivation -= OnActivation;
        (_activatorsOnTheirWay, _isDue) = (0, false);
    }

    public void Update()
    {
        if (!_isDue)
            return;

        _calmFor = board.IsResolving || _activatorsOnTheirWay > 0 ? 0 : _calmFor + Time.Delta;
        if (_calmFor >= CalmTime)
            FailIfLost();
    }

    private void OnDogExit(bool hasActivator)
    {
        if (hasActivator)
            _activatorsOnTheirWay++;
        Reconsider();
    }

    private void OnActivation()
    {
        _activatorsOnTheirWay = Math.Max(_activatorsOnTheirWay - 1, 0);
        Reconsider();
    }

    private void Reconsider()
    {
        _isDue |= _activatorsOnTheirWay == 0;
        _calmFor = 0;
    }

    private void FailIfLost()
    {
        _isDue = false;
        if (!HasLevelFailed())
            return;

        End();
        Configs.SystemConfigs.GameSystem.LevelFail();
    }

    private bool HasLevelFailed()
    {
        var trains = board.Trains.Trains.Where(train => train is not ConnectedTrain { IsWaitingToBeRemoved: true });
        Dictionary<(Cell, GameColors), HashSet<Cell>> reach = [];
        return trains.Any()
            && !board.Gates.Holes.Any(gate =>
                (!gate.IsLocked || board.Gates.IsShutByAGroup(gate))
                && trains.Any(train => CanReach(train, gate, reach))
            );
    }

    private bool CanReach(ITrain train, ExitHole gate, Dictionary<(Cell, GameColors), HashSet<Cell>> reach)
    {
        var movement = train is ConnectedTrain ? TrainMovementType.BothDirection : train.MovementType;
        bool From(Cell end, GameColors color) =>
            color == gate.Color
            && (
                movement == TrainMovementType.BothDirection
                    ? InReach(end, color).Contains(gate.Position)
                    : board.Grid.IsTileReachable_FailCheck(end, gate.Position, color, movement)
            );
        HashSet<Cell> InReach(Cell end, GameColors color) =>
            reach.TryGetValue((end, color), out var cells)
                ? cells
                : reach[(end, color)] = board.Grid.CellsInReach_FailCheck(end, color);

        return train is ConnectedTrain chain
            ? (chain.CanHeadTrainExit && From(train.HeadCell, chain.HeadColor))
                || (chain.CanTailTrainExit && From(train.TailCell, chain.TailColor))
            : train.CanExit && (From(train.HeadCell, train.ActiveColor) || From(train.TailCell, train.ActiveColor));
    }
}
