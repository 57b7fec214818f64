namespace KVKit.Rewards;

/// <summary>What is done with lists of rewards.</summary>
public static class GameRewards
{
    /// <summary>One reward per kind, in the order the kinds first come, with the amounts of a kind added up.</summary>
    public static GameReward[] MergedByKind(this IEnumerable<GameReward> rewards)
    {
        List<GameReward> merged = [];
        foreach (var reward in rewards)
        {
            var index = merged.FindIndex(kept => kept.RewardType == reward.RewardType);
            if (index < 0)
                merged.Add(reward);
            else
                merged[index] = merged[index] with { Amount = merged[index].Amount + reward.Amount };
        }
        return [.. merged];
    }
}
