namespace KVKit.Rewards;

/// <summary>An amount of one kind of reward; for <see cref="RewardType.Lives"/> the amount is in minutes.</summary>
public sealed record GameReward(RewardType RewardType, float Amount)
{
    public GameItemSource GameItemSource { get; set; }
}
