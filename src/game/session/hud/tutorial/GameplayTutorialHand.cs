namespace KVKit.LevelHud;

/// <summary>A hand for any layout that hints at a swipe. Its animator has a clip for each of the two gestures.</summary>
public sealed class GameplayTutorialHand(Animator animator, UiGroup canvasGroup) : UiComponent
{
    public const string UpGestureAnimationTrigger = "UpGesture";
    public const string DownGestureAnimationTrigger = "DownGesture";

    public bool UpGesture { private get; init; }
    public float FadeDuration { private get; init; } = 0.35f;

    public void Show()
    {
        SetActive(true);
        canvasGroup.Alpha = 0;
        FadeTo(1);
        animator.Play(UpGesture ? UpGestureAnimationTrigger : DownGestureAnimationTrigger);
    }

    public void Hide() => FadeTo(0).OnComplete(() => SetActive(false));

    public void SetActive(bool state) => Node.Active = state;

    private Tween FadeTo(float alpha)
    {
        canvasGroup.KillTweens();
        return canvasGroup.TweenFade(alpha, FadeDuration).WithEase(Ease.InSine);
    }
}
