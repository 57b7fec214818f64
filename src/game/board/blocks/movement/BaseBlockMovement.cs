/*
 * Turns the latest finger position into motion once a frame while a block is held. OnMoveStart
 * records the grip and lifts the block, OnDrag only stores the finger, and OnUpdate asks
 * UpdatePosition for the next place, then derives velocity and tilt from it. OnMoveEnded snaps the
 * block to a cell and bounces it. Node carries position and lift, the pivot the tilt, and the
 * models the lean and bounce, so these effects don't overwrite one another.
 */
namespace KV.Loopwick.Board.Blocks;

/// <summary>Moves a held block after the finger in small steps, tilts it, and drops it on whole cells.</summary>
internal abstract class BaseBlockMovement(IBlockMovementHandler handler, BlockRefs refs) : Component, IBlockMovement
{
    protected const float StepLength = 0.05f;
    private const float UprightDuration = 0.2f;

    private bool _isMoving;
    private Vector2 _fingerPosition;
    private Vector2 _offset;
    private Vector2 _smoothedDirection;
    private Sequence? _dropSequence;

    protected static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;

    protected Vector2 Position
    {
        get => Node.Position.XZ();
        // The height is kept, so following the finger doesn't disturb the lift tween.
        set => Node.Position = value.OnGround(Node.Position.Y);
    }

    /// <summary>How fast the block moved in the last frame, in cells a second, whatever the frame rate.</summary>
    protected Vector2 Velocity { get; private set; }

    public static BaseBlockMovement For(
        BlockMovementType movementType,
        IBlockMovementHandler handler,
        BlockRefs refs
    ) =>
        movementType switch
        {
            BlockMovementType.BothAxis => new BlockMovementBothAxis(handler, refs),
            BlockMovementType.HorizontalOnly => new BlockMovementHorizontalOnly(handler, refs),
            BlockMovementType.VerticalOnly => new BlockMovementVerticalOnly(handler, refs),
            _ => throw new ArgumentOutOfRangeException(nameof(movementType)),
        };

    public void SetPosition(Cell anchor) => Node.Position = TileGrid.CornerOf(anchor);

    public Vector2 GetPositionXZ() => Position;

    public virtual void OnMoveStart(Vector2 finger)
    {
        (_fingerPosition, _offset, _smoothedDirection, Velocity) = (
            finger,
            finger - Position,
            Vector2.Zero,
            Vector2.Zero
        );
        refs.Pivot.KillTweens();
        Node.TweenMoveY(Tuning.BlockLiftHeight, Tuning.BlockLiftDuration).WithEase(Tuning.BlockLiftEase);
        _isMoving = true;
    }

    public void OnDrag(Vector2 finger) => _fingerPosition = finger;

    public void OnMoveEnded(bool isExitingGate)
    {
        _isMoving = false;
        // Stopped before the snap, or a lift still under way would go on changing the height.
        Node.KillTweens();
        ResetBlock();
        SetPosition(Cell.Round(Position));
        refs.Pivot.TweenLocalRotate(Vector3.Zero, UprightDuration);
        if (isExitingGate)
            return;

        Bounce();
        Configs.SystemConfigs.HapticSystem.PlayImpact(ImpactFeedback.Light);
    }

    public void ResetBlock()
    {
        // Killed before the offset is cleared, or a running bounce would move the models again.
        _dropSequence?.Kill();
        refs.Models.LocalPosition = Vector3.Zero;
    }

    protected override void OnUpdate()
    {
        if (!_isMoving)
            return;

        var from = Position;
        // Taking off the grip offset keeps the block from jumping to the finger. Held at (2.3,
        // 1.1) while standing at (2, 1), it has an offset of (0.3, 0.1), so a finger at (3.3, 1.1)
        // aims it at (3, 1).
        Position = UpdatePosition(_fingerPosition - _offset);
        // Measured from the distance really covered, so a blocked block counts as still however
        // hard it is pulled. A frame of no length gives zero instead of a division by zero.
        Velocity = Time.Delta > 0 ? (Position - from) / Time.Delta : Vector2.Zero;
        Tilt();
    }

    /// <summary>Where this frame takes the block on its way to <paramref name="target"/>.</summary>
    protected abstract Vector2 UpdatePosition(Vector2 target);

