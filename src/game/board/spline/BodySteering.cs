namespace SplineSystem;

/// <summary>Decides each frame whether the finger drags a body directly or sends it along a path.</summary>
internal sealed class BodySteering(SplineBody body)
{
    private readonly AutoMover _auto = new(body);

    // A grab away from both ends first brings the nearer end under the finger.
    private bool _isReachingForFinger;

    public DragMover Drag { get; } = new(body);

    private BodyCells Cells => body.Cells;
    private BodyFinger Finger => body.Finger;
    private BodyPath Path => body.Path;

    public void Grab(Vector3 fingerPos)
    {
        Cells.ResetFollowers();
        Finger.Press();
        Path.Clear();
        var cell = Cells.Grid.WorldToGrid(fingerPos);
        var (fromHead, fromTail) = (
            Cells.DistanceFrom(ActiveCell.Head, cell),
            Cells.DistanceFrom(ActiveCell.Tail, cell)
        );
        Cells.LeadEnd = fromTail < fromHead ? ActiveCell.Tail : ActiveCell.Head;
        _isReachingForFinger = Math.Min(fromHead, fromTail) != 0;
        Follow(fingerPos);
    }

    public void Follow(Vector3 fingerPos)
    {
        body.IsLocked = Cells.IsBoxedIn;
        Finger.MoveTo(fingerPos, body.IsLocked);
        var wasDragging = body.Movement == MovementType.Drag;
        body.Movement = ChooseMovement();
        if (body.Movement == MovementType.Auto)
        {
            RunAlongPath();
            return;
        }

        // A drag takes over from where the path has carried the bones.
        if (!wasDragging)
            body.EasedOffset = body.LeadOffset;
        Drag.Move();
    }

    public void RunAlongPath()
    {
        if (!_auto.Move())
            return;

        body.Movement = MovementType.None;
        _isReachingForFinger = false;
    }

    private MovementType ChooseMovement()
    {
        if (
            _isReachingForFinger
            && Finger.Cell != Cells.Lead
            && Cells.Contains(Finger.Cell)
            && Cells.PushCell is not null
        )
        {
            if (Path.Count == 0)
                Path.BackUp(Cells.DistanceFrom(Cells.LeadEnd, Finger.Cell));
            return MovementType.Auto;
        }
        if (body.IsLocked)
            return MovementType.Drag;

        Path.AimAt(Finger.Cell);
        _isReachingForFinger &= Path.Count > 0;
        return Path.Count == 0 || (Path.Count == 1 && TryHandStepToFinger()) ? MovementType.Drag : MovementType.Auto;
    }

    /// <summary>The last step is the finger's while it is short of that cell's centre and the body leans its way.</summary>
    private bool TryHandStepToFinger()
    {
        var axis = MathUtils.AxisOf(Path.Next - Cells.Lead);
        var isFingerPast = Cells.OffsetOf(Path.Next, Cells.Lead, Finger.Along(axis)).Type == OffsetType.Pull;
        var wrongLean = Path.Next == Cells.Previous ? OffsetType.Pull : OffsetType.Push;
        if (isFingerPast || body.LeadOffset.Type == wrongLean)
            return false;

        Finger.SnapTo(axis);
        Path.Clear();
        return true;
    }
}
