/*
 * Turns the finger's position into the lead end's lean and, once the lean is far enough, into a
 * step of the whole body. Each DragSpline call picks a goal, by default one kept off obstacles,
 * measures it from the lead centre, perhaps steps a cell, then eases the body's offset and sets
 * bone targets. The bones travel there only when SplineBody spends the frame's travel.
 */
namespace SplineSystem;

/// <summary>Moves a body directly with the finger, within its lead cell and into the next.</summary>
internal sealed class DragMover(SplineBody body)
{
    // All in cells: the bone may stray this far from the line between two centres, and steps this near the border.
    private const float BetweenCentresSlack = 1.05f;
    private const float StepLean = 0.45f;
    private const float HalfCell = 0.5f;

    private Offset _targetOffset;

    public bool RestrictMovement { get; set; } = true;

    private BodyCells Cells => body.Cells;
    private BodyFinger Finger => body.Finger;

    public void DragSpline()
    {
        var goal = RestrictMovement ? RestrictMovementFromObstacles() : Finger.PositionClamped;
        var wasPushing = _targetOffset.Type == OffsetType.Push;
        _targetOffset = Cells.CalculateCellOffset(goal);
        if (wasPushing && _targetOffset.Type == OffsetType.Pull)
            Cells.ResetFollowers();
        // Tested before the clamp below, which would cut the lean to 0.5 cell, under the 0.55 that
        // the default threshold asks for. A refused step keeps the last frame's bone targets.
        if (CanDragToNextCell(goal) && !TryStep())
            return;

        _targetOffset = _targetOffset with { Vector = _targetOffset.Vector.ClampLength(HalfCell * body.CellSize) };
        var isInLeadCell = Cells.Grid.WorldToGrid(body.LeadBonePosition) == Cells.Lead;
        var heading = Cells.LeadCentre - Cells.Centre(Cells.Previous);
        body.EasedOffset = body.EasedOffset.Lerp(_targetOffset, body.CellSize, isInLeadCell, heading, body.FrameTravel);
        body.UpdateBoneTargets();
    }

    private bool CanDragToNextCell(Vector3 goal)
    {
        var bone = body.LeadBonePosition;
        var goalCentre = Cells.Centre(Cells.Grid.WorldToGrid(goal));
        // A bone between neighbouring centres totals about 1 cell; a goal two cells off totals at
        // least 2 and fails.
        var detour = Vector3.Distance(bone, Cells.LeadCentre) + Vector3.Distance(bone, goalCentre);
        return detour <= BetweenCentresSlack * body.CellSize
            && _targetOffset.Length >= (body.Configs.CellAdvanceThreshold + HalfCell) * body.CellSize
            && body.LeadOffset.Length >= StepLean * body.CellSize
            && Vector3.Distance(bone, goal) < body.CellSize;
    }

    /// <summary>False when the lead end leans into the body's own side, where it must hold still.</summary>
    private bool TryStep()
    {
        body.Path.Clear();
        var next = Cells.Lead + MathUtils.StepAlong(body.EasedOffset.Vector);
        if (next == Cells.Previous && Cells.GetPushCell() is { } pushCell)
            body.StepBack(pushCell);
        else if (next == Cells.End || (!Cells.Contains(next) && Cells.Grid.IsCellAvailable(next)))
            body.StepForward(next);
        else if (Cells.Contains(next))
            return false;

        // Offsets count from the lead centre, which a step moves: after one to the right, a bone
        // 0.5 cell right of the old centre is 0.5 left of the new.
        _targetOffset = Cells.CalculateCellOffset(Finger.PositionClamped);
        body.EasedOffset = body.LeadOffset;
        return true;
    }

    private Vector3 RestrictMovementFromObstacles()
    {
        var lean = Cells.CalculateCellOffset(Finger.PositionClamped).Vector;
        if (body.IsLocked)
        {
            var tug = lean.ClampLength(body.Configs.MaxSplineMovementWhenLocked * body.CellSize);
            return Cells.LeadCentre + tug * (Cells.LeadAxis == Axis.X ? Vector3.UnitX : Vector3.UnitZ);
        }

        // The neighbour leaned into is checked too, since the finger may already be beyond an
        // obstacle.
        var isFingerFree = Finger.Cell == Cells.Lead || !Cells.IsDragObstacle(Finger.Cell);
        return isFingerFree && IsFreeToward(lean) ? Finger.PositionClamped : SlideAlongFreeSide();
    }

    private Vector3 SlideAlongFreeSide()
    {
        var away = Finger.PositionRaw - Cells.LeadCentre;
        // X is tried first and wins even when Z is longer. A zero slide would only test the lead
        // cell itself.
        foreach (var slide in (ReadOnlySpan<Vector3>)[away * Vector3.UnitX, away * Vector3.UnitZ])
        {
            if (slide != Vector3.Zero && IsFreeToward(slide))
                return Cells.LeadCentre + slide;
        }
        return Cells.LeadCentre;
    }

    private bool IsFreeToward(Vector3 lean) => !Cells.IsDragObstacle(Cells.Lead + MathUtils.StepAlong(lean));
}
