/*
 * Tracks a level's goals in two lists matched by index: the required amounts and the amounts
 * reached. LoadGame fills both from the active level and the saved JSON, and UpdateGoalState
 * changes the reached amounts and saves them. Completing, failing or restarting resets only the
 * saved state, so questions about the goals are still answered from memory until the next load.
 */
namespace KVKit.LevelHud;

/// <summary>Keeps the progress on a level's goals from its load to its end, across interruptions.</summary>
public sealed class GoalSystem(DBString dbGoalState) : IGoalSystem, IModule
{
    private const int NoSuchGoal = -1;

    private List<GoalData> _goalsData = [];

    /// <summary>The same goals in the same order, each with the amount reached.</summary>
    private List<GoalData> _goalsProgressData = [];

    public bool IsEnabled { private get; init; }

    public void LoadGame() => LoadGoalState(Configs.SystemConfigs.LevelSystem.ActiveLevelData.AllGoalsData);

    public void LevelComplete() => dbGoalState.ResetToDefault();

    public void LevelFail() => dbGoalState.ResetToDefault();

    public void RestartLevel() => dbGoalState.ResetToDefault();

    /// <summary>
    /// The sum is held between 0 and the required amount. With 8 of 10 reached, a count of 5 gives
    /// 10 and a count of -12 gives 0.
    /// </summary>
    public void UpdateGoalState(GoalType goalType, int subGoalID, int count)
    {
        for (var i = 0; i < _goalsProgressData.Count; i++)
        {
            if (_goalsProgressData[i] is var goal && (goal.GoalType, goal.SubGoalID) == (goalType, subGoalID))
                _goalsProgressData[i] = goal with
                {
                    Amount = Math.Max(Math.Min(goal.Amount + count, _goalsData[i].Amount), 0),
                };
        }
        Save();
    }

    public bool IsGoalSystemEnabled() => IsEnabled;

    /// <summary>
    /// Goes by the saved text and not by the amounts. Loading saves at once, so a level with
    /// nothing reached yet already counts as in progress.
    /// </summary>
    public bool AreGoalsInProgress() => dbGoalState.Value.Length > 0;

    public bool HasGoal(GoalType goalType, int subGoalID) => IndexOf(goalType, subGoalID) != NoSuchGoal;

    /// <summary>
    /// Compares the whole goal, amount included. This works because UpdateGoalState stops the
    /// amount exactly at the required one.
    /// </summary>
    public bool IsGoalCompleted(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i && _goalsProgressData[i] == _goalsData[i];

    /// <summary>
    /// True for a level without goals, since two empty lists are equal.
    /// </summary>
    public bool AllGoalsCompleted() => _goalsProgressData.SequenceEqual(_goalsData);

    public int GoalCompletedAmount(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i ? _goalsProgressData[i].Amount : NoSuchGoal;

    public int GoalRequiredAmount(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i ? _goalsData[i].Amount : NoSuchGoal;

    public float GoalProgressPercentage(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i
            ? Share(_goalsProgressData[i].Amount, _goalsData[i].Amount)
            : NoSuchGoal;

    public int TotalUniquesGoals() => _goalsData.Count;

    public int TotalUniqueGoalsCompleted() => _goalsData.Count(goal => IsGoalCompleted(goal.GoalType, goal.SubGoalID));

    public float TotalUniqueGoalsCompletedPercentage() => Share(TotalUniqueGoalsCompleted(), TotalUniquesGoals());

    public int TotalGoals() => _goalsData.Sum(goal => goal.Amount);

    public int TotalGoalsCompleted() => _goalsProgressData.Sum(goal => goal.Amount);

    /// <summary>
    /// Weighs goals by their amounts, where the unique percentage counts each goal once. With 10 of
    /// 10 and 2 of 5 reached, this gives 12 / 15 = 0.8 and the other 1 / 2 = 0.5.
    /// </summary>
    public float TotalGoalsCompletedPercentage() => Share(TotalGoalsCompleted(), TotalGoals());

    private static GoalData Unstarted(GoalData goal) => goal with { Amount = 0 };

    /// <summary>
    /// The cast comes before the division, as 3 / 12 in whole numbers would be 0 and not 0.25.
    /// </summary>
    private static float Share(int part, int whole) => whole > 0 ? (float)part / whole : 0;

    /// <summary>Saved progress is taken up only if it is about the same goals.</summary>
    private void LoadGoalState(AllGoalsData goals)
    {
        _goalsData = goals.Goals;
        var saved = dbGoalState.ReadJson<AllGoalsData>()?.Goals;
        // ConvertAll builds a new list, so progress written later never overwrites the required
        // amounts.
        var fresh = _goalsData.ConvertAll(Unstarted);
        // Zeroing the saved amounts leaves only what identifies each goal. The same goals in
        // another order don't match and start afresh, because the lists are read by a shared
        // index.
        _goalsProgressData = saved is not null && saved.Select(Unstarted).SequenceEqual(fresh) ? saved : fresh;
        Save();
    }

    private int IndexOf(GoalType goalType, int subGoalID) =>
        _goalsData.FindIndex(goal => goal.GoalType == goalType && goal.SubGoalID == subGoalID);

    private void Save() => dbGoalState.WriteJson(new AllGoalsData { Goals = _goalsProgressData });
}
