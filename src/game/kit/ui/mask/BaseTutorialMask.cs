namespace KVKit.UI;

/// <summary>A spotlight: all is dimmed but a hole, beside which a hand taps.</summary>
public class BaseTutorialMask(TutorialMaskRefs refs) : UiComponent
{
    private const float HandUpTime = 0.75f;
    private const float HandDownTime = 0.5f;

    private static readonly Vector3 OpenScale = new(10);

    private Routine? _handRoutine;

    public Vector3 MaskPosition => refs.Hole.LocalPosition;
    public Vector2 MaskAnchoredPosition => refs.Hole.AnchoredPosition;

    protected bool IsTutorialActive => refs.Container.Active;

    public virtual void Initialize() => HideTutorial();

    public void TutorialCompleted() => HideTutorial();

    public void HideTutorial()
    {
        refs.Container.Active = false;
        StopTutorialHandCR();
    }

    public void StopTutorialHandCR() => _handRoutine?.Stop();

    public virtual void ShowTutorial(
        Vector2 maskPosition,
        Vector2 handOffset,
        Vector3 scale,
        float duration,
        bool showHand
    )
    {
        refs.Hole.AnchoredPosition = maskPosition;
        refs.HandsContainer.AnchoredPosition = maskPosition + handOffset;
        ShowTutorial(scale, duration, showHand);
    }

    /// <summary>Closes in on a point of the board. With <paramref name="handSide"/> -1 the hand is mirrored.</summary>
    public void ShowTutorialOnBoard(
        Vector3 worldPoint,
        Vector2 handOffset,
        float scale,
        float duration,
        bool showHand,
        int handSide = 1
    )
    {
        var point = Camera.Main is { } camera ? Ui.FromScreen(camera.WorldToScreen(worldPoint)) : Vector2.Zero;
        refs.HandsContainer.LocalScale = new Vector3(handSide, 1, 1);
        ShowTutorial(point, handOffset, new Vector3(scale), duration, showHand);
    }

    /// <summary>Closes in on the hole where it is.</summary>
    public void ShowTutorial(Vector3 scale, float duration, bool showHand)
    {
        StopTutorialHandCR();
        refs.Container.Active = true;
        refs.Frame.KillTweens();
        refs.Frame.TweenScale(scale, duration).From(OpenScale).OnComplete(showHand ? StartHand : null);
    }

    private void StartHand() => _handRoutine = StartRoutine(TapForever());

    private IEnumerator<Wait> TapForever()
    {
        for (var isUp = true; ; isUp = !isUp)
        {
            (refs.HandUp.Active, refs.HandDown.Active) = (isUp, !isUp);
            yield return Wait.Seconds(isUp ? HandUpTime : HandDownTime);
        }
    }
}
