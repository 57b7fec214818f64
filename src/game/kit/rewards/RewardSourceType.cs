namespace KVKit.Rewards;

/// <summary>Who hands out a reward. The names are sent to analytics as they stand.</summary>
public enum RewardSourceType
{
    none,
    battle_pass,
    free_gift,
    pool_party,
}
