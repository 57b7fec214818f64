namespace KVKit.LiveOps;

/// <summary>Offers the season; joining opens the pass for the first time.</summary>
public sealed class BattlePassJoinView(BaseLiveOpsJoinViewRefs refs)
    : BaseLiveOpsJoinView<BaseLiveOpsJoinViewRefs>(refs)
{
    private static BattlePassSystem Pass => (BattlePassSystem)Systems.LiveOpsSystem.BattlePass!;

    protected override BaseLiveOpsSystem LiveOpsSystem => Pass;

    // A season that ends under the popup gives way to the next at once, whose time is not the one on offer here.
    protected override int RemainingTime() => Pass.IsAvailable ? Pass.RemainingTime : 0;

    protected override bool CanJoin() => Pass.IsAvailable;

    protected override void ShowLiveOpsView()
    {
        Pass.EventJoined();
        Systems.UISystem.ShowView(Views.BattlePassView, new BattlePassViewData(false, true, null));
    }

    protected override void OnViewClose() => Systems.PopupSystem.PopupClosed();
}

/// <summary>Explains the pass; what follows its closing is the opener's.</summary>
public sealed class BattlePassInfoView(BaseLiveOpsInfoViewRefs refs)
    : BaseLiveOpsInfoView<BaseLiveOpsInfoViewRefs>(refs)
{
    private Action? _onClose;

    protected override BaseLiveOpsSystem LiveOpsSystem => Configs.SystemConfigs.LiveOpsSystem.BattlePass!;

    public override void Show(object? model)
    {
        base.Show(model);
        _onClose = model as Action;
    }

    protected override void OnClose() => _onClose?.Invoke();
}

/// <summary>Says that the season is over.</summary>
public sealed class BattlePassFinishView(BaseLiveOpsFinishViewRefs refs)
    : BaseLiveOpsFinishView<BaseLiveOpsFinishViewRefs>(refs)
{
    protected override void OnViewClose() { }
}

/// <summary>Pays the rewards that the ended season left unclaimed.</summary>
public sealed class BattlePassClaimRewardView(BaseLiveOpsClaimRewardsViewRefs refs)
    : BaseLiveOpsClaimRewardsView<BaseLiveOpsClaimRewardsViewRefs>(refs)
{
    private static BattlePassSystem Pass => (BattlePassSystem)Systems.LiveOpsSystem.BattlePass!;

    protected override BaseLiveOpsSystem LiveOpsSystem() => Pass;

    protected override RewardSourceType SourceType() => RewardSourceType.battle_pass;

    protected override void OnRewardsPaid()
    {
        Pass.BattlePassAccessSystem.ClaimedAllRewards();
        Pass.CheckForTransition();
    }
}

/// <summary>Pays the bank that the ended season filled.</summary>
public sealed class BattlePassClaimBankView(BattlePassClaimBankViewRefs refs)
    : BaseFullScreenView<BattlePassClaimBankViewRefs>(refs)
{
    private static BattlePassSystem Pass => (BattlePassSystem)Configs.SystemConfigs.LiveOpsSystem.BattlePass!;

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.BankBalanceText.Text = $"{Pass.BattlePassAccessSystem.BankBalance()}";
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += Collect;

    // Paid and marked claimed together, so that a view closed some other way leaves the bank for the next visit.
    private void Collect()
    {
        PlayButtonImpact();
        var access = Pass.BattlePassAccessSystem;
        Configs.SystemConfigs.CurrencySystem.AddCurrency(
            CurrencyType.Coin,
            access.BankBalance(),
            GameItemSource.BattlePass
        );
        access.ClaimedBankBalance();
        Pass.CheckForTransition();
        AnimateOut(() =>
        {
            HideSelf();
            Configs.SystemConfigs.PopupSystem.PopupClosed();
        });
    }
}
