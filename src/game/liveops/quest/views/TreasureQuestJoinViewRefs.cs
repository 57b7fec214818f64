namespace KVKit.LiveOps;

/// <summary>The join popup; after a lost quest, the same popup tells how long the wait is.</summary>
public sealed class TreasureQuestJoinViewRefs : BaseLiveOpsJoinViewRefs
{
    public UiNode CoolDownText;
    public UiNode AvailableText;
    public Label GrandPrizeText;
    public Label ButtonText;
}
