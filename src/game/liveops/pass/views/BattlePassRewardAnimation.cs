/*
 * Pops a claimed reward up over its card, then fades it out while it rises. Initialize fills in
 * the reward and records the resting place from which PlayRewardAnimation starts, so it must be
 * called first.
 */
namespace KVKit.LiveOps;

/// <summary>A claimed card's reward, popping up over it and fading away as it rises.</summary>
public sealed class BattlePassRewardAnimation(
    UiNode container,
    UiGroup canvasGroup,
    RewardView rewardView,
    BattlePassViewConfigs configs
) : UiComponent
{
    private const float StartScale = 0.6f;
    private const float GrowShare = 0.7f;

    private Vector2 _rest;

    public void Initialize(RewardViewDataObject rewardViewData, float amount)
    {
        rewardView.Initialize(
            amount,
            rewardViewData,
            hasRewardNameWithAmount: false,
            hasPrefixWithBoosterAmount: true,
            hasPrefixWithCoinsAmount: true,
            RewardContext.BattlePass
        );
        // Taken from where the container stands now, so call this while it is at rest: read in
        // mid-rise, the raised spot would become the start of later plays.
        _rest = container.AnchoredPosition;
        container.Active = false;
    }

    public void PlayRewardAnimation()
    {
        container.KillTweens();
        canvasGroup.KillTweens();
        container.AnchoredPosition = _rest;
        container.LocalScale = new Vector3(StartScale);
        canvasGroup.Alpha = 1;
        container.Active = true;
        // The total splits 70 to 30: a TotalDuration of 1 gives 0.7 to growing and 0.3 to fading
        // and rising together.
        var (grow, rise) = (GrowShare * configs.TotalDuration, (1 - GrowShare) * configs.TotalDuration);
        Tweens
            .Sequence()
            .Append(container.TweenScale(1, grow).WithEase(Ease.OutBack))
            .Append(canvasGroup.TweenFade(0, rise))
            .Join(container.TweenAnchoredY(_rest.Y + configs.MoveDistance, rise).WithEase(Ease.OutCubic))
            .AppendCallback(() => container.Active = false)
            .WithTarget(container);
    }
}
