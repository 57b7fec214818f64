/*
 * Paints a map cell for one level. Show comes first: it stores the state and lowers the button.
 * SetHighlighted then raises or lowers it through SetRaised, while SetLevelForAnimation lays a
 * locked look over it and leaves the stored state alone. The next change of highlight paints the
 * stored state back.
 */
namespace KVKit.Meta;

/// <summary>A level on a map: its number, its look, its trail, and its highlight as the level to play.</summary>
public class BaseSagaLevelButtonView(SagaLevelRefs refs, BaseSagaLevelViewConfigs configs) : UiComponent
{
    private bool _isScaledUp;

    public SagaFillBar FillBar => refs.FillBar;

    protected Button Button => refs.Button;
    protected MetaSagaButtonState ButtonState { get; private set; }

    public void Show(int level, MetaSagaButtonState buttonState, SagaSpot spot)
    {
        ButtonState = buttonState;
        Node.Name = $"Level{level + 1}";
        Node.AnchoredPosition = Node.AnchoredPosition with { X = spot.X };
        // The dog's X is relative to the level's: with a reach of 100 and the level at 150 it
        // becomes -50, which puts the dog at 100. Within reach it is 0.
        refs.Dog.AnchoredPosition = refs.Dog.AnchoredPosition with
        {
            X = Math.Clamp(spot.X, -configs.DogReach, configs.DogReach) - spot.X,
        };
        refs.LevelText.Text = $"{level + 1}";
        var difficulty = Configs.SystemConfigs.LevelSystem.GetLevelDifficulty(level);
        refs.HardMark.Active = difficulty == LevelDifficultyType.Hard;
        refs.SuperHardMark.Active = difficulty == LevelDifficultyType.SuperHard;
        // Called directly because SetHighlighted would skip a button that is already lowered,
        // leaving the previous level's colours or the zero scale from Vanish.
        SetRaised(false, canAnimate: false);
    }

    /// <summary>Makes it look as it did before the player arrived.</summary>
    public void SetLevelForAnimation()
    {
        FillBar.Empty();
        UpdateButtonsView(MetaSagaButtonState.Locked);
    }

    public void SetHighlighted(bool isHighlighted, bool canAnimate)
    {
        // A repeated call does nothing, so it neither restarts the tween nor wipes off the locked
        // look.
        if (isHighlighted != _isScaledUp)
            SetRaised(isHighlighted, canAnimate);
    }

    /// <summary>Takes it off a map that is being left behind.</summary>
    public void Vanish()
    {
        FillBar.FadeOut();
        refs.Body.KillTweens();
        refs.Body.TweenScale(0, configs.ScaleUpDuration).WithEase(Ease.InBack);
    }

    private void SetRaised(bool isRaised, bool canAnimate)
    {
        _isScaledUp = isRaised;
        UpdateButtonsView(ButtonState);
        (refs.GoldenBase.Active, refs.WhiteBase.Active) = (isRaised, !isRaised);
        // A completed level rises to a scale of its own, without the call-to-action animation.
        var isCompleted = ButtonState == MetaSagaButtonState.Completed;
        if (isRaised && !isCompleted)
            refs.ButtonPressed.PlayCTAAnimationForced();
        else
            refs.ButtonPressed.PlayDefaultAnimation();

        var (scale, duration, ease) = isRaised
            ? (
                isCompleted ? configs.ScaleUp3StarValue : configs.ScaleUpValue,
                configs.ScaleUpDuration,
                configs.ScaleUpEase
            )
            : (configs.ScaleDownValue, configs.ScaleDownDuration, configs.ScaleDownEase);
        // A tween still running would overwrite the scale set here.
        refs.Body.KillTweens();
        if (canAnimate)
            refs.Body.TweenScale(scale, duration).WithEase(ease);
        else
            refs.Body.LocalScale = new Vector3(scale);
    }

    private void UpdateButtonsView(MetaSagaButtonState state)
    {
        var look = configs.LevelViewsData[state];
        refs.Skin.Apply(look.Skin);
        refs.Ripple.Color = look.RippleColor.WithAlpha(refs.Ripple.Color.A);
    }
}
