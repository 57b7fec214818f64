namespace KVKit.LiveOps;

/// <summary>Offers the day's quest, or, while it cools down, says when the next one opens.</summary>
public sealed class TreasureQuestJoinView(TreasureQuestJoinViewRefs refs)
    : BaseLiveOpsJoinView<TreasureQuestJoinViewRefs>(refs)
{
    private static TreasureQuestSystem Quest => (TreasureQuestSystem)Systems.LiveOpsSystem.TreasureQuest!;

    protected override BaseLiveOpsSystem LiveOpsSystem => Quest;

    public override void Show(object? model)
    {
        base.Show(model);
        var available = Quest.IsAvailable;
        ViewRefs.AvailableText.Active = available;
        ViewRefs.CoolDownText.Active = !available;
        ViewRefs.ButtonText.Text = available ? "JOIN" : "OKAY";
        ViewRefs.JoinButton.ClearHandlers();
        ViewRefs.JoinButton.Clicked += available ? OnJoinButtonClicked : OnCloseButtonClicked;
    }

    protected override void InitializeTexts()
    {
        base.InitializeTexts();
        ViewRefs.GrandPrizeText.Text = $"{Quest.TotalReward}";
    }

    protected override int RemainingTime() => Quest.RemainingTime;

    protected override void ShowLiveOpsView()
    {
        Quest.EventJoined();
        Systems.UISystem.ShowView(Views.TreasureQuestMatchMakingView, Quest.GetLiveOpsData());
    }

    protected override void OnViewClose() => Quest.ViewInSequenceClosed();
}
