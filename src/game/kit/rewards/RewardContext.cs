namespace KVKit.Rewards;

/// <summary>Which set of a reward's icons a view wants.</summary>
public enum RewardContext
{
    DefaultIcon,
    Default,
    BattlePass,
}
