namespace KVKit.LiveOps;

/// <summary>What a card may ask of its row.</summary>
public interface IBattlePassRewardView
{
    bool TryClaimReward(GameReward reward, RewardAccessType rewardAccessType, Vector3 position);

    bool IsReached();

    bool IsPassPurchased();

    void ShowBattlePassOffer();

    void ShowFloater(bool isRewardClaimed, RewardAccessType rewardAccessType, Node source, FloaterNotchPosition notch);
}

/// <summary>
/// One reward of a tier. It claims when tapped, shows a stamp once claimed, and says why when it can't; a premium
/// card is locked until the pass is bought, and leads a free player to it.
/// </summary>
public sealed class BattlePassRewardView(BattlePassRewardViewRefs refs) : UiComponent
{
    private BattlePassRewardData _reward = null!;
    private IBattlePassRewardView _handler = null!;
    private bool _isRewardClaimed;

    public bool IsRewardAvailable { get; private set; }
    private bool IsPremium => _reward.RewardAccessType == RewardAccessType.Premium;

    public void Initialize(BattlePassRewardData reward, IBattlePassRewardView handler)
    {
        (_reward, _handler) = (reward, handler);
        IsRewardAvailable = !reward.IsEmpty;
        Node.Active = IsRewardAvailable;
        if (!IsRewardAvailable)
            return;

        var data = Configs.SystemConfigs.RewardSystem.GetRewardData(reward.RewardData.RewardType);
        refs.RewardView.Initialize(
            reward.RewardData.Amount,
            data,
            hasRewardNameWithAmount: false,
            hasPrefixWithBoosterAmount: true,
            hasPrefixWithCoinsAmount: true,
            RewardContext.BattlePass
        );
        refs.RewardAnimation.Initialize(data, reward.RewardData.Amount);
        refs.CardButton.ClearHandlers();
        refs.CardButton.Clicked += OnCardTapped;
        refs.ClaimButton.ClearHandlers();
        refs.ClaimButton.Clicked += OnCardTapped;
    }

    public void Show(bool isRewardClaimed, bool isReached)
    {
        if (!IsRewardAvailable)
            return;

        _isRewardClaimed = isRewardClaimed;
        UpdateView(isReached);
    }

    /// <summary>The premium pass was bought: the lock opens, and a reached reward offers its claim.</summary>
    public void UnlockReward(bool isRewardClaimed, bool isReached, float delay)
    {
        if (!IsRewardAvailable)
            return;

        refs.Lock.Active = true;
        Tweens
            .Delay(
                delay,
                () =>
                {
                    refs.Lock.TweenScale(0, 0.25f)
                        .WithEase(Ease.InBack)
                        .OnComplete(() => Show(isRewardClaimed, isReached));
                    Node.TweenScale(1.08f, 0.15f)
                        .WithEase(Ease.OutCubic)
                        .OnComplete(() => Node.TweenScale(1, 0.15f).WithEase(Ease.OutBack));
                }
            )
            .Unscaled()
            .WithTarget(this);
    }

    private void UpdateView(bool isReached)
    {
        var unlocked = !IsPremium || _handler.IsPassPurchased();
        refs.Lock.Active = !unlocked;
        refs.Lock.LocalScale = Vector3.One;
        refs.ClaimButton.Node.Active = isReached && !_isRewardClaimed && unlocked;
        refs.ClaimedMark.Active = _isRewardClaimed;
    }

    private void OnCardTapped()
    {
        ButtonImpact.Play();
        var reached = _handler.IsReached();
        if (IsPremium && reached && !_handler.IsPassPurchased())
        {
            _handler.ShowBattlePassOffer();
            return;
        }
        if (IsPremium && !reached)
            refs.Lock.PunchRotation(new Vector3(0, 0, 12), 0.3f);

        if (_handler.TryClaimReward(_reward.RewardData, _reward.RewardAccessType, refs.FloaterRect.Position))
        {
            if (_reward.RewardData.RewardType != RewardType.Currency1)
                refs.RewardAnimation.PlayRewardAnimation();
            _isRewardClaimed = true;
            refs.ClaimButton.Node.Active = false;
            Stamp();
            return;
        }
        var notch = IsPremium ? FloaterNotchPosition.Right : FloaterNotchPosition.Left;
        _handler.ShowFloater(_isRewardClaimed, _reward.RewardAccessType, refs.FloaterRect, notch);
    }

    private void Stamp()
    {
        var mark = refs.ClaimedMark;
        mark.KillTweens();
        mark.Active = true;
        mark.LocalScale = Vector3.Zero;
        mark.LocalEuler = Vector3.Zero;
        Tweens
            .Sequence()
            .AppendInterval(0.2f)
            .Append(mark.TweenScale(1, 0.12f).WithEase(Ease.OutBack))
            .Append(mark.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.25f))
            .Join(mark.PunchRotation(new Vector3(0, 0, 15), 0.25f))
            .WithTarget(mark);
    }
}