    /// <summary>How far toward the target it may go this frame: the further behind it is, the faster.</summary>
    protected Vector2 FrameGoal(Vector2 target, float lag)
    {
        var haste = lag / Tuning.BlockDistanceForMaxSpeed;
        // A lag of half BlockDistanceForMaxSpeed gives the speed midway between the two limits,
        // and a lag beyond the full distance gives no more than the maximum.
        var allowance = Time.Delta * Maths.LerpClamped(Tuning.BlockFollowSpeedMin, Tuning.BlockFollowSpeedMax, haste);
        return Position.OnGround().MoveTowards(target.OnGround(), allowance).XZ();
    }

    protected bool CanMove(Axis axis, Vector2 from, Vector2 pull)
    {
        // Only the sign of the pull matters, and a pull of exactly 0 asks about the left or down
        // side.
        var side = (axis, pull[IndexOf(axis)] > 0) switch
        {
            (Axis.X, true) => Directions.Right,
            (Axis.X, false) => Directions.Left,
            (_, true) => Directions.Up,
            _ => Directions.Down,
        };
        return handler.CanIMove(side, from);
    }

    /// <summary>One small step along an axis. When it is refused, the model leans into what is in the way.</summary>
    protected bool TryStep(Axis axis, ref Vector2 position, Vector2 goal, Vector2 pull)
    {
        var i = IndexOf(axis);
        if (CanMove(axis, position, pull))
        {
            // From 0 toward a goal of 0.12 the steps end at 0.05, 0.10 and 0.12. True means only
            // that the step wasn't refused: it is also returned at the goal, where nothing moves.
            position[i] = Maths.MoveTowards(position[i], goal[i], StepLength);
            return true;
        }

        UpdateOverlap(axis, pull[i]);
        return false;
    }

    protected static int IndexOf(Axis axis) => axis == Axis.X ? 0 : 1;

    private void UpdateOverlap(Axis axis, float force)
    {
        // The limit is the square of BlockOverlap, so a setting of 0.5 allows a lean of 0.25 at
        // most.
        var furthest = Tuning.BlockOverlap * Tuning.BlockOverlap;
        var lean = Math.Clamp(force * Tuning.BlockOverlapForceMultiplier, -furthest, furthest);
        var offset = refs.Models.LocalPosition;
        // Only the refused axis is replaced, so a block pressed into a corner keeps its lean on
        // the other one.
        refs.Models.LocalPosition = axis == Axis.X ? offset with { X = lean } : offset with { Z = lean };
    }

    private void Tilt()
    {
        // Capped at 1, so a long frame reaches the target tilt without passing it.
        var share = Maths.Clamp01(Time.Delta * Tuning.TiltSpeed);
        var isStill = Velocity.Length() < Tuning.TiltSensitivityThreshold;
        // Below the threshold the direction drops to zero at once, but the pivot still eases
        // upright through the Slerp.
        _smoothedDirection = isStill ? Vector2.Zero : Vector2.Lerp(_smoothedDirection, Velocity.Normalized(), share);
        var tilted = Rotations.Euler(
            _smoothedDirection.Y * Tuning.MaxTiltAngle,
            0,
            -_smoothedDirection.X * Tuning.MaxTiltAngle
        );
        refs.Pivot.LocalRotation = Quaternion.Slerp(refs.Pivot.LocalRotation, tilted, share);
    }

    /// <summary>
    /// The models drop to 0, rise to BlockBounceHeight and settle at 0 while the node already rests
    /// on its cell. The sequence is kept so that ResetBlock can cut it short.
    /// </summary>
    private void Bounce()
    {
        var models = refs.Models;
        models.LocalPosition = Tuning.InitialPositionBeforeBounce;
        _dropSequence = Tweens
            .Sequence()
            .Append(models.TweenLocalMoveY(0, Tuning.InitialBounceDuration).WithEase(Tuning.BlockBounceUpEase))
            .Append(
                models
                    .TweenLocalMoveY(Tuning.BlockBounceHeight, Tuning.BlockBounceUpDuration)
                    .WithEase(Tuning.BlockBounceUpEase)
            )
            .Append(models.TweenLocalMoveY(0, Tuning.BlockBounceDownDuration).WithEase(Tuning.BlockBounceDownEase))
            .WithTarget(this);
    }
}
