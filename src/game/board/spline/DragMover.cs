namespace SplineSystem;

/// <summary>Moves a body directly with the finger, within its lead cell and into the next.</summary>
internal sealed class DragMover(SplineBody body)
{
    // All in cells: the bone may stray this far from the line between two centres, and steps this near the border.
    private const float BetweenCentresSlack = 1.05f;
    private const float StepLean = 0.45f;
    private const float HalfCell = 0.5f;

    private Offset _target;

    public bool AvoidsObstacles { get; set; } = true;

    private BodyCells Cells => body.Cells;
    private BodyFinger Finger => body.Finger;

    public void Move()
    {
        var goal = AvoidsObstacles ? KeepOffObstacles() : Finger.Snapped;
        var wasPushing = _target.Type == OffsetType.Push;
        _target = Cells.OffsetOf(goal);
        if (wasPushing && _target.Type == OffsetType.Pull)
            Cells.ResetFollowers();
        if (IsReadyToStep(goal) && !TryStep())
            return;

        _target = _target with { Vector = _target.Vector.ClampLength(HalfCell * body.CellSize) };
        var isInLeadCell = Cells.Grid.WorldToGrid(body.LeadBonePosition) == Cells.Lead;
        var heading = Cells.LeadCentre - Cells.Centre(Cells.Previous);
        body.EasedOffset = body.EasedOffset.Lerp(_target, body.CellSize, isInLeadCell, heading, body.FrameTravel);
        body.UpdateBoneTargets();
    }

    private bool IsReadyToStep(Vector3 goal)
    {
        var bone = body.LeadBonePosition;
        var goalCentre = Cells.Centre(Cells.Grid.WorldToGrid(goal));
        var detour = Vector3.Distance(bone, Cells.LeadCentre) + Vector3.Distance(bone, goalCentre);
        return detour <= BetweenCentresSlack * body.CellSize
            && _target.Length >= (body.Configs.CellAdvanceThreshold + HalfCell) * body.CellSize
            && body.LeadOffset.Length >= StepLean * body.CellSize
            && Vector3.Distance(bone, goal) < body.CellSize;
    }

    /// <summary>False when the lead end leans into the body's own side, where it must hold still.</summary>
    private bool TryStep()
    {
        body.Path.Clear();
        var next = Cells.Lead + MathUtils.StepAlong(body.EasedOffset.Vector);
        if (next == Cells.Previous && Cells.PushCell is { } pushCell)
            body.StepBack(pushCell);
        else if (next == Cells.End || (!Cells.Contains(next) && Cells.Grid.IsCellAvailable(next)))
            body.StepForward(next);
        else if (Cells.Contains(next))
            return false;

        _target = Cells.OffsetOf(Finger.Snapped);
        body.EasedOffset = body.LeadOffset;
        return true;
    }

    private Vector3 KeepOffObstacles()
    {
        var lean = Cells.OffsetOf(Finger.Snapped).Vector;
        if (body.IsLocked)
        {
            var tug = lean.ClampLength(body.Configs.MaxSplineMovementWhenLocked * body.CellSize);
            return Cells.LeadCentre + tug * (Cells.LeadAxis == Axis.X ? Vector3.UnitX : Vector3.UnitZ);
        }

        var isFingerFree = Finger.Cell == Cells.Lead || !Cells.IsDragObstacle(Finger.Cell);
        return isFingerFree && IsFreeToward(lean) ? Finger.Snapped : SlideAlongFreeSide();
    }

    private Vector3 SlideAlongFreeSide()
    {
        var away = Finger.Raw - Cells.LeadCentre;
        foreach (var slide in (ReadOnlySpan<Vector3>)[away * Vector3.UnitX, away * Vector3.UnitZ])
        {
            if (slide != Vector3.Zero && IsFreeToward(slide))
                return Cells.LeadCentre + slide;
        }
        return Cells.LeadCentre;
    }

    private bool IsFreeToward(Vector3 lean) => !Cells.IsDragObstacle(Cells.Lead + MathUtils.StepAlong(lean));
}
