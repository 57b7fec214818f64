namespace KVKit.LiveOps;

/// <summary>The pass view: the header with its timer, buy button and keys bar, and the list of tiers and the bank.</summary>
public sealed class BattlePassViewRefs : BaseFullScreenViewRefs
{
    public BattlePassViewConfigs BattlePassConfigs;

    /// <summary>The background's lattice of bones, which drifts one cell of it at a time.</summary>
    public UiNode BGPattern;
    public Vector2 BGPatternCell;
    public Template<BattlePassTierView> TierView;
    public Template<BattlePassBankView> BattlePassBankView;
    public BattlePassItemView BattlePassItemView;
    public UiNode Content;
    public ScrollView Scroller;
    public Button CloseButton;
    public Button InfoButton;
    public Button BuyButton;
    public Label ActivateText;
    public Label TimerText;
    public UiParticles Confetti;
    public FloaterView Floater;
    public BattlePassFTUERefs BattlePassFTUE;
    public RewardAnimationController RewardAnimationController;
    public CurrencyView CurrencyView;
}

/// <summary>One tier's row: its badge, its bar from the tier before, and its two cards.</summary>
public sealed class BattlePassTierViewRefs
{
    public Image FillBar;

    /// <summary>The bar's frame, which pulses as the bar fills up.</summary>
    public UiNode FillTransform;
    public Label TierText;

    /// <summary>The badge with the tier's number, or tier 0's star.</summary>
    public UiNode TierObject;
    public UiNode StarIcon;

    /// <summary>Marks the tier in progress.</summary>
    public Image Lines;
    public UiParticles Particle;
    public BattlePassRewardView FreeRewardView;
    public BattlePassRewardView PremiumRewardView;
}

/// <summary>A reward card: the reward, its claim button and stamp, and on a premium card a lock.</summary>
public sealed class BattlePassRewardViewRefs
{
    public RewardView RewardView;
    public Button CardButton;
    public Button ClaimButton;
    public UiNode ClaimedMark;

    /// <summary>Fades the stamp in as it lands.</summary>
    public UiGroup ClaimedMarkGroup;
    public UiNode Lock;
    public UiNode FloaterRect;

    /// <summary>Pops the reward up when it is claimed, unless it is coins, which fly to the counter.</summary>
    public BattlePassRewardAnimation RewardAnimation;
}

/// <summary>The keys bar: the keys inside the tier in progress, or inside the bank's increment.</summary>
public sealed class BattlePassItemViewRefs
{
    public Label ItemProgressText;
    public Label TierNumberText;
    public Label CoinAmountText;
    public UiNode TierRewardView;
    public UiNode BankRewardView;
    public Image FillBar;
    public Button InfoButton;

    /// <summary>The bone, which bounces as new keys come in.</summary>
    public UiNode ItemTransform;

    /// <summary>Sparkle along the bar as it fills to the end of a tier or increment.</summary>
    public UiParticles BarParticles;
}

/// <summary>The bank row: the coins beyond the last tier, locked without the premium pass.</summary>
public sealed class BattlePassBankViewRefs
{
    public Label BankDescription;
    public Label BankProgressText;
    public UiNode LockedObj;
    public UiNode ProgressObj;
    public Image FillBar;
    public Button Button;
    public UiNode FloaterRect;

    /// <summary>The row's coins, which a flight of bank coins lands on.</summary>
    public UiNode BankIconTransform;

    /// <summary>Where the bank's coins fly to and are drawn, above the list's clipping.</summary>
    public UiNode CoinTarget;
    public UiParticles SplashParticle;
}

/// <summary>The pass view's first-time tutorial: the parts it dims the view with, and the hint it points with.</summary>
public sealed class BattlePassFTUERefs
{
    public UiNode Blocker;

    /// <summary>Fades the dimmer in at each step.</summary>
    public UiGroup BlockerGroup;
    public Button ContinueButton;
    public FloaterView Hint;

    /// <summary>Taps on whatever a step points at, in the view's own space.</summary>
    public UiNode Hand;
    public int Layer;
}
