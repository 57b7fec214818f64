namespace SplineSystem;

/// <summary>Decides each frame whether the finger drags a body directly or sends it along a path.</summary>
internal sealed class BodySteering(SplineBody body)
{
    private readonly AutoMover _auto = new(body);

    // A grab away from both ends first brings the nearer end under the finger.
    private bool _firstAutoMoveFlag;

    public DragMover Drag { get; } = new(body);

    private BodyCells Cells => body.Cells;
    private BodyFinger Finger => body.Finger;
    private BodyPath Path => body.Path;

    public void Grab(Vector3 fingerPos)
    {
        Cells.ResetFollowers();
        Finger.Press();
        Path.Clear();
        // This first reading, against the end that led last, only settles the axis that the drag starts on.
        ReadFinger(fingerPos);
        SetActiveCell();
        Follow(fingerPos);
    }

    public void Follow(Vector3 fingerPos)
    {
        ReadFinger(fingerPos);
        MoveSpline();
    }

    public void RunAlongPath()
    {
        if (!_auto.AutoMoveSpline())
            return;

        body.Movement = MovementType.None;
        _firstAutoMoveFlag = false;
    }

    private void ReadFinger(Vector3 fingerPos)
    {
        body.IsLocked = Cells.GetIsLocked();
        Finger.ProcessInput(fingerPos, body.IsLocked);
    }

    /// <summary>The end nearer to the finger leads; the head wins a tie.</summary>
    private void SetActiveCell()
    {
        var cell = Finger.Cell;
        if (!Cells.Contains(cell))
        {
            // As the dog was picked, by the ends' centres: counted in cells, a press beside the tail of a bent dog, as
            // many cells from its head, would move the head.
            var isTailNearer = DistanceTo(Cells.Tail) < DistanceTo(Cells.Head);
            Cells.LeadEnd = isTailNearer ? ActiveCell.Tail : ActiveCell.Head;
            _firstAutoMoveFlag = true;
            return;
        }

        var (fromHead, fromTail) = (
            Cells.GetPushDistance(cell, ActiveCell.Head),
            Cells.GetPushDistance(cell, ActiveCell.Tail)
        );
        Cells.LeadEnd = fromTail < fromHead ? ActiveCell.Tail : ActiveCell.Head;
        _firstAutoMoveFlag = Math.Min(fromHead, fromTail) != 0;
    }

    private float DistanceTo(Cell end) => Vector3.Distance(Finger.PositionRaw, Cells.Centre(end));

    private void MoveSpline()
    {
        var wasDragging = body.Movement == MovementType.Drag;
        SetMovementType();
        if (body.Movement == MovementType.Auto)
        {
            RunAlongPath();
            return;
        }

        // A drag takes over from where the path has carried the bones.
        if (!wasDragging)
            body.EasedOffset = body.LeadOffset;
        Drag.DragSpline();
    }

    private void SetMovementType() =>
        body.Movement = TryBackUpToFinger() || TryRunToFinger() ? MovementType.Auto : MovementType.Drag;

    private bool TryBackUpToFinger()
    {
        var isFingerOnBody = Finger.Cell != Cells.Lead && Cells.Contains(Finger.Cell);
        if (!_firstAutoMoveFlag || !isFingerOnBody || Cells.GetPushCell() is null)
            return false;

        if (Path.Count == 0)
            Path.BackUp(Cells.GetPushDistance(Finger.Cell, Cells.LeadEnd));
        return true;
    }

    private bool TryRunToFinger()
    {
        if (body.IsLocked)
            return false;

        Path.AimAt(Finger.Cell);
        _firstAutoMoveFlag &= Path.Count > 0;
        return Path.Count > 1 || (Path.Count == 1 && !TryHandStepToFinger());
    }

    /// <summary>The last step is the finger's while it is short of that cell's centre and the body leans its way.</summary>
    private bool TryHandStepToFinger()
    {
        var axis = MathUtils.AxisOf(Path.Next - Cells.Lead);
        var isFingerPast =
            Cells.CalculateCellOffset(Path.Next, Cells.Lead, Finger.UpdateSelectedAxis(axis)).Type == OffsetType.Pull;
        var wrongLean = Path.Next == Cells.Previous ? OffsetType.Pull : OffsetType.Push;
        if (isFingerPast || body.LeadOffset.Type == wrongLean)
            return false;

        Finger.SnapTo(axis);
        Path.Clear();
        return true;
    }
}
