namespace KVKit.LiveOps;

/// <summary>The quest's progress screen: stones over water, the crowd on them, and the panel of numbers above.</summary>
public sealed class TreasureQuestViewRefs : BaseFullScreenViewRefs
{
    public ProfileConfigs ProfileConfigs;
    public TreasureQuestProgressViewConfigs TreasureQuestProgressViewConfigs;
    public Button CloseButton;
    public Button InfoButton;
    public Button TapToContBtn;
    public UiNode TopPopupTransform;
    public UiParticles ConfettiExplosion;
    public Node ProgressView;
    public Node FailedView;
    public Node RewardObject;
    public UiParticles StreakGlowPrticle;
    public UiParticles StreakSplashPrticle;
    public UiParticles ParticipantsGlowPrticle;
    public UiParticles ParticipantSplashPrticle;
    public Label Streak;
    public Label Timer;
    public Label Participants;
    public Label GrandPriceTxt;
    public Label ProgressInfoText;
    public TreasureQuestUserAvatar UserAvatar;
    public TreasureQuestEventFtue EventFTUE;
    public TreasureQuestFailView TreasureQuestFailView;
    public IReadOnlyList<TreasureQuestUserAvatar> Avatars;

    /// <summary>Index 0 is the start; there is one more than the quest has steps.</summary>
    public IReadOnlyList<TreasureQuestStepView> Steps;

    public IReadOnlyList<TreasureQuestFloaterButton> TreasureQuestFloaterButtons;
}
