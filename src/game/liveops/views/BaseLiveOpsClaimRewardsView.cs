namespace KVKit.LiveOps;

/// <summary>
/// Pays an event's waiting rewards. Only the claim marks them claimed, after paying: a screen closed in any other way
/// leaves them waiting, and it shows again on the next visit home.
/// </summary>
public abstract class BaseLiveOpsClaimRewardsView<T>(T refs) : BaseFullScreenView<T>(refs)
    where T : BaseLiveOpsClaimRewardsViewRefs
{
    private readonly List<RewardView> _rewardViews = [];

    protected static SystemConfig Systems => Configs.SystemConfigs;
    protected GameReward[] Rewards { get; private set; } = [];

    public override void Show(object? model)
    {
        base.Show(model);
        Rewards = LiveOpsSystem().GetRewards() ?? [];
        UpdateRewards();
        ViewRefs.ClaimButton.Interactable = false;
        Tweens
            .Delay(ViewRefs.ClaimButtonDisableDuration, () => ViewRefs.ClaimButton.Interactable = true)
            .Unscaled()
            .WithTarget(ViewRefs.ClaimButton);
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.ClaimButton.KillTweens();
        foreach (var view in _rewardViews)
            view.Node.Destroy();
        _rewardViews.Clear();
    }

    protected abstract BaseLiveOpsSystem LiveOpsSystem();

    protected abstract RewardSourceType SourceType();

    /// <summary>Marks the paid rewards claimed.</summary>
    protected abstract void OnRewardsPaid();

    protected override void InitializeButtons() => ViewRefs.ClaimButton.Clicked += OnClaimButtonClicked;

    protected virtual void UpdateRewards()
    {
        foreach (var reward in Rewards)
        {
            var view = ViewRefs.RewardView.Instantiate(ViewRefs.RewardsContainer);
            view.Initialize(
                reward.Amount,
                Systems.RewardSystem.GetRewardData(reward.RewardType),
                hasRewardNameWithAmount: false,
                hasPrefixWithBoosterAmount: true,
                hasPrefixWithCoinsAmount: false,
                RewardContext.BattlePass
            );
            _rewardViews.Add(view);
        }
    }

    private void OnClaimButtonClicked()
    {
        if (!ViewRefs.ClaimButton.Interactable)
            return;

        PlayButtonImpact();
        ViewRefs.ClaimButton.Interactable = false;
        var rewards = Rewards;
        Rewards = [];
        Systems.RewardSystem.GiveRewards(rewards, SourceType());
        OnRewardsPaid();
        // Beneath the quest's claim stands the home's Play, which would start a level and take a life.
        AnimateOut(Close);
    }

    private void Close()
    {
        HideSelf();
        Systems.PopupSystem.PopupClosed();
    }
}
