/*
 * Grants rewards by kind and keeps the display data that views look up. GiveRewards passes each
 * reward to GiveReward, which has Grant call the owning system and then reports the returned name
 * to analytics. Granting needs no display data, but GetRewardData finds nothing until Initialize
 * has filled the dictionary.
 */
namespace KVKit.Rewards;

/// <summary>Grants each reward through the system that owns that kind of goods.</summary>
public sealed class RewardSystem(params RewardViewDataObject[] rewardsData) : IRewardSystem
{
    private const int SecondsPerMinute = 60;

    private readonly Dictionary<RewardType, RewardViewDataObject> _rewardsDataDictionary = [];

    private static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>Of two entries for one kind, the later holds.</summary>
    public void Initialize()
    {
        foreach (var data in rewardsData)
            _rewardsDataDictionary[data.RewardType] = data;
    }

    /// <summary>
    /// Rewards are granted one by one in list order, so if one throws, those before it stay
    /// granted.
    /// </summary>
    public void GiveRewards(IEnumerable<GameReward> rewards, RewardSourceType rewardSourceType)
    {
        foreach (var reward in rewards)
            GiveReward(reward, rewardSourceType);
    }

    public void GiveReward(GameReward reward, RewardSourceType rewardSourceType)
    {
        // The cast drops the fraction, so 2.9 grants and logs 2, and 0.5 becomes 0.
        var amount = (int)reward.Amount;
        var itemName = Grant(reward.RewardType, amount, reward.GameItemSource);
        // The source none still grants the goods, and only keeps the grant out of analytics.
        if (rewardSourceType != RewardSourceType.none)
            Systems.AnalyticsSystem.LogItemCollected(rewardSourceType.ToString(), itemName, amount);
    }

    /// <summary>
    /// Throws for a kind without an entry, so callers never have to handle null.
    /// </summary>
    public RewardViewDataObject GetRewardData(RewardType rewardType) =>
        _rewardsDataDictionary.GetValueOrDefault(rewardType)
        ?? throw new KeyNotFoundException($"The reward {rewardType} has no display data.");

    /// <summary>
    /// The constructor's array as it stands: filled even before Initialize, and with both entries
    /// where a kind comes twice.
    /// </summary>
    public IReadOnlyList<RewardViewDataObject> GetRewardsData() => rewardsData;

    public void ResetMaxLives() => Systems.LivesSystem.ResetMaxLives();

    /// <returns>The item's name for analytics.</returns>
    private static string Grant(RewardType type, int amount, GameItemSource source)
    {
        switch (type)
        {
            case RewardType.Lives:
                // The amount is in minutes but is passed on in seconds: 30 becomes 1800.
                Systems.LivesSystem.ActivateInfiniteLives(amount * SecondsPerMinute);
                return nameof(RewardType.Lives);
            case RewardType.IncreaseTotalLives:
                Systems.LivesSystem.IncreaseMaxLives(amount);
                return nameof(RewardType.IncreaseTotalLives);
            case RewardType.NoAds:
                // Amount and source play no part here, though the amount is still logged.
                Systems.AdSystem.RemoveAdsPurchased();
                return "RemoveAds";
            case RewardType.Currency1:
                Systems.CurrencySystem.AddCurrency(CurrencyType.Coin, amount, source);
                return nameof(CurrencyType.Coin);
            case RewardType.Booster1:
                return GrantBooster(BoosterType.TimeFreeze, amount, source);
            case RewardType.Booster2:
                return GrantBooster(BoosterType.PickTrain, amount, source);
            case RewardType.Booster3:
                return GrantBooster(BoosterType.Punch, amount, source);
            // From here the kinds go to the pre-level powerups, not the boosters' inventory,
            // despite their names.
            case RewardType.Booster4:
                return GrantPowerup(PowerupTypes.Rocket, amount, source);
            case RewardType.Booster5:
                return GrantPowerup(PowerupTypes.ExtraTime, amount, source);
            // Kinds without a case, such as Stars, grant nothing and leave a warning.
            default:
                Logger.Warning($"Unhandled reward type: {type}");
                return "none";
        }
    }

    private static string GrantBooster(BoosterType booster, int amount, GameItemSource source)
    {
        Systems.BoostersSystem.AddInInventory(booster, amount, source);
        return booster.ToString();
    }

    private static string GrantPowerup(PowerupTypes powerup, int amount, GameItemSource source)
    {
        Systems.PreLevelPowerupsSystem.AddInventory(powerup, amount, source);
        return powerup.ToString();
    }
}
