namespace KVKit.LiveOps;

/// <summary>The simulated search for players: a counter, a stamp and the crowd popping in.</summary>
public sealed class TreasureQuestMatchMakingViewRefs : BaseFullScreenViewRefs
{
    public UiNode PlayersCountTransform;
    public Label ParticipantsText;
    public Label GrandPrizeText;
    public Button ContinueButton;

    /// <summary>Continue's look while the count runs, when it takes no tap, and once it does.</summary>
    public ButtonViewData WaitingLook;

    public ButtonViewData ReadyLook;
    public ProfileConfigs ProfileConfigs;
    public TreasureQuestUserAvatar UserAvatar;
    public IReadOnlyList<TreasureQuestUserAvatar> Avatars;
    public UiParticles ParticleGlow;
    public UiParticles ParticleSplash;
}
