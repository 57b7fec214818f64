namespace KVKit.LevelScreens;

/// <summary>Adds the replay offer, and the reward that takes its place.</summary>
public sealed class StarsLevelCompleteViewRefs : BaseLevelCompleteViewRefs
{
    public Animator Animator;

    /// <summary>The words of the offer.</summary>
    public UiNode StarInfoContainer;

    /// <summary>The panel's middle, which holds the offer's words and then the reward, and folds away under a warning.</summary>
    public UiNode InfoContainer;

    public Label StarsAchieved;
    public Label ConsolationText;
    public ReplayButtons ReplayButtons;
    public Button WarningCloseButton;
    public Button WarningCrossButton;
    public WarningView WarningView;
    public UiNode RewardContainer;
    public UiNode BattlePassReward;
    public Label BattlePassRewardText;
    public UiNode ClaimButtons;
}
