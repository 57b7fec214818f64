namespace KVKit.LiveOps;

/// <summary>Which rewards of one tier have been claimed. Saved as JSON by these member names.</summary>
public sealed class TierState(bool freeRewardClaimState, bool premiumRewardClaimState)
{
    public bool FreeRewardClaimState { get; set; } = freeRewardClaimState;
    public bool PremiumRewardClaimState { get; set; } = premiumRewardClaimState;
}
