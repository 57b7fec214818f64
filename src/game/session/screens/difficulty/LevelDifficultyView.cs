namespace KVKit.LevelScreens;

/// <summary>The difficulty to announce, and what to do when its time is up.</summary>
public sealed record LevelDifficultyViewModel(LevelDifficultyType Difficulty, Action OnHidden);

/// <summary>Shows a hard level's badge for a moment. It has no buttons.</summary>
public sealed class LevelDifficultyView(LevelDifficultyViewRefs refs)
    : BaseFullScreenView<LevelDifficultyViewRefs>(refs)
{
    public override void Show(object? model)
    {
        var (difficulty, onHidden) = ModelAs<LevelDifficultyViewModel>(model);
        base.Show(model);
        StopAllRoutines();
        this.KillTweens();
        ViewRefs.HardLevelObj.Active = ViewRefs.SuperHardLevelObj.Active = false;
        var badge = difficulty == LevelDifficultyType.Hard ? ViewRefs.HardLevelObj : ViewRefs.SuperHardLevelObj;
        StartRoutine(Announce(badge, onHidden));
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
    }

    /// <summary>
    /// Waits for the advert on the way into the level, which would hide the badge for all of its time, as a phone
    /// keeps the whole app waiting behind it.
    /// </summary>
    private IEnumerator<Wait> Announce(UiNode badge, Action onHidden)
    {
        yield return Wait.Until(() => !Configs.SystemConfigs.AdSystem.IsInterstitialOnScreen);
        var timing = Configs.SystemConfigs.LevelDifficultyIndicationSystem.LevelDifficultyViewConfigs;
        Tweens
            .Sequence()
            .AppendInterval(timing.LevelDifficultyScreenDelay)
            .AppendCallback(() => badge.Active = true)
            .AppendInterval(timing.LevelDifficultyScreenDuration)
            .OnComplete(onHidden)
            .Unscaled()
            .WithTarget(this);
    }
}
