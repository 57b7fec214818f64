namespace KVKit.UI;

/// <summary>A dip, a swell and a settling of a button's scale.</summary>
public abstract class ButtonBounce : UiComponent
{
    private float _originalScale = 1;
    private Sequence? _sequence;
    private bool _isPlaying;

    /// <summary>What bounces, if not its own node.</summary>
    public Node? Transform { get; init; }

    /// <summary>How far it dips and swells, in units of scale.</summary>
    public float Scale { get; init; } = 0.06f;
    public float ScaleInTime { get; init; } = 0.1f;
    public float ScaleOutTime { get; init; } = 0.2f;
    public float ScaleBackTime { get; init; } = 0.2f;

    private Node Target => Transform ?? Node;

    public void ResetOriginalScale()
    {
        Target.LocalScale = new Vector3(_originalScale);
        _isPlaying = false;
    }

    protected override void OnCreate() => _originalScale = Target.LocalScale.X;

    protected override void OnDisable() => _sequence?.Kill();

    protected void FeedbackTween()
    {
        if (_isPlaying)
            return;

        _sequence?.Kill();
        _isPlaying = true;
        _sequence = Tweens
            .Sequence()
            .Append(Target.TweenScale(_originalScale - Scale, ScaleInTime).WithEase(Ease.InBack))
            .Append(Target.TweenScale(_originalScale + Scale, ScaleOutTime).WithEase(Ease.InOutBack))
            .Append(Target.TweenScale(_originalScale, ScaleBackTime).WithEase(Ease.OutBack))
            .OnKill(ResetOriginalScale);
    }
}

/// <summary>Bounces a button as it is pressed.</summary>
public sealed class ButtonClick : ButtonBounce, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => FeedbackTween();

    public void OnPointerUp(PointerEvent pointer) => ResetOriginalScale();
}

/// <summary>Bounces a button of a list only after a click, so that scrolling leaves it still.</summary>
public sealed class ScrollItemButtonClick : ButtonBounce, IClickHandler
{
    public void OnClick(PointerEvent pointer) => FeedbackTween();
}
