namespace KVKit.UI;

/// <summary>A dip, a swell and a settling of a button's scale.</summary>
public abstract class ButtonBounce : UiComponent
{
    private const float Size = 0.06f;
    private const float DipTime = 0.1f;
    private const float SwellTime = 0.2f;
    private const float SettleTime = 0.2f;

    private float _originalScale = 1;
    private Sequence? _sequence;
    private bool _isPlaying;

    /// <summary>What bounces, if not its own node.</summary>
    public Node? Transform { get; init; }

    private Node Target => Transform ?? Node;

    public void ResetOriginalScale()
    {
        Target.LocalScale = new Vector3(_originalScale);
        _isPlaying = false;
    }

    protected override void OnCreate() => _originalScale = Target.LocalScale.X;

    protected override void OnDisable() => _sequence?.Kill();

    protected void Bounce()
    {
        if (_isPlaying)
            return;

        _sequence?.Kill();
        _isPlaying = true;
        _sequence = Tweens
            .Sequence()
            .Append(Target.TweenScale(_originalScale - Size, DipTime).WithEase(Ease.InBack))
            .Append(Target.TweenScale(_originalScale + Size, SwellTime).WithEase(Ease.InOutBack))
            .Append(Target.TweenScale(_originalScale, SettleTime).WithEase(Ease.OutBack))
            .OnKill(ResetOriginalScale);
    }
}

/// <summary>Bounces a button as it is pressed.</summary>
public sealed class ButtonClick : ButtonBounce, IPointerDownHandler, IPointerUpHandler
{
    public void OnPointerDown(PointerEvent pointer) => Bounce();

    public void OnPointerUp(PointerEvent pointer) => ResetOriginalScale();
}

/// <summary>Bounces a button of a list only after a click, so that scrolling leaves it still.</summary>
public sealed class ScrollItemButtonClick : ButtonBounce, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Bounce();
}
