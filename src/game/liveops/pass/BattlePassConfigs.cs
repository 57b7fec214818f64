namespace KVKit.LiveOps;

/// <summary>Who may claim a reward of the pass.</summary>
public enum RewardAccessType
{
    Regular = 0,
    Premium = 1,
}

/// <summary>One reward slot of a tier. A reward of type <see cref="RewardType.None"/> leaves the slot empty.</summary>
public sealed record BattlePassRewardData(
    RewardAccessType RewardAccessType,
    GameReward RewardData,
    bool IsSpecialReward
)
{
    public bool IsEmpty => RewardData.RewardType == RewardType.None;
}

/// <summary>A tier: the keys at which it is reached, and its free and premium rewards.</summary>
public sealed record TierData(int Target, BattlePassRewardData FreeReward, BattlePassRewardData PremiumReward)
{
    public int ID { get; private set; }

    public void Initialize(int id) => ID = id;
}

/// <summary>The pass's seasons, tiers and bank.</summary>
public sealed class BattlePassConfigs : BaseLiveOpsConfigs
{
    public int TotalNumberOfTiers { get; set; }

    /// <summary>Keys beyond the last tier for each bank increment.</summary>
    public int BankTarget { get; set; }

    /// <summary>Coins of each bank increment.</summary>
    public int BankIncreament { get; set; }

    /// <summary>The most bank keys, and the most coins in the bank.</summary>
    public int BankLimit { get; set; }

    public List<TierData> TiersData { get; set; } = [];

    /// <summary>The index of the last tier, which the tiers at hand limit.</summary>
    public int NumberOfTiers => Math.Clamp(TotalNumberOfTiers, 0, TiersData.Count - 1);
}

/// <summary>The pass's texts.</summary>
public sealed class BattlePassTextsData : BaseLiveOpsTextsData
{
    public required TextData TutorialStep3 { get; init; }

    public string TutorialStep3Text => GetLocalizedString(TutorialStep3);
}

/// <summary>What the pass's views read of the season.</summary>
public sealed class BattlePassData : BaseLiveOpsData
{
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
    public int RemainingTime { get; set; }
    public int NumberOfTiers { get; set; }
    public IReadOnlyList<TierData> TiersData { get; set; } = [];
}

/// <summary>The premium pass as the store sells it: whether this season's is bought, and clearing that for a new one.</summary>
public interface IBattlePassPurchase
{
    bool IsPassPurchased { get; }

    /// <summary>Whether the store offers the pass now.</summary>
    bool IsOnSale { get; }

    void ResetPassPurchase();
}
