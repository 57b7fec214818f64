namespace KVKit.Rewards;

/// <summary>On which screen a flight starts, at which world point, and after how many seconds.</summary>
public readonly record struct AnimationData(SourceViewType SourceType, Vector3 StartPosition, float StartDelay);

/// <summary>The boosters and powerups of one flight.</summary>
public readonly record struct MultipleRewardAnimationData(
    IReadOnlyList<RewardType> Rewards,
    AnimationData AnimationData
);

/// <summary>A flight of coins into a container other than the view's counter.</summary>
public readonly record struct CurrencyAnimationData(
    Node RewardTransform,
    Node RewardContainerTransform,
    UiParticles SplashParticle,
    int Amount,
    Vector3 StartPosition
);
