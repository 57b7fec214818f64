namespace KVKit.LevelScreens;

/// <summary>The completion screen's bar towards the next mechanic, which fills by one level's worth.</summary>
public sealed class MechanicUnlockProgressView(
    MechanicUnlockProgressViewRefs refs,
    MechanicUnlockProgressViewConfig config
) : UiComponent
{
    private static MechanicUnlockSystem Mechanics => Configs.SystemConfigs.MechanicUnlockSystem;

    /// <summary>Appears after the delay and fills, if there is progress to show.</summary>
    public void UpdateState(float delay)
    {
        Hide();
        if (!Mechanics.CanShowProgressView || Mechanics.NextMechanic is not { } mechanic)
            return;

        refs.NextMechanicText.Text = $"Next: {mechanic.Title}";
        refs.MechanicImage.Sprite = mechanic.MechanicSprite;
        ShowFill(Mechanics.FillAfter(Mechanics.InitialLevel - 1));
        ShowLocked();
        Play()
            .AppendInterval(delay)
            .AppendCallback(() => refs.Container.Active = true)
            .Append(refs.Container.TweenScale(1, config.ScaleUpDuration).WithEase(Ease.OutBack))
            .OnComplete(Fill);
    }

    public void Hide()
    {
        this.KillTweens();
        refs.Container.Active = false;
    }

    private void ShowLocked()
    {
        refs.Container.LocalScale = new Vector3(config.ContainerInitialScale);
        refs.ProgressText.Node.LocalScale = Vector3.One;
        refs.UnlockedVisuals.Node.LocalScale = Vector3.Zero;
        (refs.LockedVisuals.Alpha, refs.UnlockedVisuals.Alpha) = (1, 0);
        refs.MechanicUnlockVfx.Active = false;
        var picture = refs.MechanicImage.Node;
        picture.AnchoredPosition = picture.AnchoredPosition with { X = config.DefaultMechanicImageX };
    }

    private void Fill()
    {
        Mechanics.SetLevelForProgressShown(Configs.SystemConfigs.LevelSystem.LastLevelInfo.LevelId);
        Configs.SystemConfigs.SoundSystem.PlaySoundEffect(SoundType.MechanicProgress);
        var (from, to) = (refs.FillBar.FillAmount, Mechanics.FillAfter(Mechanics.InitialLevel));
        var beat = refs.ProgressText.Node.TweenScale(config.BeatScale, config.FillBarDuration / 2);
        Play()
            .Append(Tweens.Value(from, to, config.FillBarDuration, ShowFill).WithEase(Ease.Linear))
            .Join(beat.WithEase(Ease.Linear).WithLoops(2, LoopMode.Yoyo))
            .OnComplete(Mechanics.InitialLevel == Mechanics.TargetLevel ? ShowUnlocked : null);
    }

    private void ShowUnlocked()
    {
        refs.MechanicUnlockVfx.Active = true;
        var moveTime = config.MechanicImageMoveDuration;
        Play()
            .Append(refs.UnlockedVisuals.Node.TweenScale(1, moveTime).WithEase(Ease.OutCubic))
            .Join(refs.LockedVisuals.TweenFade(0, config.LockedFadeDuration).WithEase(Ease.Linear))
            .Join(refs.UnlockedVisuals.TweenFade(1, config.UnlockedFadeDuration).WithEase(Ease.Linear))
            .Join(
                refs.MechanicImage.Node.TweenAnchoredX(config.TargetMechanicImageX, moveTime).WithEase(Ease.OutCubic)
            );
    }

    private void ShowFill(float fill)
    {
        refs.FillBar.FillAmount = fill;
        refs.ProgressText.Text = $"{(int)MathF.Round(fill * 100, 2)}%";
    }

    private Sequence Play() => Tweens.Sequence().Unscaled().WithTarget(this);
}
