/*
 * Adds stars and taps to the plain level button. Show passes the level and state to the base, then
 * sets the trail and the stars. PlayStarAnimation replays the stars afterwards, as a routine that
 * its caller has to run.
 */
namespace KVKit.Meta;

/// <summary>A level on the gated map, which can be tapped and wears its stars.</summary>
public sealed class SagaLevelView(SagaLevelRefs refs, BaseSagaLevelViewConfigs configs)
    : BaseSagaLevelButtonView(refs, configs)
{
    public const string StarInClip = "StarIn";
    public const string StarIdleClip = "Idle";

    private Action? _onClick;

    public required UiNode StarsParent { private get; init; }
    public required IReadOnlyList<Animator> ActiveStars { private get; init; }
    public required SagaGatedMetaAnimationConfig AnimationConfig { private get; init; }

    public void Show(SagaGatedLevelButtonViewData data, SagaSpot spot, Action onClick)
    {
        _onClick = onClick;
        Show(data.Level, data.ButtonState, spot);
        FillBar.Show(spot.Trail, data.IsFillBarActive, data.CanHaveFillBar);
        // PlayStarAnimation doesn't switch this parent on, so its stars are seen only if the level
        // was shown with at least one.
        StarsParent.Active = data.Stars > 0;
        SetStarsState(data.Stars);
    }

    /// <summary>Takes the stars off, and drops them back on one by one.</summary>
    public IEnumerator<Wait> PlayStarAnimation(int stars)
    {
        SetStarsState(0);
        // Three stars with the default timing take 0.5 + 0.3 + 0.3 + 0.5 = 1.6 seconds, the last
        // wait included.
        foreach (var (index, star) in ActiveStars.Take(stars).Index())
        {
            yield return Wait.Seconds(
                index == 0 ? AnimationConfig.PreStarAnimationDelay : AnimationConfig.DelayBtwStars
            );
            star.Node.Active = true;
            star.Play(StarInClip);
        }
        yield return Wait.Seconds(AnimationConfig.PostStarAnimationDelay);
    }

    /// <summary>
    /// The handler reads _onClick at the moment of the tap, so a cell reused for another level runs
    /// that level's action.
    /// </summary>
    protected override void OnCreate() =>
        Button.Clicked += () =>
        {
            if (ButtonState != MetaSagaButtonState.Locked)
                _onClick?.Invoke();
        };

    private void SetStarsState(int stars)
    {
        for (var i = 0; i < ActiveStars.Count; i++)
        {
            ActiveStars[i].Node.Active = i < stars;
            ActiveStars[i].Play(StarIdleClip);
        }
    }
}
