namespace KVKit.Powerups;

/// <summary>The pieces of the popup before a level.</summary>
public sealed class PreLevelBoostersViewRefs : BasePopUpViewRefs
{
    public Image HeaderImage;
    public Label LevelText;
    public UiNode HardIcon;
    public UiNode SuperHardIcon;
    public Button StartButton;
    public PlayButtonView PlayButtonView;
    public Label PlayButtonLevel;
    public Button CloseButton;
    public Button InfoButton;
    public Image StreakImage;
    public Image StreakFillBar;

    /// <summary>One for no streak, then one for each step.</summary>
    public Node[] StreakPlanes;

    public PreLevelPowerupUseView[] Powerups;
    public CurrencyView CurrencyView;
}

/// <summary>The pieces of a powerup's button.</summary>
public sealed class PreLevelPowerupUseViewRefs
{
    public UiNode Container;
    public Button Button;
    public UiNode LockedState;
    public UiNode UnlockedState;
    public UiNode SelectedState;
    public UiNode CoinState;
    public UiNode RVDrivenState;
    public UiNode InventoryState;
    public Label UnlockLevelText;
    public Label CountText;
    public Label CostText;

    /// <summary>Says at which level a locked powerup opens, when it is tapped.</summary>
    public UiNode UnlockBubbleObject;

    public Label UnlockLevelBubbleText;
}

/// <summary>The pieces of the streak's explanation.</summary>
public sealed class StreakInfoViewRefs : BasePopUpViewRefs
{
    public Button CloseButton;
    public Button StartButton;
    public Label ProgressInfoText;
}
