/*
 * Drives one reward card and defines the interface through which it questions its tier row.
 * Initialize fills the card and wires both buttons to OnCardTapped; after that, Show,
 * AnimateInButton or UnlockReward bring in the claim and reach state, which UpdateView turns into
 * lock, claim button and stamp. A tap asks the handler to claim, then stamps the card on success
 * or asks for a floater on refusal. These paths share _isRewardClaimed, so a delayed pop-in sees a
 * claim made in the meantime.
 */
namespace KVKit.LiveOps;

/// <summary>What a card may ask of its row.</summary>
public interface IBattlePassRewardView
{
    /// <summary>
    /// True makes the card mark itself claimed and stamp; false makes it ask for a floater, so true
    /// may be returned only when the claim went through.
    /// </summary>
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
public sealed class BattlePassRewardView(BattlePassRewardViewRefs refs, BattlePassViewConfigs configs) : UiComponent
{
    private BattlePassRewardData _reward = null!;
    private IBattlePassRewardView _handler = null!;
    private bool _isRewardClaimed;

    /// <summary>
    /// False for an empty slot, which the tier's IsClaimed then counts as done.
    /// </summary>
    public bool IsRewardAvailable { get; private set; }
    public UiNode Lock => refs.Lock;
    private bool IsPremium => _reward.RewardAccessType == RewardAccessType.Premium;

    public void Initialize(BattlePassRewardData reward, IBattlePassRewardView handler)
    {
        (_reward, _handler) = (reward, handler);
        // An empty slot hides the card and leaves before RewardData is read; Show, AnimateInButton
        // and UnlockReward return early on the same flag.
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
        // Cleared first so that a repeated Initialize doesn't leave a tap running OnCardTapped
        // twice.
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

    /// <summary>A reached reward that is not claimed pops its claim button in after the delay.</summary>
    public void AnimateInButton(bool isRewardClaimed, float delay)
    {
        if (!IsRewardAvailable)
            return;

        _isRewardClaimed = isRewardClaimed;
        if (isRewardClaimed || !IsUnlocked)
        {
            // A locked card shows its lock, and no claim, until the pass is bought.
            UpdateView(isReached: true);
            return;
        }

        UpdateView(isReached: true, forceHideClaim: true);
        var claim = refs.ClaimButton.Node;
        claim.KillTweens();
        Tweens
            .Delay(
                delay,
                () =>
                {
                    // The card itself can be tapped while its claim button still waits. The flag
                    // is read when the delay ends, or the button would pop up on a reward already
                    // claimed.
                    if (_isRewardClaimed)
                        return;
                    claim.Active = true;
                    claim.LocalScale = Vector3.Zero;
                    claim.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
                }
            )
            .WithTarget(claim);
    }

    /// <summary>The premium pass was bought: the lock opens, the card pulses, and a reached reward offers its claim.</summary>
    public void UnlockReward(bool isRewardClaimed, bool isReached, float delay)
    {
        if (!IsRewardAvailable)
            return;

        var (lockNode, card) = (refs.Lock, (UiNode)Node);
        _isRewardClaimed = isRewardClaimed;
        PassLock.Open(lockNode, delay);
        refs.ClaimButton.Node.Active = false;
        // With a delay of 0.2 and a DelayBetweenUnlockAndBoop of 0.3, say, the pulse starts at
        // 0.5, a reached and unclaimed reward's button pops in at 0.85 at normal time scale, and
        // the lock node is off by 2.5.
        var pulse = delay + configs.DelayBetweenUnlockAndBoop;
        var half = configs.UnlockBoopDuration / 2;
        Tweens
            .Sequence()
            .AppendInterval(pulse)
            .AppendCallback(() =>
            {
                card.LocalScale = Vector3.One;
                if (isReached)
                    AnimateInButton(_isRewardClaimed, 0.35f);
            })
            .Append(card.TweenScale(configs.UnlockBoopScale, half).WithEase(Ease.OutCubic))
            .Append(card.TweenScale(1, half).WithEase(Ease.OutBack, 1.3f))
            .Unscaled()
            .WithTarget(card);
        Tweens.Delay(pulse + 2, () => lockNode.Active = false).Unscaled().WithTarget(lockNode);
    }

    private bool IsUnlocked => !IsPremium || _handler.IsPassPurchased();

    /// <summary>
    /// Scales and alpha go back to full along with the visibility, since a pop-in or stamp cut
    /// short can leave them part-way.
    /// </summary>
    private void UpdateView(bool isReached, bool forceHideClaim = false)
    {
        refs.Lock.Active = !IsUnlocked;
        refs.Lock.LocalScale = Vector3.One;
        refs.ClaimButton.Node.Active = isReached && !_isRewardClaimed && IsUnlocked && !forceHideClaim;
        refs.ClaimButton.Node.LocalScale = Vector3.One;
        refs.ClaimedMark.Active = _isRewardClaimed;
        refs.ClaimedMarkGroup.KillTweens();
        refs.ClaimedMarkGroup.Alpha = 1;
    }

    private void OnCardTapped()
    {
        // The second tap of a double tap on Claim, as the stamp comes down, would answer with a click and a bubble.
        if (refs.ClaimedMark.IsTweening())
            return;

        ButtonImpact.Play();
        var reached = _handler.IsReached();
        // Reach counts here: a premium card out of reach goes on to the claim, whose refusal
        // brings the floater, instead of opening the sale.
        if (IsPremium && reached && !_handler.IsPassPurchased())
        {
            _handler.ShowBattlePassOffer();
            return;
        }
        if (IsPremium && !reached)
            refs.Lock.PunchRotation(new Vector3(0, 0, 12), 0.3f);

        if (_handler.TryClaimReward(_reward.RewardData, _reward.RewardAccessType, refs.FloaterRect.Position))
        {
            // Coins get no pop-up here, as the pass view flies them to its counter inside
            // TryClaimReward.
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
        var (mark, fade) = (refs.ClaimedMark, refs.ClaimedMarkGroup);
        mark.KillTweens();
        fade.KillTweens();
        mark.Active = true;
        mark.LocalScale = Vector3.Zero;
        mark.LocalEuler = Vector3.Zero;
        fade.Alpha = 0;
        // Lasts 0.57 seconds: a wait of 0.2, a landing of 0.12 and a shake of 0.25. The sequence
        // is targeted at the mark because OnCardTapped looks there to ignore taps meanwhile.
        Tweens
            .Sequence()
            .AppendInterval(0.2f)
            .Append(mark.TweenScale(1, 0.12f).WithEase(Ease.OutBack))
            .Join(fade.TweenFade(1, 0.1f))
            .Append(mark.PunchScale(new Vector3(0.25f, 0.25f, 0), 0.25f))
            .Join(mark.PunchRotation(new Vector3(0, 0, 15), 0.25f))
            .WithTarget(mark);
    }
}
