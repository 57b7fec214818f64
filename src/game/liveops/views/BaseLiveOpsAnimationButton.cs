/*
 * Delays showing a won level's progress until it can be seen arriving. Show first rewinds the bar
 * to the progress before the win; PlayButtonCollectionAnimation then plays the collecting
 * animation, and after a delay opens the button and fills the bar. Visits home of another kind
 * skip the animation and set the final state at once.
 */
namespace KVKit.LiveOps;

/// <summary>A home button that shows the progress a won level brought flying in, and its bar filling up.</summary>
public abstract class BaseLiveOpsAnimationButton(LiveOpsType liveOpsType, LiveOpsButtonRefs refs)
    : BaseLiveOpsButton(liveOpsType, refs)
{
    public const string CollectingTrigger = "Collecting";
    private const float FillDelay = 1.5f;
    private const float OpenScaleTime = 0.3f;
    private const float FillTime = 0.4f;

    /// <summary>How long the collection after a visit home of this kind plays.</summary>
    public static float CollectionTime(LoadHomeContextType contextType) =>
        contextType == LoadHomeContextType.LevelComplete ? FillDelay + FillTime : 0;

    public override void Show(LoadHomeContextType contextType)
    {
        base.Show(contextType);
        // Without a win or unshown progress, what the base has drawn already stands.
        if (contextType != LoadHomeContextType.LevelComplete || LiveOpsSystem.ProgressUnshown < 1)
            return;

        var unlocked = LiveOpsSystem.IsUnlocked();
        SetButtonState(unlocked);
        if (!unlocked)
            return;

        // Overrides the current progress drawn by the base, so that the later fill has a distance
        // to cover.
        Refs.FillBar.FillAmount = GetProgress(false);
        SetOpenState(false);
    }

    public void PlayButtonCollectionAnimation(int progress, LoadHomeContextType contextType)
    {
        if (!LiveOpsSystem.IsInProgress)
            return;

        if (contextType != LoadHomeContextType.LevelComplete)
        {
            Refs.FillBar.FillAmount = GetProgress(true);
            SetOpenState(NotificationCount() > 0);
            return;
        }

        Refs.Animator?.Play(CollectingTrigger);
        Refs.KeysText?.Text = $"+{progress}";
        // The fill starts at 1.5 seconds and ends at 1.9, the length CollectionTime reports. The
        // target is read when the delay ends, not now.
        Tweens.Delay(FillDelay, () => AnimateOpenState(GetProgress(true))).Unscaled().WithTarget(this);
    }

    private void AnimateOpenState(float target)
    {
        SetOpenState(NotificationCount() > 0);
        Refs.OpenBtn.KillTweens();
        Refs.OpenBtn.TweenScale(1, OpenScaleTime).From(new Vector3(0.5f)).WithEase(Ease.OutBack);
        SetTime(LiveOpsSystem.RemainingTime);
        Refs.FillBar.TweenFill(target, FillTime);
    }
}
