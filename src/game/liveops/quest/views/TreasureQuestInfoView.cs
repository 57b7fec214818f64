namespace KVKit.LiveOps;

/// <summary>Explains the quest. It opens over the progress view, which it returns to.</summary>
public sealed class TreasureQuestInfoView(TreasureQuestInfoViewRefs refs)
    : BaseLiveOpsInfoView<TreasureQuestInfoViewRefs>(refs)
{
    protected override BaseLiveOpsSystem LiveOpsSystem => Configs.SystemConfigs.LiveOpsSystem.TreasureQuest!;

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.RewardText.Text = $"{ModelAs<int>(model)}";
    }

    protected override void OnClose() { }
}
