namespace KVKit.LiveOps;

/// <summary>What a tier row may ask of the pass view.</summary>
public interface IBattlePassTierView
{
    bool TryClaimReward(int id, GameReward reward, RewardAccessType rewardAccessType, Vector3 position);

    bool IsPassPurchased();

    bool IsReached(int target);

    int CurrentTier();

    void ShowBattlePassOffer();

    void ShowFloater(
        int target,
        bool isRewardClaimed,
        RewardAccessType rewardAccessType,
        Node source,
        FloaterNotchPosition notch
    );
}

/// <summary>One tier of the pass view's list: its number, its bar from the tier before, and its two cards.</summary>
public sealed class BattlePassTierView(BattlePassTierViewRefs refs) : UiComponent, IBattlePassRewardView
{
    private TierData _tierData = null!;
    private IBattlePassTierView _handler = null!;
    private int _previousTarget;

    public int ID => _tierData.ID;
    public UiNode FreeCard => refs.FreeRewardView.Node;
    public UiNode PremiumCard => refs.PremiumRewardView.Node;
    private BattlePassAccessSystem Access =>
        ((BattlePassSystem)Configs.SystemConfigs.LiveOpsSystem.BattlePass!).BattlePassAccessSystem;
    private TierState TierState => Access.GetTierState(ID);

    public void Initialize(TierData tierData, int previousTarget, IBattlePassTierView handler)
    {
        (_tierData, _previousTarget, _handler) = (tierData, previousTarget, handler);
        Node.Name = $"Tier{tierData.ID}";
        refs.TierText.Text = $"{tierData.ID}";
        refs.TierText.Node.Active = tierData.ID != 0;
        refs.StarIcon.Active = tierData.ID == 0;
        refs.FreeRewardView.Initialize(tierData.FreeReward, this);
        refs.PremiumRewardView.Initialize(tierData.PremiumReward, this);
        refs.Lines.Active = false;
    }

    /// <summary>The bar, filled to the keys, or filling from the keys last shown.</summary>
    public void Show(int currentProgress, int previousProgress, bool canAnimate, float delay)
    {
        refs.Lines.Active = _handler.CurrentTier() == ID && !Access.IsBankActive();
        var target = Fill(currentProgress);
        refs.FillBar.KillTweens();
        if (!canAnimate || IsClaimed())
        {
            refs.FillBar.FillAmount = target;
            return;
        }
        refs.FillBar.FillAmount = previousProgress >= _previousTarget ? Fill(previousProgress) : 0;
        refs.FillBar.TweenFill(target, Math.Clamp(target * 0.5f, 0.3f, 0.5f)).WithDelay(delay).Unscaled();
    }

    public void ShowButtons(int currentProgress)
    {
        var reached = currentProgress >= _tierData.Target;
        refs.FreeRewardView.Show(TierState.FreeRewardClaimState, reached);
        refs.PremiumRewardView.Show(TierState.PremiumRewardClaimState, reached);
    }

    public void UnlockPremiumRewards(float delay) =>
        refs.PremiumRewardView.UnlockReward(TierState.PremiumRewardClaimState, IsReached(), delay);

    public bool IsClaimed()
    {
        var (free, premium) = (
            TierState.FreeRewardClaimState || !refs.FreeRewardView.IsRewardAvailable,
            TierState.PremiumRewardClaimState || !refs.PremiumRewardView.IsRewardAvailable
        );
        return free && premium;
    }

    public bool TryClaimReward(GameReward reward, RewardAccessType rewardAccessType, Vector3 position) =>
        _handler.TryClaimReward(ID, reward, rewardAccessType, position);

    public bool IsReached() => _handler.IsReached(_tierData.Target);

    public bool IsPassPurchased() => _handler.IsPassPurchased();

    public void ShowBattlePassOffer() => _handler.ShowBattlePassOffer();

    public void ShowFloater(
        bool isRewardClaimed,
        RewardAccessType rewardAccessType,
        Node source,
        FloaterNotchPosition notch
    ) => _handler.ShowFloater(_tierData.Target, isRewardClaimed, rewardAccessType, source, notch);

    // Tier 0's bar is always full.
    private float Fill(int keys)
    {
        var span = _tierData.Target - _previousTarget;
        return ID == 0 || span <= 0 ? 1 : Math.Clamp(keys - _previousTarget, 0, span) / (float)span;
    }
}
