/*
 * Joins member trains into one body and answers for their colours, exits and activations by asking
 * them. Initialize stores the directions, then ConnectTrains pairs them with the trains and binds
 * each to its stretch of the body. BeginExiting and OnTrainPunched both go through Release, which
 * cuts off the member at one end, lays the body on the remaining cells and starts MoveBackCR. That
 * routine runs the step back, waits for the leaving train and, once no member is left, destroys
 * the node and takes the chain off the handler.
 */
namespace KV.Loopwick.Board.Trains;

/// <summary>
/// Several trains chained end to end on one body; neighbours share the cell of their joint. Only the member at the
/// dragged end can leave, and the rest then steps back off that cell.
/// </summary>
public sealed class ConnectedTrain(TrainRefs refs) : ActivationTrain(refs)
{
    /// <summary>
    /// Index 0 is the member at the head end and the last index the one at the tail end; IndexAt
    /// and BindMembers rely on this order.
    /// </summary>
    private readonly List<Member> _connectedTrains = [];
    private bool[] _directions = [];

    /// <summary>The members still chained, from the head end.</summary>
    public IEnumerable<BaseTrain> Members => _connectedTrains.Select(member => member.Train);

    /// <summary>
    /// Also true before ConnectTrains has run. At would throw on the empty list, so ActiveColor and
    /// the exit checks test for it first.
    /// </summary>
    public bool IsWaitingToBeRemoved => _connectedTrains.Count == 0;
    public override GameColors ActiveColor => IsWaitingToBeRemoved ? GameColors.Off : At(Body.ActiveCell).ActiveColor;
    public GameColors HeadColor => At(ActiveCell.Head).ActiveColor;
    public GameColors TailColor => At(ActiveCell.Tail).ActiveColor;
    public override bool CanMove => _connectedTrains.TrueForAll(member => member.Train.CanMove);
    public override bool CanExit =>
        !IsWaitingToBeRemoved && _connectedTrains.TrueForAll(member => member.Train.CanExit);
    /// <summary>
    /// The far end need only be able to move, as it stays behind and steps back; members between
    /// the two ends are not asked.
    /// </summary>
    public bool CanHeadTrainExit =>
        _connectedTrains.Count > 0 && At(ActiveCell.Head).CanExit && At(ActiveCell.Tail).CanMove;
    public bool CanTailTrainExit =>
        _connectedTrains.Count > 0 && At(ActiveCell.Tail).CanExit && At(ActiveCell.Head).CanMove;

    /// <summary>The place among the members of the one at the dragged end.</summary>
    public int CurrentlyDraggingTrain => IndexAt(Body.ActiveCell);

