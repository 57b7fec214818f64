namespace KVKit.UI;

/// <summary>Shrinks an element for as long as it is held.</summary>
public class ButtonHold(float downScaleOffset = 0.06f) : UiComponent, IPointerDownHandler, IPointerUpHandler
{
    private Vector3 _scale;
    private Tween? _tween;

    /// <summary>What shrinks, if not its own node.</summary>
    public Node? Container { get; init; }

    public float DownScaleOffset { get; init; } = downScaleOffset;
    public float Duration { get; init; } = 0.1f;

    private Node Target => Container ?? Node;

    public void OnPointerDown(PointerEvent pointer) => ScaleTo(_scale - new Vector3(DownScaleOffset));

    public void OnPointerUp(PointerEvent pointer) => ScaleTo(_scale);

    protected override void OnCreate() => _scale = Target.LocalScale;

    private void ScaleTo(Vector3 scale)
    {
        _tween?.Kill();
        _tween = Target.TweenScale(scale, Duration);
    }
}
