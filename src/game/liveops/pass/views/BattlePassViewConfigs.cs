namespace KVKit.LiveOps;

/// <summary>The pass view's row sizes, scroll bounds, timings and card texts.</summary>
public sealed record BattlePassViewConfigs
{
    public float TierProgressDuration { get; init; } = 0.4f;
    public float ItemProgressDuration { get; init; } = 0.45f;
    public float TierHeight { get; init; } = 300;
    public float BankHeight { get; init; } = 60;

    /// <summary>What the list holds above its first row: the heads of its columns.</summary>
    public float TicketsHeight { get; init; } = 100;
    public float ClaimTierScrollDuration { get; init; } = 0.15f;
    public float MaxClaimTierScrollDuration { get; init; } = 0.8f;
    public Ease ClaimTierScrollEase { get; init; } = Ease.OutCubic;

    /// <summary>Seconds per unit of the glide to where the player stands, on an opening without new keys.</summary>
    public float InitalTierScrollDuration { get; init; } = 0.0006f;
    public Ease InitialTierScrollEase { get; init; } = Ease.OutCubic;

    /// <summary>The list's position at its top.</summary>
    public float StartContentPosY { get; init; }
    public float DelayBetweenUnlocks { get; init; } = 0.08f;

    /// <summary>From a premium card's lock opening to the card's pulse, by when the lock has gone.</summary>
    public float DelayBetweenUnlockAndBoop { get; init; } = 0.5f;
    public float UnlockBoopDuration { get; init; } = 0.3f;
    public float UnlockBoopScale { get; init; } = 1.1f;

    /// <summary>The pulse of a tier's bar as it fills up.</summary>
    public float TierProgressBoopScale { get; init; } = 1.15f;

    /// <summary>The pulse of the keys bar's bone as new keys come in.</summary>
    public float ItemBoopStartDelay { get; init; } = 0.1f;
    public float ItemBoopScale { get; init; } = 1.35f;
    public float ItemBoopDuration { get; init; } = 0.4f;

    /// <summary>How long after the last tier's bar the bank row counts its new coins.</summary>
    public float BankProgressCurrencyAnimationDelay { get; init; } = 0.2f;
    public float TotalDuration { get; init; } = 0.8f;

    /// <summary>How far a claimed reward rises as it fades.</summary>
    public float MoveDistance { get; init; } = 110;
    public string RewardClaimedText { get; init; } = "You have claimed this reward!";
    public string RegularUnreachedRewardText { get; init; } = "Collect more bones to reach this tier!";
    public string PremiumUnreachedRewardText { get; init; } = "Reach this tier with the Golden Pass to claim it!";
    public string SeasonOverRewardText { get; init; } = "This reward ended with the season.";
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
