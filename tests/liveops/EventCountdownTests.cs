/*
 * Steps a quest or a pass frame by frame through its last 2.4 seconds and collects each new text
 * of its timer, to show that the countdown reaches 01s before the event leaves its state.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class EventCountdownTests
{
    [Theory]
    [InlineData("QuestButton/Timer")]
    [InlineData("BattlePassJoinView/Timer")]
    public void An_event_s_timer_counts_its_last_second_and_says_finished_only_once_the_event_has_moved_on(string timer)
    {
        var isQuest = timer.StartsWith("Quest", StringComparison.Ordinal);
        using var game = new TestGame(isQuest ? TestQuest.Options() : TestPass.Options());
        BaseLiveOpsSystem liveOps = isQuest ? game.Quest : game.Pass;
        if (isQuest)
        {
            game.JoinQuest();
            game.CloseProgressView();
        }
        else
            game.WaitFor(Views.BattlePassJoinView);
        var state = liveOps.State;
        // Part of the way into a second, as a real clock is.
        game.Clock.AdjustTime(new DateTimeOffset(liveOps.GetEndTime()).AddSeconds(-2.4));

        List<string> shown = [];
        while (liveOps.State == state)
        {
            game.Step();
            // The state is read again after the step, so a text drawn in the frame that ends the
            // event is left out; repeats are dropped, leaving 02s and 01s last.
            if (liveOps.State == state && game.Read(timer) is var text && shown.LastOrDefault() != text)
                shown.Add(text);
        }

        Assert.Equal(["02s", "01s"], shown[^2..]);
    }
}
