namespace Tintrove.Engine;

/// <summary>
/// A window, its node, onto content that is dragged, flung or wheeled along one axis and springs back at its ends.
/// Positions count from the top or the left.
/// </summary>
public class ScrollView(UiNode content, Axes axis = Axes.Y) : UiComponent, IDragHandler, IWheelHandler
{
    private const float Friction = 2.6f;
    private const float Spring = 14;
    private const float RestSpeed = 12;
    private const float MaxSpeed = 9000;
    private const float VelocitySmoothing = 18;
    private const float WheelStep = 220;
    private const float OverscrollReach = 0.3f;

    // Content caught past an end stands at most this share of the way to the limit of the stretch it then drags with.
    private const float MostCaught = 0.75f;

    private readonly int _along = axis == Axes.X ? 0 : 1;
    private float _dragged;
    private float _reach;
    private float? _goal;
    private Tween? _tween;
    private float _viewLength;

    public event Action? Scrolled;
    public event Action? DragStarted;

    /// <summary>Raised after the view has changed length along its axis, as a resized window makes it.</summary>
    public event Action? Resized;

    public UiNode Content { get; } = content;
    public bool IsDragging { get; private set; }

    /// <summary>How far past either end the content may ever stand, however hard it is dragged or flung.</summary>
    public float MaxOverscroll { get; set; } = float.PositiveInfinity;

    /// <summary>In units a second; positive towards the end.</summary>
    public float Velocity { get; private set; }

    /// <summary>Setting it jumps there, within the ends, and stops all motion.</summary>
    public float Position
    {
        get => Content.AnchoredPosition[_along] * Sign;
        set
        {
            Stop();
            MoveTo(WithinEnds(value));
        }
    }

    public float ViewLength => Node.Rect.Size[_along];
    public float MaxPosition => MathF.Max(Content.Rect.Size[_along] - ViewLength, 0);

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float NormalizedPosition
    {
        get => Maths.InverseLerp(0, MaxPosition, Position);
        set => Position = value * MaxPosition;
    }

    Axes IDragHandler.DragAxes => axis;

    /// <summary>A <see cref="TweenTo"/> is under way.</summary>
    public bool IsTweening => _tween is { IsActive: true };

    private float Sign => _along == 0 ? -1 : 1;

    /// <summary>Completes even if there is no way to go. The pointer can't interrupt it; a jump or another does.</summary>
    public Tween TweenTo(float position, float duration)
    {
        Stop();
        return _tween = Tweens.To(() => Position, MoveTo, WithinEnds(position), duration).WithTarget(this);
    }

    public void Stop()
    {
        _tween?.Kill();
        (Velocity, _goal, IsDragging) = (0, null, false);
    }

    void IDragHandler.OnDragStart(PointerEvent pointer)
    {
        if (IsTweening)
            return;

        Stop();
        // A fling may have carried the content further past an end than a drag stretches it: it is taken up there.
        var over = MathF.Abs(Position - WithinEnds(Position));
        _reach = MathF.Max(ViewLength * OverscrollReach, over / MostCaught);
        (IsDragging, _dragged) = (true, Unstretched(Position));
        DragStarted?.Invoke();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        var from = Position;
        _dragged += pointer.Delta[_along] * Sign;
        var stretched = Stretched(_dragged);
        // Held at the furthest it may go, it comes back with the finger as soon as the finger turns.
        if (WithinReach(stretched) != stretched)
            (_dragged, stretched) = (Unstretched(WithinReach(stretched)), WithinReach(stretched));
        MoveTo(stretched);
        // The content's own speed: past an end it lags the finger, and a flick let go there carries no further.
        var speed = Math.Clamp((Position - from) / Time.UnscaledDelta, -MaxSpeed, MaxSpeed);
        Velocity = float.Lerp(speed, Velocity, Decay(VelocitySmoothing));
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        if (IsTweening || IsDragging)
            return;

        DragStarted?.Invoke();
        (Velocity, _goal) = (0, WithinEnds((_goal ?? Position) - notches * WheelStep));
    }

    protected internal override void OnAttach()
    {
        Node.Clips = true;
        Node.AddChild(Content).Dock(_along == 0 ? Anchor.Left : Anchor.Top);
        base.OnAttach();
    }

    protected internal override void OnLayout()
    {
        if (ViewLength == _viewLength)
            return;

        _viewLength = ViewLength;
        Resized?.Invoke();
    }

    protected internal override void OnUpdate()
    {
        if (IsDragging || IsTweening)
            return;
        // A press holds the list still under the finger, however it was moving, so that a tap takes what it hit. Past
        // an end, it springs back once the finger lets go.
        var isHeld = Ui.PressedNode?.IsWithin(Node) == true;
        if (isHeld && Input.Pointer.WasPressed)
            (Velocity, _goal) = (0, null);

        if (_goal is { } goal)
            SettleOn(goal);
        else if (Velocity != 0)
            Coast();
        else if (Position != WithinEnds(Position) && !isHeld)
            SettleOn(WithinEnds(Position));
    }

    /// <summary>Before anyone hears of the new position.</summary>
    private protected virtual void OnMoved() { }

    private protected float WithinEnds(float position) => Math.Clamp(position, 0, MaxPosition);

    private float WithinReach(float position) => Math.Clamp(position, -MaxOverscroll, MaxPosition + MaxOverscroll);

    private void MoveTo(float position)
    {
        position = WithinReach(position);
        Content.AnchoredPosition = Content.AnchoredPosition.WithElement(_along, position * Sign);
        OnMoved();
        Scrolled?.Invoke();
    }

    private void Coast()
    {
        Velocity *= Decay(Position == WithinEnds(Position) ? Friction : 2 * Spring);
        if (MathF.Abs(Velocity) < RestSpeed)
            Velocity = 0;
        MoveTo(Position + Velocity * Time.UnscaledDelta);
    }

    private void SettleOn(float goal)
    {
        var arrives = MathF.Abs(goal - Position) < 0.5f;
        (Velocity, _goal) = (0, arrives ? null : _goal);
        MoveTo(arrives ? goal : float.Lerp(goal, Position, Decay(Spring)));
    }

    /// <summary>Past an end, the content follows the pointer less and less.</summary>
    private float Stretched(float position)
    {
        var over = position - WithinEnds(position);
        return over == 0 ? position : WithinEnds(position) + over * _reach / (_reach + MathF.Abs(over));
    }

    /// <summary>Where the pointer would have had to go for content past an end to stand where it does.</summary>
    private float Unstretched(float position)
    {
        var over = position - WithinEnds(position);
        return over == 0 ? position : WithinEnds(position) + over * _reach / (_reach - MathF.Abs(over));
    }

    private static float Decay(float rate) => MathF.Exp(-rate * Time.UnscaledDelta);
}
