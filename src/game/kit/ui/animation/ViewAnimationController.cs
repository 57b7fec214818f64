/*
 * Each entrance or exit builds one sequence, kept in a field for its direction, and starting
 * another in that direction kills the one before. An entrance does not stop an exit still under
 * way, so StopOut has to come first when a closing view is shown again. Either part may be null:
 * its tween is then left out, while the sequence and an exit's callback remain.
 */
namespace KVKit.UI;

/// <summary>Brings a view's panel and backdrop in and out. They rest as they are when this is made.</summary>
public sealed class ViewAnimationController(UiNode? container, Image? overlay)
{
    private const float AwayAlpha = 0.5f;
    private const float FadeOutLag = 0.1f;

    /// <summary>
    /// Read once, at construction, so the panel and backdrop must not be half-way through an
    /// animation then.
    /// </summary>
    private readonly Vector3 _localScale = container?.LocalScale ?? Vector3.One;
    private readonly float _overlayAlpha = overlay?.Color.A ?? 1;
    private Sequence? _moveInSequence;
    private Sequence? _moveOutSequence;

    private static Vector2 ScreenSize => Ui.Window.Size;

    public void MoveIn(Vector3 startScale, float scaleDuration, float fadeDuration, float delay, Ease ease)
    {
        var sequence = StartIn(
            delay,
            container?.TweenScale(_localScale, scaleDuration).From(startScale).WithEase(ease)
        );
        if (overlay is not null)
            sequence.Join(overlay.TweenFade(_overlayAlpha, fadeDuration).From(AwayAlpha).WithEase(Ease.Linear));
    }

    public void MoveInAndFade(UiGroup group, Vector3 startScale, float duration, Ease ease, float delay) =>
        StartIn(delay, container?.TweenScale(_localScale, duration).From(startScale).WithEase(ease))
            .Join(group.TweenFade(1, duration / 2).From(0));

    /// <summary>
    /// The callback waits for the longer of the two parts: with a scaling of 0.4 and a fade of 0.3
    /// that starts 0.1 late, both end at 0.4.
    /// </summary>
    public void MoveOut(Action? callback, Vector3 endScale, float fadeDuration, float scaleDuration, Ease ease)
    {
        var sequence = StartOut(
            0,
            container?.TweenScale(endScale, scaleDuration).From(_localScale).WithEase(ease),
            callback
        );
        if (overlay is not null)
            sequence.Insert(
                FadeOutLag,
                overlay.TweenFade(AwayAlpha, fadeDuration).From(_overlayAlpha).WithEase(Ease.Linear)
            );
    }

    /// <summary>Stops the way out, and what was to follow it, and puts the panel and backdrop back at rest.</summary>
    public void StopOut()
    {
        // The field keeps an exit that has finished, so its end state is undone here too. A slid
        // panel's position is not restored; the next SlideIn or SlideUp sets it from its
        // restPosition.
        if (_moveOutSequence is not { } going)
            return;

        going.Kill();
        _moveOutSequence = null;
        container?.LocalScale = _localScale;
        overlay?.Color = overlay.Color.WithAlpha(_overlayAlpha);
    }

    public void SlideIn(Vector2 restPosition, float duration, Ease ease, float delay, bool fromLeft) =>
        StartIn(delay, Slide(_ => restPosition, duration, ease)?.From(restPosition with { X = Aside(fromLeft) }));

    public void SlideOut(Action? callback, float duration, Ease ease, float delay, bool toLeft) =>
        StartOut(delay, Slide(now => now with { X = Aside(toLeft) }, duration, ease), callback);

    public void SlideUp(Vector2 restPosition, float duration, Ease ease, float delay) =>
        StartIn(delay, Slide(_ => restPosition, duration, ease)?.From(restPosition with { Y = -ScreenSize.Y }));

    public void SlideDown(Action? callback, float duration, Ease ease, float delay) =>
        StartOut(delay, Slide(now => now with { Y = -ScreenSize.Y }, duration, ease), callback);

    private static float Aside(bool left) => left ? -ScreenSize.X : ScreenSize.X;

    /// <summary>
    /// The goal is worked out from the panel's position at the call, before any delay, which lets
    /// an exit change one axis and keep the other.
    /// </summary>
    private ValueTween<Vector2>? Slide(Func<Vector2, Vector2> goal, float duration, Ease ease) =>
        container?.TweenAnchored(goal(container.AnchoredPosition), duration).WithEase(ease);

    private Sequence StartIn(float delay, Tween? tween) => Restart(ref _moveInSequence, delay, tween);

    private Sequence StartOut(float delay, Tween? tween, Action? callback) =>
        Restart(ref _moveOutSequence, delay, tween).OnComplete(callback);

    /// <summary>
    /// Taking the field by reference lets one method serve both directions and leave the new
    /// sequence where the next call will find it.
    /// </summary>
    private static Sequence Restart(ref Sequence? running, float delay, Tween? tween)
    {
        running?.Kill();
        running = Tweens.Sequence().WithDelay(delay);
        return tween is null ? running : running.Append(tween);
    }
}
