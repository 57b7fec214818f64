namespace KVKit.Rewards;

/// <summary>The icon for the amounts in a range, both ends included.</summary>
public readonly record struct RewardTier(ValueRangeInt RewardRange, Sprite Icon);

/// <summary>A reward's icons in one context, by amount.</summary>
public sealed record ContextualRewardData(RewardContext Context, params RewardTier[] Tiers);

/// <summary>How one kind of reward is named, drawn and flown.</summary>
public sealed class RewardViewDataObject(
    RewardType rewardType,
    Sprite globalDefaultIcon,
    params ContextualRewardData[] rewardDataByContext
)
{
    public RewardType RewardType => rewardType;
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required Template<RewardAnimationObject> RewardAnimaionObject { get; init; }
    public required RewardAnimationConfigs RewardAnimationConfigs { get; init; }

    /// <summary>An amount that no tier holds gets the icon of the last tier.</summary>
    public Sprite GetRewardSprite(float amount, RewardContext context)
    {
        if (Array.Find(rewardDataByContext, data => data.Context == context) is not { Tiers: [.., var last] tiers })
            return globalDefaultIcon;

        return tiers
            .FirstOrDefault(tier => tier.RewardRange.MinValue <= amount && amount <= tier.RewardRange.MaxValue, last)
            .Icon;
    }
}
