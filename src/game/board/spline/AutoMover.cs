namespace SplineSystem;

/// <summary>Runs a body along its path, and eases it onto whole cells at the end.</summary>
internal sealed class AutoMover(SplineBody body)
{
    // In cells.
    private const float RestTolerance = 0.01f;
    private const float CornerTolerance = 0.1f;

    private const float ArrivalFrames = 1.1f;
    private const float PastCornerDot = -0.5f;

    private BodyCells Cells => body.Cells;

    /// <summary>One frame's move. Returns whether the body has come to rest.</summary>
    public bool AutoMoveSpline()
    {
        if (body.Path.Count == 0)
        {
            body.ReturnToCells();
            return IsAtRest();
        }

        if (Cells.IsDragObstacle(body.Path.Next))
        {
            body.Path.Clear();
            body.ReturnToCells();
        }
        else
        {
            Approach(body.Path.Next);
        }
        return false;
    }

    private void Approach(Cell next)
    {
        var pushCell = PushCellFor(next);
        if (Vector3.Distance(body.LeadBonePosition, Cells.Centre(next)) < body.FrameTravel * ArrivalFrames)
            Enter(next, pushCell);
        else if (pushCell is null && ShouldBackTrackAutoMove())
            body.ReturnToCells();
        else
            AutoMoveToNextCell(next, pushCell);
    }

    /// <summary>A lead end that still sits pushed back returns to its cell before it runs forward.</summary>
    private bool ShouldBackTrackAutoMove() => body.LeadOffset is { Type: OffsetType.Push, Length: > 0 };

    private Cell? PushCellFor(Cell next) => next == Cells.Previous ? Cells.GetPushCell() : null;

    private void Enter(Cell next, Cell? pushCell)
    {
        var distance = Vector3.Distance(body.LeadBonePosition, Cells.Centre(next));
        body.Path.DropNext();
        if (pushCell is { } behind)
            body.StepBack(behind);
        else
            body.StepForward(next);
        body.ReturnToCells();
        if (body.Path.Count == 0 || distance >= body.FrameTravel || Cells.IsDragObstacle(body.Path.Next))
            return;

        // The rest of the frame goes into the next step, or the run would falter on every cell.
        body.MoveBonesEarly(distance);
        AutoMoveToNextCell(body.Path.Next, PushCellFor(body.Path.Next));
    }

    private void AutoMoveToNextCell(Cell next, Cell? pushCell)
    {
        var isHeadward = Cells.HeadLeads == pushCell is null;
        var front = Cells.Centre(pushCell ?? next);
        for (var i = 0; i < body.Bones.Count; i++)
            body.Bones[i].TargetPosition =
                i == body.Layout.LeadBone ? Cells.Centre(next) : Target(i, isHeadward, front);
    }

    private Vector3 Target(int bone, bool isHeadward, Vector3 front)
    {
        var perCell = body.Layout.PointsPerCell;
        var cell = (isHeadward ? bone : bone + perCell - 1) / perCell;
        var following = isHeadward ? cell - 1 : cell + 1;
        var goal = following < 0 || following >= Cells.Count ? front : Cells.Centre(Cells.All[following]);
        if (bone % perCell == 0)
            return goal;

        // A bone between two centres goes through the nearer one first, so that it doesn't cut the corner.
        var corner = Cells.Centre(Cells.All[cell]);
        var toCorner = corner - body.Bones[bone].Position;
        var hasRounded =
            toCorner.Length() <= CornerTolerance * body.CellSize
            || Vector3.Dot(toCorner.Normalized(), (goal - corner).Normalized()) < PastCornerDot;
        var part = (float)(bone % perCell) / perCell;
        return hasRounded ? Vector3.Lerp(corner, goal, isHeadward ? 1 - part : part) : corner;
    }

    private bool IsAtRest() =>
        body.Bones.All(bone => Vector3.Distance(bone.Position, bone.TargetPosition) < RestTolerance * body.CellSize);
}
