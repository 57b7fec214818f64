/*
 * Shows a level's state on the play button and animates the move to another level. ForceUpdate
 * shows everything at rest at once. The animated way starts with RepositionTexts, which leaves the
 * label large and alone, and AnimateLevelText then shrinks it and brings the button's text back.
 * The badge has its own pair, ScaleDownDifficulty to hide it small and AnimateDifficulty to bop it
 * in. Texts and badge run on separate tweens, so that stopping one leaves the other going.
 */
namespace KVKit.MainMenu;

/// <summary>What the play button's level is to the player: new, short of stars, or done with.</summary>
public enum PlayButtonState
{
    Play,
    Replay,
    Completed,
}

/// <summary>The play button, with its level's number and a badge for its difficulty.</summary>
public sealed class PlayButtonView(PlayButtonViewRefs refs, PlayButtonConfigs configs, ButtonConfigs buttonConfigs)
    : UiComponent
{
    private Tween? _playButtonSeq;
    private Tween? _difficultySeq;
    /// <summary>
    /// Kept from the last Show, because AnimateLevelText isn't told the state.
    /// </summary>
    private bool _isReplay;

    public void Show(LevelDifficultyType difficulty, PlayButtonState state, ButtonColor color)
    {
        // Completed wins over difficulty: a completed hard level shows neither badge nor glow.
        var isCompleted = refs.CompletedObj.Active = state == PlayButtonState.Completed;
        refs.HardObj.Active = !isCompleted && difficulty == LevelDifficultyType.Hard;
        refs.SuperHardObj.Active = !isCompleted && difficulty == LevelDifficultyType.SuperHard;
        // The colour alone decides whether the button can be pressed, whatever the state; grey
        // turns it off.
        refs.PlayButton.Interactable = color != ButtonColor.Grey;
        refs.Glow.Active = !isCompleted && color != ButtonColor.Grey;
        refs.PlayButton.Node.Require<ButtonSkin>().Apply(buttonConfigs.ButtonsViewData[color]);
        _isReplay = state == PlayButtonState.Replay;
        refs.ButtonText.Text = _isReplay ? "REPLAY" : "PLAY";
    }

    /// <summary>Shows it, and puts its texts where they rest.</summary>
    public void ForceUpdate(LevelDifficultyType difficulty, PlayButtonState state, ButtonColor color)
    {
        Show(difficulty, state, color);
        // An animation that is under way was for the level shown before.
        _playButtonSeq?.Kill();
        // A badge that is still bopping is left alone, since its own tween brings it to the same
        // scale.
        if (BadgeOf(difficulty) is { } badge && _difficultySeq is not { IsActive: true })
            badge.Scaled(configs.DifficultyBGMinScale);

        if (state == PlayButtonState.Completed)
        {
            refs.ButtonPressed.PlayIdleAnimation();
            // A completed level keeps the large label and hides the button's text, so "PLAY" isn't
            // read on it.
            RepositionTexts();
        }
        else
        {
            SnapLevelText();
            refs.ButtonPressed.PlayCTAAnimation();
        }
    }

    /// <summary>Shrinks the level's label into place, and bops the button's text in above it.</summary>
    public void AnimateLevelText(Action onStart, Action onComplete)
    {
        var (label, text) = (refs.SubTextChild, refs.ButtonText.Node);
        _playButtonSeq?.Kill();
        // Runs at once, after the old sequence is stopped and ahead of the delay, so what it
        // changes is in place before anything moves.
        onStart();
        if (!_isReplay)
            refs.ButtonPressed.PlayDefaultAnimation();
        // The label shrinks and moves together, then the text appears and bops up and down. With a
        // delay of 0.5, a shrink of 0.3 and a bop of 0.1, onComplete comes after 0.5 + 0.3 + 2 ×
        // 0.1 = 1 second.
        _playButtonSeq = Tweens
            .Sequence()
            .AppendInterval(configs.PreAnimationDelay)
            .Append(label.TweenScale(configs.SubTextMinScale, configs.SubTextScaleDownDuration).WithEase(Ease.Linear))
            .Join(
                label
                    .TweenAnchoredY(configs.SubTextYDefaultPosition, configs.SubTextScaleDownDuration)
                    .WithEase(configs.SubTextScaleDownEase)
            )
            .AppendCallback(() => text.Active = true)
            .Append(text.TweenScale(configs.MaxBopScale, configs.BopDuration).WithEase(configs.BopEase))
            .Append(text.TweenScale(configs.DefaultBopScale, configs.BopDuration).WithEase(configs.BopEase))
            .AppendCallback(onComplete);
    }

    /// <summary>Only the level's label shows, large.</summary>
    public void RepositionTexts()
    {
        _playButtonSeq?.Kill();
        PlaceTexts(configs.SubTextYAnimationPosition, configs.SubTextMaxScale, showsButtonText: false);
    }

    /// <summary>
    /// Doesn't stop a running sequence, which would go on moving the texts; ForceUpdate stops it
    /// first.
    /// </summary>
    public void SnapLevelText() =>
        PlaceTexts(configs.SubTextYDefaultPosition, configs.SubTextMinScale, showsButtonText: true);

    public void AnimateDifficulty(LevelDifficultyType difficulty)
    {
        // A difficulty without a badge returns here, before a bop under way is touched.
        if (BadgeOf(difficulty) is not { } badge)
            return;
        _difficultySeq?.Kill();
        badge.Active = true;
        _difficultySeq = Tweens
            .Sequence()
            .Append(Bop(configs.DifficultyBGMaxScale))
            .Append(Bop(configs.DifficultyBGMinScale));

        Tween Bop(float scale) =>
            badge.TweenScale(scale, configs.DifficultyBopDuration).WithEase(configs.DifficultyBopEase);
    }

    /// <summary>
    /// Makes the badge ready for AnimateDifficulty, which activates it again and grows it from this
    /// scale. Does nothing for a difficulty without a badge.
    /// </summary>
    public void ScaleDownDifficulty(LevelDifficultyType difficulty) =>
        BadgeOf(difficulty)?.Scaled(configs.DifficultyStartScale).Inactive();

    private UiNode? BadgeOf(LevelDifficultyType difficulty) =>
        difficulty switch
        {
            LevelDifficultyType.Hard => refs.HardObj,
            LevelDifficultyType.SuperHard => refs.SuperHardObj,
            _ => null,
        };

    /// <summary>
    /// Sets both texts without a tween. The button's text gets its default scale even while hidden,
    /// so its next bop starts from there.
    /// </summary>
    private void PlaceTexts(float labelY, float labelScale, bool showsButtonText)
    {
        refs.SubTextChild.Scaled(labelScale).JumpToHeight(labelY);
        refs.ButtonText.Scaled(configs.DefaultBopScale).Node.Active = showsButtonText;
    }
}
