/*
 * Answers the base button's questions from the quest system's current state, keeping none of its
 * own, and on a tap opens the view that fits that state.
 */
namespace KVKit.LiveOps;

/// <summary>The quest's home button. It leads to the join, progress or claim view, whichever the quest is at.</summary>
public sealed class TreasureQuestButton(LiveOpsButtonRefs refs, Node bgFillerCircle)
    : BaseLiveOpsButton(LiveOpsType.TreasureQuest, refs)
{
    public const string Name = "Pool Party";

    private TreasureQuestSystem Quest => (TreasureQuestSystem)LiveOpsSystem;

    protected override int UnlockingLevel() => LiveOpsSystem.UnlockingLevel;

    protected override string LiveOpsName() => Name;

    protected override int NotificationCount() => LiveOpsSystem.IsInRewardState ? 1 : 0;

    protected override bool CanShowButton() => !LiveOpsSystem.IsFinished && !LiveOpsSystem.IsInRewardState;

    protected override bool CanShowOpenState() => LiveOpsSystem.IsAvailable;

    /// <summary>
    /// The cast comes before the division, so a streak of 3 out of 6 gives 0.5 and not 0. A maximum
    /// of 0 gives 0 instead of a division by zero.
    /// </summary>
    protected override float GetProgress(bool isCurrentProgress) =>
        Quest.MaxLevel == 0 ? 0 : (float)Quest.Streak / Quest.MaxLevel;

    protected override void SetOpenState(bool state)
    {
        base.SetOpenState(state);
        // Follows the quest and not the state argument: the circle is off just while the quest is
        // in progress.
        bgFillerCircle.Active = !LiveOpsSystem.IsInProgress;
    }

    protected override void OnUnlockedButtonClick()
    {
        base.OnUnlockedButtonClick();
        var data = Quest.GetLiveOpsData();
        if (Quest.IsInProgress)
            Systems.UISystem.ShowView(
                Views.TreasureQuestView,
                new TreasureQuestViewData(TreaseQuestJoinedPopupState.Static, data, PreviousParticipants: 0)
            );
        else
            Systems.UISystem.ShowView(
                Quest.IsInRewardState ? Views.TreasureQuestClaimRewardsView : Views.TreasureQuestJoinView,
                data
            );
    }
}
