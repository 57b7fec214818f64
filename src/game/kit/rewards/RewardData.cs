namespace KVKit.Rewards;

/// <summary>What a level pays in one currency.</summary>
public sealed class RewardData
{
    public CurrencyType CurrencyType { get; set; }
    public float RewardAmount { get; set; }
}
