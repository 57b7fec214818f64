/*
 * Follows the finger on both axes and, when just one is blocked, looks for a nearby grid line from
 * which that axis opens. UpdatePosition steps the axes in turn, then hands a lone blocked axis to
 * MoveAroundIfCan, which asks WayRound for the line. A slide begun there lives in _slide, and
 * later updates only advance it until it ends.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Lets a block go any way, and slides it round a corner that it is pulled against.</summary>
internal sealed class BlockMovementBothAxis(IBlockMovementHandler handler, BlockRefs refs)
    : BaseBlockMovement(handler, refs)
{
    // In cells a second.
    private const float StuckSpeed = 0.6f;

    // With the finger further off than this, a slide takes no time.
    private const float SlideReach = 2;

    private (Vector2 From, Vector2 To, float Progress)? _slide;

    public override void OnMoveStart(Vector2 finger)
    {
        // Without this, a slide cut short by the last release would carry on and ignore the new
        // finger.
        _slide = null;
        base.OnMoveStart(finger);
    }

    protected override Vector2 UpdatePosition(Vector2 target)
    {
        if (_slide is { } slide)
            return Slide(slide.From, slide.To, slide.Progress);

        var position = Position;
        var pull = target - position;
        var goal = FrameGoal(target, pull.Length());
        var (first, second) = MathF.Abs(pull.Y) < MathF.Abs(pull.X) ? (Axis.X, Axis.Y) : (Axis.Y, Axis.X);
        bool isFirstFree,
            isSecondFree;
        Vector2 before;
        do
        {
            // Goes round again while either axis moved, since a step along one may open the other.
            before = position;
            isFirstFree = TryStep(first, ref position, goal, pull);
            isSecondFree = TryStep(second, ref position, goal, pull);
        } while (position != before);

        // With both free no way round is needed, and with both blocked none is sought.
        return isFirstFree == isSecondFree ? position : MoveAroundIfCan(isFirstFree ? second : first, position, target);
    }

    private Vector2 MoveAroundIfCan(Axis blocked, Vector2 position, Vector2 target)
    {
        if (WayRound(blocked, position, pull: target - Position) is not { } opening)
            return position;
        return Vector2.Distance(target, opening) > SlideReach ? opening : Slide(position, opening, 0);
    }

    /// <summary>The place on a grid line nearby from which the block could go on along the blocked axis.</summary>
    private Vector2? WayRound(Axis blocked, Vector2 position, Vector2 pull)
    {
        var tolerance = Tuning.BlockCornerMovementToleranceMax;
        var (along, across) = (IndexOf(blocked), 1 - IndexOf(blocked));
        if (MathF.Abs(pull[along]) <= tolerance || MathF.Abs(Velocity[along]) >= StuckSpeed)
            return null;

        var (above, below) = (MathF.Ceiling(position[across]), MathF.Floor(position[across]));
        ReadOnlySpan<float> lines = pull[across] > 0 ? [above, below] : [below, above];
        foreach (var line in lines)
        {
            // Tests no further off than the tolerance, while the answer is the line itself. At
            // 2.3, with a tolerance of 0.1 and a positive pull across, it tests 2.4 first and
            // would return 3.
            var nudged = position.WithElement(across, Maths.MoveTowards(position[across], line, tolerance));
            if (CanMove(blocked, nudged, pull))
                return position.WithElement(across, line);
        }
        return null;
    }

    private Vector2 Slide(Vector2 from, Vector2 to, float progress)
    {
        progress += Time.Delta / Tuning.BlockMoveAroundDuration;
        // At 1 the slide clears and ends exactly on its goal, so the next update follows the
        // finger again.
        _slide = progress < 1 ? (from, to, progress) : null;
        return progress < 1 ? Vector2.Lerp(from, to, progress) : to;
    }
}
