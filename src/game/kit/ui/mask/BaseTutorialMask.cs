/*
 * Dims the screen around a hole, closes a ring in on it and then lets a hand tap beside it.
 * Initialize hides it all at the start. The longer ShowTutorial overloads place hole and hand
 * through MoveTo, then pass on to the shortest, which starts the ring; once the ring has closed
 * in, StartHand runs the tapping routine. MoveTo only changes positions, so it can follow a moving
 * target while ring and hand go on.
 */
namespace KVKit.UI;

/// <summary>A spotlight: all is dimmed but a hole, beside which a hand taps.</summary>
public class BaseTutorialMask(TutorialMaskRefs refs) : UiComponent
{
    private const float HandUpTime = 0.75f;
    private const float HandDownTime = 0.5f;

    private static readonly Vector3 OpenScale = new(10);

    private Routine? _handCoroutine;

    public Vector3 MaskPosition => refs.BackgroundSoftMaskTrasform.LocalPosition;
    public Vector2 MaskAnchoredPosition => refs.BackgroundSoftMaskTrasform.AnchoredPosition;

    protected bool IsTutorialActive => refs.Container.Active;

    public virtual void Initialize() => HideTutorial();

    public void TutorialCompleted() => HideTutorial();

    public void HideTutorial()
    {
        refs.Container.Active = false;
        StopTutorialHandCR();
    }

    public void StopTutorialHandCR() => _handCoroutine?.Stop();

    public virtual void ShowTutorial(
        Vector2 maskPosition,
        Vector2 handOffset,
        Vector3 scale,
        float duration,
        bool showHand
    )
    {
        MoveTo(maskPosition, handOffset);
        ShowTutorial(scale, duration, showHand);
    }

    /// <param name="floor">The canvas height that the hand keeps above, such as the top of a banner beneath it.</param>
    public void MoveTo(Vector2 maskPosition, Vector2 handOffset, float floor = float.NegativeInfinity)
    {
        refs.BackgroundSoftMaskTrasform.AnchoredPosition = maskPosition;
        refs.HandsContainer.AnchoredPosition = maskPosition + handOffset;
        // Measured only after the container has moved, since the hands move with it. A foot at 15
        // with a floor of 40 lifts the hands by 25, and the hole stays put. The default floor lies
        // below any foot, so nothing is lifted.
        var foot = MathF.Min(refs.HandUp.WorldRect.Min.Y, refs.HandDown.WorldRect.Min.Y);
        if (foot < floor)
            refs.HandsContainer.AnchoredPosition += Vector2.UnitY * (floor - foot);
    }

    /// <param name="butterflyPosition">A point of the board with <paramref name="calculateScreenPoint"/>, else of the view.</param>
    /// <param name="handPosition">-1 mirrors the hand.</param>
    public void ShowTutorial(
        Vector3 butterflyPosition,
        float duration,
        bool showHand,
        bool calculateScreenPoint,
        float scale,
        int handPosition,
        Vector2 handOffset
    )
    {
        // Without a main camera a board point can't be projected, and its x and y are taken as
        // they are.
        var point =
            calculateScreenPoint && Camera.Main is { } camera
                ? Ui.FromScreen(camera.WorldToScreen(butterflyPosition))
                : butterflyPosition.XY();
        // The other overloads leave this scale alone, so a mirrored hand stays mirrored for them.
        refs.HandsContainer.LocalScale = new Vector3(handPosition, 1, 1);
        ShowTutorial(point, handOffset, new Vector3(scale), duration, showHand);
    }

    /// <summary>Closes in on the hole where it is.</summary>
    public void ShowTutorial(Vector3 scale, float duration, bool showHand)
    {
        // StartHand overwrites the only handle, so a hand still tapping must be stopped first.
        StopTutorialHandCR();
        refs.Container.Active = true;
        refs.BackgroundSoftMaskFrameTransform.KillTweens();
        refs.BackgroundSoftMaskFrameTransform.TweenScale(scale, duration)
            .From(OpenScale)
            .OnComplete(showHand ? StartHand : null);
    }

    private void StartHand() => _handCoroutine = StartRoutine(TapForever());

    private IEnumerator<Wait> TapForever()
    {
        var cadence = new Cadence();
        // Never ends by itself: StopTutorialHandCR stops it through the kept handle.
        for (var isUp = true; ; isUp = !isUp)
        {
            (refs.HandUp.Active, refs.HandDown.Active) = (isUp, !isUp);
            yield return cadence.Next(isUp ? HandUpTime : HandDownTime);
        }
    }
}
