namespace KV.Loopwick.Board.Trains;

/// <summary>An item that a train carries on a rope, and sends flying to its target when it reaches a gate.</summary>
public abstract class BaseActivator : Component
{
    /// <summary>The item has finished turning a little before it lands.</summary>
    private const float TurnHaste = 1.3f;
    private const float ShrunkScale = 0.5f;

    private int _activatorId;
    private bool _isAnimating;

    public required Node Rope { private get; init; }
    public required Node Trail { private get; init; }
    public required float MoveDuration { get; init; }

    /// <summary>The Euler angles it lands with.</summary>
    public Vector3 VerticalRotationLeft { get; init; }

    /// <summary>From the target's point to where it lands.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The outer control points of the flight; the lower they lie, the higher it arcs.</summary>
    public Vector3 P0 { get; init; }
    public Vector3 P1 { get; init; }
    public Curve MoveEaseCurve { get; init; } = Curve.Linear;
    public float FinalScale { get; init; } = 1.5f;
    public float BackwardMovementDuration { get; init; } = 0.5f;

    public virtual void Initialize(ComponentColorData colorData, int activatorId)
    {
        _activatorId = activatorId;
        Trail.Active = false;
    }

    /// <summary>It flies once; later calls do nothing.</summary>
    public void Activate(IActivatable target)
    {
        if (!_isAnimating)
            BeginAnimation(target);
    }

    /// <summary>Flies to the point, works on the target and shrinks.</summary>
    protected abstract IEnumerator<Wait> Animate(IActivatable target, Vector3 point);

    protected IEnumerator<Wait> FlyTo(Vector3 point)
    {
        var (start, end) = (Node.Position, point + Offset);
        var startAngles = Node.Euler;
        for (var elapsed = 0f; elapsed < MoveDuration; elapsed += Time.Delta)
        {
            var progress = elapsed / MoveDuration;
            Node.Position = CatmullRomSpline.GetPoint(P0, start, end, P1, MoveEaseCurve.Evaluate(progress));
            Node.Euler = Vector3.Lerp(startAngles, VerticalRotationLeft, Maths.Clamp01(TurnHaste * progress));
            Node.LocalScale = new Vector3(float.Lerp(1, FinalScale, progress));
            yield return Wait.Frame;
        }
        (Node.Position, Node.Euler) = (end, VerticalRotationLeft);
    }

    protected Wait Shrink(Node node) =>
        Wait.For(node.TweenScale(ShrunkScale, BackwardMovementDuration).WithEase(Ease.InBack));

    protected void Apply(IActivatable target)
    {
        // The board waits to hear of every landing, also of one that something else has made needless.
        if (target is not IPlaced { IsDestroyed: true } && target.CanApplyActivation(_activatorId))
            target.ApplyActivation(_activatorId);
        else
            EventManager.DoFireActivationEvent();
    }

    private void BeginAnimation(IActivatable target)
    {
        _isAnimating = true;
        Rope.Active = false;
        Trail.Active = true;
        var point = (target.GetApplicationTransform(_activatorId) ?? Node).Position;
        // Told at once, so that an item of the same id sent before this one lands looks for another target.
        target.OnActivatorSent(_activatorId);
        StartRoutine(Run(target, point));
    }

    private IEnumerator<Wait> Run(IActivatable target, Vector3 point)
    {
        yield return Wait.For(Animate(target, point));
        Node.Destroy();
    }
}
