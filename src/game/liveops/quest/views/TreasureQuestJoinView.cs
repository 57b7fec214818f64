namespace KVKit.LiveOps;

/// <summary>Offers the day's quest, or, while it cools down, says when the next one opens.</summary>
public sealed class TreasureQuestJoinView(TreasureQuestJoinViewRefs refs)
    : BaseLiveOpsJoinView<TreasureQuestJoinViewRefs>(refs)
{
    private static TreasureQuestSystem Quest => (TreasureQuestSystem)Systems.LiveOpsSystem.TreasureQuest!;

    protected override BaseLiveOpsSystem LiveOpsSystem => Quest;

    private bool _showsAvailable;

    public override void Show(object? model)
    {
        base.Show(model);
        ShowState();
    }

    // A cool-down that ends while the popup is open opens the day's window: the popup offers it at once.
    public override void Tick()
    {
        if (_showsAvailable != Quest.IsAvailable)
            ShowState();
        base.Tick();
    }

    private void ShowState()
    {
        _showsAvailable = Quest.IsAvailable;
        ViewRefs.AvailableText.Active = _showsAvailable;
        ViewRefs.CoolDownText.Active = !_showsAvailable;
        ViewRefs.ButtonText.Text = _showsAvailable ? "JOIN" : "OKAY";
        ViewRefs.JoinButton.ClearHandlers();
        ViewRefs.JoinButton.Clicked += _showsAvailable ? OnJoinButtonClicked : OnCloseButtonClicked;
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
