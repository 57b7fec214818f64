/*
 * UpdateState is the way in: it resets the bar to the fill before this level, then plays the
 * entrance, whose end calls Fill, whose end calls ShowUnlocked if the mechanic has been reached.
 * Each stage starts from the completion of the one before, and their sequences share this view as
 * target, so killing its tweens in Hide or SetCurrentState stops the whole chain. The levels come
 * from the mechanic system; the percentage reached is saved back to it when the filling starts.
 */
namespace KVKit.LevelScreens;

/// <summary>The completion screen's bar towards the next mechanic, which fills by one level's worth.</summary>
public sealed class MechanicUnlockProgressView(
    MechanicUnlockProgressViewRefs refs,
    MechanicUnlockProgressViewConfig config
) : UiComponent
{
    private const float UnlockedFadeDuration = 0.35f;

    private static IMechanicUnlockSystem Mechanics => Configs.SystemConfigs.MechanicUnlockSystem;
    /// <summary>
    /// InitialLevel already counts the level being played, so the bar starts one short of it: at
    /// level 3 of 5 it runs from 40% to 60%.
    /// </summary>
    private static float PreviousFill => FillAfter(Mechanics.InitialLevel - 1);
    private static float NextFill => FillAfter(Mechanics.InitialLevel);

    /// <summary>Appears after the delay and fills, if there is progress to show.</summary>
    public void UpdateState(float delay)
    {
        // Clears a run still in progress, and leaves the bar hidden if there turns out to be
        // nothing to show.
        Hide();
        if (!Mechanics.CanShowProgressView)
            return;

        Node.Active = true;
        refs.NextMechanicText.Text = $"Next: {Mechanics.MechanicTitle}";
        refs.MechanicImage.Sprite = Mechanics.MechanicSprite;
        ShowFill(PreviousFill);
        ShowLocked();
        Play()
            .AppendInterval(delay)
            .AppendCallback(() => SetState(true))
            .Append(refs.Container.TweenScale(1, config.ScaleUpDuration).WithEase(config.ScaleUpEase))
            .OnComplete(Fill);
    }

    public void Hide()
    {
        this.KillTweens();
        SetState(false);
        Node.Active = false;
    }

    public void SetState(bool state) => refs.Container.Active = state;

    /// <summary>Stops, and shows the saved percentage.</summary>
    public void SetCurrentState()
    {
        this.KillTweens();
        ShowFill(Mechanics.FillAmountUnlockValue / 100f);
    }

    /// <summary>Saves the percentage that the bar is going to reach.</summary>
    public void ForceUpdateState() => Mechanics.SetFillAmountUnlockValue(PercentText.Of(NextFill));

    /// <summary>
    /// A target of zero or less counts as full, which avoids the division. The cast keeps the
    /// fraction, and the clamp holds levels outside the range to 0 or 1.
    /// </summary>
    private static float FillAfter(int levels) =>
        Mechanics.TargetLevel > 0 ? Maths.Clamp01((float)levels / Mechanics.TargetLevel) : 1;

    /// <summary>
    /// Undoes what an earlier Fill or ShowUnlocked left behind, and shrinks the container for the
    /// entrance to scale up.
    /// </summary>
    private void ShowLocked()
    {
        Node.LocalScale = new Vector3(config.InitialScale);
        refs.Container.LocalScale = new Vector3(config.ContainerInitialScale);
        refs.ProgressText.Node.LocalScale = Vector3.One;
        refs.UnlockedStateVisuals.Node.LocalScale = Vector3.Zero;
        (refs.LockedStateVisuals.Alpha, refs.UnlockedStateVisuals.Alpha) = (1, 0);
        refs.MechanicUnlockVfx.Active = false;
        var picture = refs.MechanicImage.Node;
        picture.AnchoredPosition = picture.AnchoredPosition with { X = config.DefaultMechanicImageX };
    }

    private void Fill()
    {
        // Saved before the animation, so a bar that is hidden halfway has still recorded its
        // progress.
        ForceUpdateState();
        Mechanics.SetLevelForProgressShown(Configs.SystemConfigs.LevelSystem.LastLevelInfo.LevelId);
        Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.MechanicProgress);
        var (label, half) = (refs.ProgressText.Node, config.FillBarDuration / 2);
        // The label grows for the first half and shrinks back in the second: with a duration of 1,
        // the turn comes at 0.5. The unlock follows only when the level count equals the target,
        // as at 5 of 5.
        Play()
            .Append(Tweens.Value(PreviousFill, NextFill, config.FillBarDuration, ShowFill).WithEase(config.FillBarEase))
            .Join(label.TweenScale(config.BeatScale, half).WithEase(config.FillBarEase))
            .Insert(half, label.TweenScale(1, half).WithEase(config.PercentageTextEase))
            .OnComplete(Mechanics.InitialLevel == Mechanics.TargetLevel ? ShowUnlocked : null);
    }

    private void ShowUnlocked()
    {
        refs.MechanicUnlockVfx.Active = true;
        var (picture, moveTime) = (refs.MechanicImage.Node, config.MechanicImageMoveDuration);
        Play()
            .Append(refs.UnlockedStateVisuals.Node.TweenScale(1, moveTime).WithEase(config.ContainerScaleupEase))
            .Join(refs.LockedStateVisuals.TweenFade(0, config.LockedFadeOutDuration).WithEase(Ease.Linear))
            .Join(refs.UnlockedStateVisuals.TweenFade(1, UnlockedFadeDuration).WithEase(Ease.Linear))
            .Join(picture.TweenAnchoredX(config.TargetMechanicImageX, moveTime).WithEase(config.MechanicImageMoveEase));
    }

    private void ShowFill(float fill)
    {
        refs.FillBar.FillAmount = fill;
        refs.ProgressText.Text = $"{PercentText.Of(fill)}%";
    }

    private Sequence Play() => Tweens.Sequence().Unscaled().WithTarget(this);
}
