namespace KVKit.Meta;

/// <summary>
/// A speech bubble beside a level or gate. It is built on the right and above its tip, and flips to where there is
/// room.
/// </summary>
public sealed class SagaInfoBubble(UiNode bubble, Label text) : UiComponent
{
    private const float PopDuration = 0.3f;
    private const float ReadingTime = 0.8f;

    private bool _canHide;

    public void Reset(SagaSpot spot)
    {
        bubble.KillTweens();
        bubble.Active = _canHide = false;
        Node.AnchoredPosition = Node.AnchoredPosition with { X = spot.X };
        Node.LocalScale = text.Node.LocalScale = new Vector3(spot.X > 0 ? -1 : 1, 1, 1);
    }

    /// <param name="ceiling">
    /// The canvas height that it must stay below, such as the foot of a bar over the map: one that would rise past it
    /// hangs below its tip.
    /// </param>
    public void Open(string message, bool autoHide, float ceiling = float.PositiveInfinity)
    {
        bubble.KillTweens();
        (text.Text, bubble.LocalScale) = (message, Vector3.One);
        // Measured at full size, hanging above.
        HangBelow(false);
        HangBelow(text.Node.WorldRect.Max.Y > ceiling);
        (bubble.LocalScale, bubble.Active, _canHide) = (Vector3.Zero, true, !autoHide);
        bubble.TweenScale(1, PopDuration).WithEase(Ease.OutBack);
        if (autoHide)
            Shrink().WithDelay(PopDuration + ReadingTime);
    }

    public void Close()
    {
        if (!_canHide)
            return;

        _canHide = false;
        bubble.KillTweens();
        Shrink();
    }

    private void HangBelow(bool isBelow) =>
        Node.LocalScale = text.Node.LocalScale = Node.LocalScale with { Y = isBelow ? -1 : 1 };

    private Tween Shrink() =>
        bubble.TweenScale(0, PopDuration).WithEase(Ease.InBack).OnComplete(() => bubble.Active = false);
}
