namespace KVKit.LiveOps;

/// <summary>The quest's rules screen, with the prize.</summary>
public sealed class TreasureQuestInfoViewRefs : BaseLiveOpsInfoViewRefs
{
    public Label RewardText;
}
