/*
 * Drives one image as a trail: Fill grows it from empty, FadeOut hides it through its alpha, and
 * Show sets both outright for the next use.
 */
namespace KVKit.Meta;

/// <summary>The trail up to a level or gate, which shows once the player has walked it.</summary>
public sealed class SagaFillBar(Image bar) : UiComponent
{
    private const float FadeDelay = 0.1f;
    private const float FadeDuration = 0.3f;

    public float FillBarDelay { get; init; } = 0.5f;
    public float FillBarDuration { get; init; } = 0.5f;

    public void Show(Sprite trail, bool isFull, bool isVisible)
    {
        // A fill or fade still running would overwrite the values set next.
        bar.KillTweens();
        (bar.Sprite, bar.FillAmount, bar.Color) = (trail, isFull ? 1 : 0, bar.Color.WithAlpha(isVisible ? 1 : 0));
    }

    public void Empty() => bar.FillAmount = 0;

    /// <summary>
    /// With the default timing it ends after 0.5 + 0.5 = 1 second.
    /// </summary>
    public Tween Fill()
    {
        Empty();
        return bar.TweenFill(1, FillBarDuration).WithDelay(FillBarDelay).WithEase(Ease.Linear);
    }

    public void FadeOut() => bar.TweenFade(0, FadeDuration).WithDelay(FadeDelay).WithEase(Ease.Linear);
}
