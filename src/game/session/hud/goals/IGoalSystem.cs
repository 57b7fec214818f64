namespace KVKit.LevelHud;

/// <summary>The player's progress on the level's goals. A question about a goal that doesn't exist answers -1.</summary>
public interface IGoalSystem
{
    /// <summary>Adds to every such goal, within 0 and its required amount.</summary>
    void UpdateGoalState(GoalType goalType, int subGoalID, int count);

    bool HasGoal(GoalType goalType, int subGoalID);

    bool IsGoalCompleted(GoalType goalType, int subGoalID);

    bool AllGoalsCompleted();

    bool IsGoalSystemEnabled();

    bool AreGoalsInProgress();

    int GoalCompletedAmount(GoalType goalType, int subGoalID);

    int GoalRequiredAmount(GoalType goalType, int subGoalID);

    /// <summary>From 0 to 1, like the other percentages.</summary>
    float GoalProgressPercentage(GoalType goalType, int subGoalID);

    int TotalUniquesGoals();

    int TotalUniqueGoalsCompleted();

    float TotalUniqueGoalsCompletedPercentage();

    int TotalGoals();

    int TotalGoalsCompleted();

    float TotalGoalsCompletedPercentage();
}
