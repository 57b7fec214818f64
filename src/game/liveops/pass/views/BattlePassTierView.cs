/*
 * Runs one row of the tier list, standing between its two reward cards and the pass view.
 * Initialize comes first and gives the row its tier and the previous tier's target, from which
 * Fill works out the bar. Show then draws or animates the bar and lines, and ShowButtons sets the
 * cards' claims from the access system's tier state. Requests from the cards arrive through
 * IBattlePassRewardView and go on to the handler, with the tier's ID or target added where it
 * needs one.
 */
namespace KVKit.LiveOps;

/// <summary>What a tier row may ask of the pass view.</summary>
public interface IBattlePassTierView
{
    bool TryClaimReward(int id, GameReward reward, RewardAccessType rewardAccessType, Vector3 position);

    bool IsPassPurchased();

    bool IsReached(int target);

    bool IsBankActive();

    int CurrentTier();

    int PreviousTier();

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
public sealed class BattlePassTierView(BattlePassTierViewRefs refs, BattlePassViewConfigs configs)
    : UiComponent,
        IBattlePassRewardView
{
    private const float LinesTime = 0.3f;

    private TierData _tierData = null!;
    private IBattlePassTierView _handler = null!;
    private int _previousTarget;

    public int ID => _tierData.ID;
    public UiNode FreeCard => refs.FreeRewardView.Node;
    public UiNode PremiumCard => refs.PremiumRewardView.Node;
    public UiNode PremiumLock => refs.PremiumRewardView.Lock;
    private BattlePassAccessSystem Access =>
        ((BattlePassSystem)Configs.SystemConfigs.LiveOpsSystem.BattlePass!).BattlePassAccessSystem;
    private TierState TierState => Access.GetTierState(ID);
    /// <summary>
    /// Keys to earn within this tier. Targets of 10 and 30 give 20, so 15 keys fill 5/20, a quarter
    /// of the bar; Fill takes zero or less as full, which also avoids a division by zero.
    /// </summary>
    private int Span => _tierData.Target - _previousTarget;

    public void Initialize(TierData tierData, int previousTarget, IBattlePassTierView handler)
    {
        (_tierData, _previousTarget, _handler) = (tierData, previousTarget, handler);
        Node.Name = $"Tier{tierData.ID}";
        refs.TierText.Text = $"{tierData.ID}";
        refs.TierText.Node.Active = tierData.ID != 0;
        refs.StarIcon.Active = tierData.ID == 0;
        refs.FreeRewardView.Initialize(tierData.FreeReward, this);
        refs.PremiumRewardView.Initialize(tierData.PremiumReward, this);
        refs.Particle.Stop();
        refs.Lines.Node.Active = false;
    }

    /// <summary>The bar, filled to the keys, or filling from the keys last shown; a tier reached now plays its arrival.</summary>
    public void Show(
        int currentProgress,
        int previousProgress,
        bool canAnimate,
        float delay,
        bool isTutorialActive = false,
        bool canAnimatePreviousLines = false
    )
    {
        // A row with nothing left to claim doesn't replay its arrival, even when the keys cover
        // it; it takes the plain fill further down.
        var skip = IsClaimed() || !canAnimate || currentProgress < _tierData.Target;
        // Running tweens must end before the bar and lines are reset, or they would write over the
        // new state.
        KillAnimations();
        refs.Lines.Node.Active = false;
        refs.FillBar.FillAmount = 0;
        var amount = Fill(currentProgress);
        if (!skip && amount >= 1)
        {
            SetPrevious(previousProgress);
            Complete(delay, canAnimatePreviousLines);
            return;
        }

        // A row that has just completed never gets here. The lines fade in when
        // canAnimatePreviousLines is set, as the pass view does once a row has filled in this
        // showing; otherwise they stand at once, except in the tutorial, where AnimateInLines
        // brings them. An active bank keeps them hidden.
        if (_handler.CurrentTier() == ID)
        {
            if (!_handler.IsBankActive() && canAnimatePreviousLines)
                AnimateLines(delay, show: true);
            else if (!isTutorialActive && !_handler.IsBankActive())
                refs.Lines.Node.Active = true;
        }

        if (!canAnimate)
        {
            refs.FillBar.FillAmount = amount;
        }
        else if (amount > 0)
        {
            SetPrevious(previousProgress);
            // Half a second for a full bar, and never under 0.3: an amount of 0.8 takes 0.4, one
            // of 0.25 takes 0.3.
            refs.FillBar.TweenFill(amount, Math.Clamp(amount * 0.5f, 0.3f, 0.5f))
                .WithDelay(Math.Max(delay, 0))
                .Unscaled();
        }
    }

    /// <summary>The cards' claim buttons: popping in on a tier reached now, else as they stand.</summary>
    public void ShowButtons(int currentProgress, bool canAnimate = false, float delay = 0)
    {
        var reached = currentProgress >= _tierData.Target;
        if (canAnimate && reached && !IsClaimed())
        {
            // Both cards are asked even if one is claimed already: AnimateInButton then shows that
            // one's stamp without a pop-in.
            refs.FreeRewardView.AnimateInButton(TierState.FreeRewardClaimState, delay);
            refs.PremiumRewardView.AnimateInButton(TierState.PremiumRewardClaimState, delay);
            return;
        }
        refs.FreeRewardView.Show(TierState.FreeRewardClaimState, reached);
        refs.PremiumRewardView.Show(TierState.PremiumRewardClaimState, reached);
    }

    /// <summary>Tier 0 for the tutorial: its bar completes, then its claims pop in.</summary>
    public void SetupForTutorial(float progressDelay, float buttonAnimDelay)
    {
        // Zero keys reach a tier whose Target is 0, so both calls then take the arrival path while
        // a reward is unclaimed.
        Show(0, 0, canAnimate: true, progressDelay);
        ShowButtons(0, canAnimate: true, buttonAnimDelay);
    }

    public void UnlockPremiumRewards(float delay) =>
        refs.PremiumRewardView.UnlockReward(TierState.PremiumRewardClaimState, IsReached(), delay);

    /// <summary>The lines that mark the tier in progress come in, after the tutorial's claim moved it on.</summary>
    public void AnimateInLines() => AnimateLines(0, show: true);

    public bool IsClaimed()
    {
        // An empty slot counts as claimed, so a tier with only a free reward is done once that is
        // taken. An unclaimed premium reward keeps the tier open even for a player without the
        // pass.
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

    // The bar starts from the keys last shown, when they lay in this tier or beyond it.
    private void SetPrevious(int previousProgress)
    {
        // Keys short of this tier leave the bar at the 0 that Show set. Tier 0, for which Fill
        // gives 1, is put to 0 so that it has something to fill.
        if (previousProgress >= _previousTarget)
            refs.FillBar.FillAmount = ID == 0 ? 0 : Fill(previousProgress);
    }

    // The tier is reached: its bar fills, its badge bounces and sparkles, and the bar pulses.
    private void Complete(float delay, bool canAnimatePreviousLines)
    {
        if (_handler.PreviousTier() == ID && canAnimatePreviousLines)
            AnimateLines(delay, show: false);
        var badge = refs.TierObject;
        refs.FillBar.TweenFill(1, 0.4f).WithDelay(delay).Unscaled();
        // The steps of 0.15, 0.1, 0.1 and 0.05 end at delay + 0.4, together with the bar's fill
        // and its pulse.
        Tweens
            .Sequence()
            .AppendInterval(delay + 0.15f)
            .Append(badge.TweenScale(1.2f, 0.1f))
            .AppendCallback(refs.Particle.Play)
            .Append(badge.TweenScale(0.9f, 0.1f))
            .Append(badge.TweenScale(1, 0.05f).WithEase(Ease.InBack))
            .Unscaled()
            .WithTarget(badge);
        var bar = refs.FillTransform;
        Tweens
            .Sequence()
            .AppendInterval(delay)
            .Append(bar.TweenScale(configs.TierProgressBoopScale, 0.2f).WithEase(Ease.OutCubic))
            .Append(bar.TweenScale(1, 0.2f).WithEase(Ease.OutBack, 1.3f))
            .Unscaled()
            .WithTarget(bar);
    }

    private void AnimateLines(float delay, bool show)
    {
        var lines = refs.Lines;
        lines.KillTweens();
        // Lines to be shown wait hidden at alpha 0; lines to be hidden wait visible at alpha 1
        // until the delay is over.
        lines.Node.Active = !show;
        lines.Color = lines.Color.WithAlpha(show ? 0 : 1);
        Tweens
            .Sequence()
            .AppendInterval(Math.Max(delay, 0))
            .AppendCallback(() => lines.Node.Active = true)
            .Append(lines.TweenFade(show ? 1 : 0, LinesTime).WithEase(show ? Ease.OutSine : Ease.InOutSine))
            .AppendCallback(() => lines.Node.Active = show)
            .Unscaled()
            .WithTarget(lines);
    }

    /// <summary>
    /// A tween cut short can leave a half-faded color or an odd scale, so these are put back here;
    /// the fill amount is left to Show.
    /// </summary>
    private void KillAnimations()
    {
        refs.FillBar.KillTweens();
        refs.Lines.KillTweens();
        refs.Lines.Color = refs.Lines.Color.WithAlpha(1);
        refs.TierObject.KillTweens();
        refs.TierObject.LocalScale = Vector3.One;
        refs.FillTransform.KillTweens();
        refs.FillTransform.LocalScale = Vector3.One;
    }

    // Tier 0's bar is always full.
    private float Fill(int keys) =>
        ID == 0 || Span <= 0 ? 1 : Math.Clamp(keys - _previousTarget, 0, Span) / (float)Span;
}
