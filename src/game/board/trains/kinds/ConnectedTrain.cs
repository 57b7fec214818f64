namespace KV.Loopwick.Board.Trains;

/// <summary>
/// Several trains chained end to end on one body; neighbours share the cell of their joint. Only the member at the
/// dragged end can leave, and the rest then steps back off that cell.
/// </summary>
public sealed class ConnectedTrain(TrainRefs refs) : ActivationTrain(refs)
{
    private readonly List<Member> _members = [];
    private bool[] _directions = [];

    /// <summary>The members still chained, from the head end.</summary>
    public IEnumerable<BaseTrain> Members => _members.Select(member => member.Train);

    public bool IsWaitingToBeRemoved => _members.Count == 0;
    public override GameColors ActiveColor => IsWaitingToBeRemoved ? GameColors.Off : At(Body.ActiveCell).ActiveColor;
    public GameColors HeadColor => At(ActiveCell.Head).ActiveColor;
    public GameColors TailColor => At(ActiveCell.Tail).ActiveColor;
    public override bool CanMove => _members.TrueForAll(member => member.Train.CanMove);
    public override bool CanExit => !IsWaitingToBeRemoved && _members.TrueForAll(member => member.Train.CanExit);
    public bool CanHeadTrainExit => _members.Count > 0 && At(ActiveCell.Head).CanExit && At(ActiveCell.Tail).CanMove;
    public bool CanTailTrainExit => _members.Count > 0 && At(ActiveCell.Tail).CanExit && At(ActiveCell.Head).CanMove;

    public override IReadOnlyList<Vector3> BoosterIndicatorPositions =>
        CanBePunched(HeadCell) ? base.BoosterIndicatorPositions : [];

    protected override bool CanLeadEndExit => At(Body.ActiveCell).CanExit;

    public override void Initialize(
        ITrainHandler handler,
        TrainCreationData data,
        Template<BaseActivator>? activatorPrefab
    )
    {
        InitializeBody(handler, data);
        _directions = data.ConnectionData.TrainDirections;
    }

    public void ConnectTrains(IEnumerable<BaseTrain> trains)
    {
        _members.AddRange(trains.Zip(_directions, (train, isForward) => new Member(train, isForward)));
        BindMembers();
        UpdateConnectedTrainProps();
        MarkCells();
    }

    public GameColors GetTrainColorAt(Cell punchedCell) => At(EndNearest(punchedCell)).ActiveColor;

    public override int GetColorCount(GameColors color) => Members.Sum(train => train.GetColorCount(color));

    public override void OnSomeTrainExit(ITrain train) =>
        _members.ForEach(member => member.Train.OnSomeTrainExit(train));

    public override bool CanApplyActivation(int activatorId) => MemberAccepting(activatorId) is not null;

    public override void ApplyActivation(int activatorId) => MemberAccepting(activatorId)?.ApplyActivation(activatorId);

    public override Node? GetApplicationTransform(int activatorId) =>
        MemberAccepting(activatorId)?.GetApplicationTransform(activatorId);

    public override bool CanBePunched(Cell punchedCell) =>
        base.CanBePunched(punchedCell) && _members is [var only] && only.Train.CanBePunched(punchedCell);

    public override void BeginExiting(Cell exitCell) => Release(Body.ActiveCell, train => train.BeginExiting(exitCell));

    public override void OnTrainPunched(Cell exitCell, Cell punchedCell) =>
        Release(EndNearest(punchedCell), train => train.OnTrainPunched(exitCell, punchedCell));

    protected internal override void ShowHeld(bool isHeld) => _members.ForEach(member => member.Train.ShowHeld(isHeld));

    protected override void OnShaking() => UpdateConnectedTrainProps();

    protected override void OnGridCellsChanged(Cell prevCell)
    {
        base.OnGridCellsChanged(prevCell);
        if (IsExiting)
            MarkCells();
    }

    private BaseTrain At(ActiveCell end) => _members[end == ActiveCell.Head ? 0 : ^1].Train;

    private ActiveCell EndNearest(Cell cell) =>
        (cell - HeadCell).ToVector2().Length() < (cell - TailCell).ToVector2().Length()
            ? ActiveCell.Head
            : ActiveCell.Tail;

    private IActivatable? MemberAccepting(int activatorId) =>
        Members.OfType<IActivatable>().FirstOrDefault(train => train.CanApplyActivation(activatorId));

    private void UpdateConnectedTrainProps() =>
        _members.ForEach(member => (member.Train as LockedTrain)?.UpdateChainPositions());

    private void BindMembers()
    {
        var firstCell = 0;
        foreach (var (i, (train, isForward)) in _members.Index())
        {
            var lastCell = firstCell + train.Size - 1;
            var (from, to) = (firstCell / (Size - 1f), lastCell / (Size - 1f));
            train.Connect(this, isForward ? from : to, isForward ? to : from);
            // Where two tails meet, one ring will do.
            if (isForward && i + 1 < _members.Count && !_members[i + 1].IsForward)
                train.SetConnectionRingState(false);
            firstCell = lastCell;
        }
    }

    /// <summary>Makes the member at one end a train of its own, and sends it to its gate.</summary>
    private void Release(ActiveCell end, Action<BaseTrain> leave)
    {
        var isHead = end == ActiveCell.Head;
        var member = _members[isHead ? 0 : ^1];
        var train = member.Train;
        var cells = Body.GridPositions.ToArray();
        var taken = isHead ? cells[..train.Size] : cells[^train.Size..];
        train.Unbind(member.IsForward ? taken : taken.Reverse());
        StopForExit();
        Handler.DeselectTrain(this);
        FreeCells();
        _members.Remove(member);
        if (!IsWaitingToBeRemoved)
            StartSteppingBack(end, isHead ? cells[(train.Size - 1)..] : cells[..^(train.Size - 1)]);
        Handler.SilentlyAddTrain(train);
        leave(train);
        StartRoutine(MoveBackCR(train));
    }

    private void StartSteppingBack(ActiveCell end, Cell[] cells)
    {
        LayOn(cells);
        BindMembers();
        Body.SetForceMoveData(end, cells[end == ActiveCell.Head ? 1 : ^2]);
        MarkCells();
    }

    private IEnumerator<Wait> MoveBackCR(BaseTrain leaving)
    {
        do yield return Wait.Frame;
        while (!IsWaitingToBeRemoved && Body.ForceMove());

        while (leaving is { IsExiting: true, IsDestroyed: false })
            yield return Wait.Frame;

        IsExiting = false;
        if (IsWaitingToBeRemoved)
        {
            Node.Destroy();
            Handler.SilentlyRemoveTrain(this);
        }
        Handler.DeselectTrain(this);
    }

    private sealed record Member(BaseTrain Train, bool IsForward);
}
