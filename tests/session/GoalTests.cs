/*
 * Checks how progress towards a level's goals is kept: within its range, across a relaunch, and
 * dropped when the attempt ends or the saved goals don't match the level's. Goals looks the system
 * up at each use, so after a relaunch the tests ask the current one.
 */
using Tintrove.Content;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class GoalTests
{
    /// <summary>
    /// Four of one goal and one of the other make the 5 that TotalGoals reports.
    /// </summary>
    private static BaseLevelData WithGoals =>
        Level(edit: level => level.AllGoalsData.Goals = [new(GoalType.CollectItem, 1, 4), new(GoalType.NPC, 0, 1)]);

    private static IGoalSystem Goals => Configs.SystemConfigs.GoalSystem;

    [Fact]
    public void Progress_stays_in_range_survives_a_relaunch_and_ends_with_the_attempt()
    {
        using var game = Start(Profile.NoMeta, WithGoals);
        // The -3 stops at 0, so the 2 that follow give 2 of 4, or 0.5; the 9 stops at the 1
        // required.
        Goals.UpdateGoalState(GoalType.CollectItem, 1, -3);
        Goals.UpdateGoalState(GoalType.CollectItem, 1, 2);
        Goals.UpdateGoalState(GoalType.NPC, 0, 9);

        game.QuitAndRelaunch();
        game.WaitFor(Views.GameplayView);
        Assert.Equal(0.5f, Goals.GoalProgressPercentage(GoalType.CollectItem, 1));
        Assert.Equal(
            (1, 1, false),
            (Goals.GoalCompletedAmount(GoalType.NPC, 0), Goals.TotalUniqueGoalsCompleted(), Goals.AllGoalsCompleted())
        );
        // A goal the level doesn't have answers -1.
        Assert.Equal(-1, Goals.GoalRequiredAmount(GoalType.Vehicle, 0));

        game.Systems.GameSystem.RestartGame();
        Assert.Equal((0, 5), (Goals.TotalGoalsCompleted(), Goals.TotalGoals()));
    }

    [Fact]
    public void Progress_saved_for_other_goals_is_dropped()
    {
        var options = Options(Profile.NoMeta, new([WithGoals], []));
        options.Saved["GoalState"] = """{"Goals":[{"GoalType":1,"SubGoalID":1,"Amount":2}]}""";

        using var game = Start(options);

        Assert.Equal(0, Goals.GoalCompletedAmount(GoalType.CollectItem, 1));
        Assert.Equal(0, Goals.GoalCompletedAmount(GoalType.NPC, 0));
    }
}
