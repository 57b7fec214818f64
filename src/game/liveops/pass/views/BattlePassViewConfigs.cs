namespace KVKit.LiveOps;

/// <summary>The pass view's row sizes, scroll bounds, timings and card texts.</summary>
public sealed record BattlePassViewConfigs
{
    public float TierProgressDuration { get; init; } = 0.4f;
    public float ItemProgressDuration { get; init; } = 0.45f;
    public float TierHeight { get; init; } = 300;
    public float BankHeight { get; init; } = 60;
    public float TicketsHeight { get; init; } = 40;
    public float ClaimTierScrollDuration { get; init; } = 0.15f;
    public float MaxClaimTierScrollDuration { get; init; } = 0.8f;
    public float InitalTierScrollDuration { get; init; } = 0.0006f;
    public float DelayBetweenUnlocks { get; init; } = 0.08f;
    public float TotalDuration { get; init; } = 0.8f;

    /// <summary>How far a claimed reward rises as it fades.</summary>
    public float MoveDistance { get; init; } = 110;
    public string RewardClaimedText { get; init; } = "You have claimed this reward!";
    public string RegularUnreachedRewardText { get; init; } = "Collect more keys to reach this tier!";
    public string PremiumUnreachedRewardText { get; init; } = "Reach this tier with the Golden Pass to claim it!";
}

/// <summary>What the bank row says, and what its bubble says when tapped.</summary>
public readonly record struct BankTextPair(string Description, string Floater);

/// <summary>The bank row's six texts: by whether the bank is full, filling or not yet open, and locked or not.</summary>
public sealed record BattlePassBankViewConfigs(
    BankTextPair InactiveAndLocked,
    BankTextPair ActiveAndLocked,
    BankTextPair FullAndLocked,
    BankTextPair InactiveAndUnlocked,
    BankTextPair ActiveAndUnlocked,
    BankTextPair FullAndUnlocked
);
