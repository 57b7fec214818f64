/*
 * Moves a block along its one axis until it meets the goal or an obstacle; the two sealed classes
 * only choose the axis.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Keeps a block to its row or its column.</summary>
internal abstract class BlockMovementOneAxis(IBlockMovementHandler handler, BlockRefs refs, Axis axis)
    : BaseBlockMovement(handler, refs)
{
    protected override Vector2 UpdatePosition(Vector2 target)
    {
        var (position, i) = (Position, IndexOf(axis));
        var pull = target - position;
        // A finger 3 cells aside and 1 along counts as a pull of 1.
        var goal = FrameGoal(target, MathF.Abs(pull[i]));
        var isFree = true;
        // Ends only when TryStep lands exactly on goal[i] or returns false.
        while (isFree && position[i] != goal[i])
            isFree = TryStep(axis, ref position, goal, pull);
        return position;
    }
}

internal sealed class BlockMovementHorizontalOnly(IBlockMovementHandler handler, BlockRefs refs)
    : BlockMovementOneAxis(handler, refs, Axis.X);

internal sealed class BlockMovementVerticalOnly(IBlockMovementHandler handler, BlockRefs refs)
    : BlockMovementOneAxis(handler, refs, Axis.Y);
