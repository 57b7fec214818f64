namespace KV.Loopwick.Board.Blocks;

/// <summary>Moves a held block after the finger in small steps, tilts it, and drops it on whole cells.</summary>
internal abstract class BaseBlockMovement(IBlockHandler handler, BlockRefs refs) : Component
{
    protected const float StepLength = 0.05f;
    private const float UprightDuration = 0.2f;

    private BlockCollider? _collider;
    private Vector2 _finger;
    private Vector2 _grip;
    private Vector2 _lean;
    private Sequence? _dropSequence;

    protected static BlockSystemConfigs Tuning => BlockSystemConfigs.Active;

    protected Vector2 Position
    {
        get => Node.Position.XZ();
        set => Node.Position = value.OnGround(Node.Position.Y);
    }

    /// <summary>How far the block moved in the last frame.</summary>
    protected Vector2 Velocity { get; private set; }

    public static BaseBlockMovement For(BlockMovementType movementType, IBlockHandler handler, BlockRefs refs) =>
        movementType switch
        {
            BlockMovementType.BothAxis => new BlockMovementBothAxis(handler, refs),
            BlockMovementType.HorizontalOnly => new BlockMovementOneAxis(handler, refs, Axis.X),
            BlockMovementType.VerticalOnly => new BlockMovementOneAxis(handler, refs, Axis.Y),
            _ => throw new ArgumentOutOfRangeException(nameof(movementType)),
        };

    public virtual void OnMoveStart(BaseBlock block, Vector2 finger)
    {
        _collider = new BlockCollider(block, handler, Tuning.BlockCollisionMargin);
        (_finger, _grip, _lean, Velocity) = (finger, finger - Position, Vector2.Zero, Vector2.Zero);
        _dropSequence?.Kill();
        refs.Pivot.KillTweens();
        refs.Models.LocalPosition = Vector3.Zero;
        Node.TweenMoveY(Tuning.BlockLiftHeight, Tuning.BlockLiftDuration).WithEase(Tuning.BlockLiftEase);
        Enabled = true;
    }

    public void OnDrag(Vector2 finger) => _finger = finger;

    /// <summary>Returns the anchor cell that the block has landed on.</summary>
    public Cell OnMoveEnded()
    {
        Enabled = false;
        var anchor = Cell.Round(Position);
        Node.KillTweens();
        Node.Position = TileGrid.CornerOf(anchor);
        refs.Pivot.TweenLocalRotate(Vector3.Zero, UprightDuration);
        Bounce();
        return anchor;
    }

    protected override void OnUpdate()
    {
        var from = Position;
        Position = Follow(_finger - _grip);
        Velocity = Position - from;
        Tilt();
    }

    /// <summary>Where this frame takes the block on its way to <paramref name="target"/>.</summary>
    protected abstract Vector2 Follow(Vector2 target);

    /// <summary>How far toward the target it may go this frame: the further behind it is, the faster.</summary>
    protected Vector2 FrameGoal(Vector2 target, float lag)
    {
        var haste = lag / Tuning.BlockDistanceForMaxSpeed;
        var allowance = Time.Delta * Maths.LerpClamped(Tuning.BlockFollowSpeedMin, Tuning.BlockFollowSpeedMax, haste);
        return Position.OnGround().MoveTowards(target.OnGround(), allowance).XZ();
    }

    protected bool CanMove(Axis axis, Vector2 from, Vector2 pull)
    {
        var side = (axis, pull[IndexOf(axis)] > 0) switch
        {
            (Axis.X, true) => Directions.Right,
            (Axis.X, false) => Directions.Left,
            (_, true) => Directions.Up,
            _ => Directions.Down,
        };
        return _collider is not null && _collider.IsFree(side, from);
    }

    /// <summary>One small step along an axis. When it is refused, the model leans into what is in the way.</summary>
    protected bool TryStep(Axis axis, ref Vector2 position, Vector2 goal, Vector2 pull)
    {
        var i = IndexOf(axis);
        if (CanMove(axis, position, pull))
        {
            position[i] = Maths.MoveTowards(position[i], goal[i], StepLength);
            return true;
        }

        var overlap = Tuning.BlockOverlap;
        var lean = Math.Clamp(pull[i] * Tuning.BlockOverlapForceMultiplier, -overlap * overlap, overlap * overlap);
        var offset = refs.Models.LocalPosition;
        refs.Models.LocalPosition = axis == Axis.X ? offset with { X = lean } : offset with { Z = lean };
        return false;
    }

    protected static int IndexOf(Axis axis) => axis == Axis.X ? 0 : 1;

    private void Tilt()
    {
        var share = Maths.Clamp01(Time.Delta * Tuning.TiltSpeed);
        var isStill = Velocity.Length() < Tuning.TiltSensitivityThreshold;
        _lean = isStill ? Vector2.Zero : Vector2.Lerp(_lean, Velocity.Normalized(), share);
        var tilted = Rotations.Euler(_lean.Y * Tuning.MaxTiltAngle, 0, -_lean.X * Tuning.MaxTiltAngle);
        refs.Pivot.LocalRotation = Quaternion.Slerp(refs.Pivot.LocalRotation, tilted, share);
    }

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
