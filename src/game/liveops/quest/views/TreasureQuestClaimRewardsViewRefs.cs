namespace KVKit.LiveOps;

/// <summary>The winners' screen: the share, who else won, and the claim.</summary>
public sealed class TreasureQuestClaimRewardsViewRefs : BaseLiveOpsClaimRewardsViewRefs
{
    public Label RewardAmount;
    public Label GrandPrizeText;
    public Label DescText;
    public TreasureQuestUserAvatar TreasureQuestUserAvatar;
    public Template<TreasureQuestUserAvatar> TreasureQuestParticipantsAvatar;
    public UiNode ProfilesParent;
    public UiNode RewardTransform;
    public ProfileConfigs ProfileConfigs;
}