    protected override bool CanLeadEndExit =>
        !IsWaitingToBeRemoved && _connectedTrains[CurrentlyDraggingTrain].Train.CanExit;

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
        // Zip stops at the shorter sequence, so a train without a direction would not become a
        // member.
        _connectedTrains.AddRange(trains.Zip(_directions, (train, isForward) => new Member(train, isForward)));
        BindMembers();
        UpdateConnectedTrainProps();
        MarkCells();
    }

    public GameColors GetTrainColorAt(Cell punchedCell) => At(EndNearest(punchedCell)).ActiveColor;

    public override int GetColorCount(GameColors color) => Members.Sum(train => train.GetColorCount(color));

    public override void OnSomeTrainExit(ITrain train) =>
        _connectedTrains.ForEach(member => member.Train.OnSomeTrainExit(train));

    public override bool CanApplyActivation(int activatorId) => MemberAccepting(activatorId) is not null;

    public override bool AwaitsActivation(int activatorId) => MemberAwaiting(activatorId) is not null;

    public override void OnActivatorSent(int activatorId) => MemberAwaiting(activatorId)?.OnActivatorSent(activatorId);

    // Keys fly for as long as each other, so they land on the members in the order that they were sent to them.
    public override void ApplyActivation(int activatorId) => MemberAccepting(activatorId)?.ApplyActivation(activatorId);

    public override Node? GetApplicationTransform(int activatorId) =>
        (MemberAwaiting(activatorId) ?? MemberAccepting(activatorId))?.GetApplicationTransform(activatorId);

    /// <summary>
    /// The list pattern matches exactly one member, so a chain of two or more refuses the punch.
    /// </summary>
    public override bool CanBePunched(Cell punchedCell) =>
        base.CanBePunched(punchedCell) && _connectedTrains is [var only] && only.Train.CanBePunched(punchedCell);

    public override void BeginExiting(Cell exitCell) => Release(Body.ActiveCell, train => train.BeginExiting(exitCell));

    public override void OnTrainPunched(Cell exitCell, Cell punchedCell) =>
        DisconnectTrainOnPunch(EndNearest(punchedCell), exitCell);

    protected internal override void ShowHeld(bool isHeld) =>
        _connectedTrains.ForEach(member => member.Train.ShowHeld(isHeld));

    protected override IReadOnlyList<Vector3> GetBoosterIndicatorPositions() =>
        CanBePunched(HeadCell) ? base.GetBoosterIndicatorPositions() : [];

    protected override void OnShaking() => UpdateConnectedTrainProps();

    protected override void OnGridCellsChanged(Cell prevCell)
    {
        base.OnGridCellsChanged(prevCell);
        if (IsExiting)
            MarkCells();
    }

    /// <summary>
    /// With one member left both ends give 0. With none the tail gives -1, so callers must know
    /// that the list isn't empty.
    /// </summary>
    private int IndexAt(ActiveCell end) => end == ActiveCell.Head ? 0 : _connectedTrains.Count - 1;

    private BaseTrain At(ActiveCell end) => _connectedTrains[IndexAt(end)].Train;

    /// <summary>
    /// The comparison is strict, so a cell equally far from both ends counts as the tail's.
    /// </summary>
    private ActiveCell EndNearest(Cell cell) =>
        (cell - HeadCell).ToVector2().Length() < (cell - TailCell).ToVector2().Length()
            ? ActiveCell.Head
            : ActiveCell.Tail;

    private IActivatable? MemberAccepting(int activatorId) =>
        Members.OfType<IActivatable>().FirstOrDefault(train => train.CanApplyActivation(activatorId));

    private IActivatable? MemberAwaiting(int activatorId) =>
        Members.OfType<IActivatable>().FirstOrDefault(train => train.AwaitsActivation(activatorId));

    private void UpdateConnectedTrainProps() =>
        _connectedTrains.ForEach(member => (member.Train as LockedTrain)?.UpdateChainPositions());

    private void BindMembers()
    {
        var firstCell = 0;
        foreach (var (i, (train, isForward)) in _connectedTrains.Index())
        {
            // Members of 3 and 4 cells on a body of 6 take cells 0 to 2 and 2 to 5, which is 0 to
            // 0.4 and 0.4 to 1 along the body.
            var lastCell = firstCell + train.Size - 1;
            var (from, to) = (firstCell / (Size - 1f), lastCell / (Size - 1f));
            // A member that faces backwards gets its stretch swapped, so that its own head lies
            // nearer the chain's tail.
            train.Connect(this, isForward ? from : to, isForward ? to : from);
            // Where two tails meet, one ring will do.
            if (isForward && i + 1 < _connectedTrains.Count && !_connectedTrains[i + 1].IsForward)
                train.SetConnectionRingState(false);
            firstCell = lastCell;
        }
    }

    private void DisconnectTrainOnPunch(ActiveCell end, Cell exitCell) =>
        Release(end, train => train.OnTrainPunched(exitCell, train.HeadCell));

    /// <summary>Makes the member at one end a train of its own, and sends it to its gate.</summary>
    private void Release(ActiveCell end, Action<BaseTrain> leave)
    {
        var isHead = end == ActiveCell.Head;
        var member = _connectedTrains[IndexAt(end)];
        var train = member.Train;
        // Copied first, because the body is laid on fewer cells further down while both parts are
        // still cut from the old ones.
        var cells = Body.GridPositions.ToArray();
        // Both parts keep the joint: when a head member of 3 leaves 6 cells, it takes 0 to 2 and
        // the rest keeps 2 to 5.
        var taken = isHead ? cells[..train.Size] : cells[^train.Size..];
        // The cells run from the chain's head, so a backward member needs them reversed to start
        // at its own head.
        train.Unbind(member.IsForward ? taken : taken.Reverse());
        StopForExit();
        Handler.DeselectTrain(this);
        FreeCells();
        _connectedTrains.Remove(member);
        // After the last member there are no cells to lie on, and MoveBackCR removes the chain
        // instead.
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
        // The remaining end still lies on the joint, which the leaving train holds too, so its
        // target is the next cell inwards. This needs at least two cells.
        Body.SetForceMoveData(end, cells[end == ActiveCell.Head ? 1 : ^2]);
        MarkCells();
    }

    private IEnumerator<Wait> MoveBackCR(BaseTrain leaving)
    {
        // Waits one frame before the first step, then moves once a frame until ForceMove returns
        // false. An empty chain skips the moving.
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

    /// <summary>
    /// IsForward means that the train's own head points to the chain's head end.
    /// </summary>
    private sealed record Member(BaseTrain Train, bool IsForward);
}
