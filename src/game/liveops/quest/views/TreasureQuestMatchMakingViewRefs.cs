namespace KVKit.LiveOps;

/// <summary>The simulated search for players: a counter, a stamp and the crowd popping in.</summary>
public sealed class TreasureQuestMatchMakingViewRefs : BaseFullScreenViewRefs
{
    public UiNode PlayersCountTransform;
    public Label ParticipantsText;
    public Label GrandPrizeText;
    public Button ContinueButton;
    public ProfileConfigs ProfileConfigs;
    public TreasureQuestUserAvatar UserAvatar;
    public IReadOnlyList<TreasureQuestUserAvatar> Avatars;
    public UiParticles ParticleGlow;
    public UiParticles ParticleSplash;
}
