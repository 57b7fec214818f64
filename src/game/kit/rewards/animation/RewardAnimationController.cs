namespace KVKit.Rewards;

/// <summary>All the reward flights of one view. Positions are world points.</summary>
public sealed class RewardAnimationController(CurrencyAnimationController coins) : Component
{
    private const float BoostersDelay = 1.6f;
    private const float SlideDistance = 500;
    private const float SlideTime = 0.3f;
    private const float TimeOnScreen = 2;

    private IRewardAnimationListener? _currencyListener;
    private Vector3? _inScreenPos;
    private Tween? _slideOut;

    /// <summary>None in a view without a star counter.</summary>
    public StarsAnimationController? Stars { get; init; }

    /// <summary>None in a view with no place for boosters.</summary>
    public BoosterAnimationView? Boosters { get; init; }

    /// <summary>A coin counter that waits off screen, and slides in for a list of rewards.</summary>
    public Node? SlidingCurrencyView { get; init; }

    public void Initialize(IRewardAnimationListener? currencyListener)
    {
        _currencyListener = currencyListener;
        SetDefaultPositions();
    }

    /// <summary>Sends a sliding counter off screen, to wait there.</summary>
    public void SetDefaultPositions()
    {
        if (SlidingCurrencyView is not { } counter)
            return;

        _inScreenPos ??= counter.LocalPosition;
        UIAnimationHandler.ForceMoveHorizontally(counter, _inScreenPos.Value, -SlideDistance);
    }

    public void PlayRewardsAnimation(IReadOnlyList<GameReward> rewards, Vector3 viewPosition)
    {
        foreach (var (kind, amount) in rewards)
        {
            if (kind == RewardType.Stars)
            {
                PlayStarsAnimation((int)amount, () => viewPosition);
            }
            else if (kind == RewardType.Currency1)
            {
                AnimateCurrencyViewInAndOut();
                PlayCurrencyAnimation((int)amount, viewPosition);
            }
        }

        Boosters?.PlayBoostersAnimation(
            new MultipleRewardAnimationData(
                [.. rewards.Select(reward => reward.RewardType).Where(Boosters.ContainsReward)],
                new AnimationData(SourceViewType.Market, viewPosition, BoostersDelay)
            )
        );
    }

    /// <summary>Completes once, also if the view is hidden on the way.</summary>
    public void PlayCurrencyAnimation(int amount, Vector3 position, Action? onComplete = null) =>
        coins.PlayRewardAnimation(amount, position, isBunchAnimation: true, OnArrival, onComplete);

    /// <summary>The stars fly from their counter to the point, which may move meanwhile.</summary>
    public void PlayStarsAnimation(
        int amount,
        Func<Vector3> endPoint,
        Action? onStepComplete = null,
        Action? onComplete = null
    )
    {
        if (Stars is null)
            onComplete?.Invoke();
        else
            Stars.PlayRewardAnimation(amount, endPoint, OnArrival, onStepComplete, onComplete);
    }

    public void PlayCustomCurrencyAnimation(CurrencyAnimationData data) => coins.PlayCustomCurrencyAnimation(data);

    public void AnimateCurrencyViewInAndOut()
    {
        AnimateCurrencyView(0, Ease.OutBack);
        _slideOut?.Kill();
        _slideOut = Tweens.Delay(TimeOnScreen, () => AnimateCurrencyView(-SlideDistance, Ease.InBack));
    }

    private void AnimateCurrencyView(float offset, Ease ease)
    {
        if (SlidingCurrencyView is { } counter && _inScreenPos is { } rest)
            UIAnimationHandler.MoveHorizontally(counter, rest, offset, SlideTime, ease);
    }

    private void OnArrival(int share) => _currencyListener?.OnComplete(share);
}
