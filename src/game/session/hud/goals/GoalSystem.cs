namespace KVKit.LevelHud;

/// <summary>Keeps the progress on a level's goals from its load to its end, across interruptions.</summary>
public sealed class GoalSystem(DBString dbGoalState) : IGoalSystem, IModule
{
    private const int NoSuchGoal = -1;

    private List<GoalData> _required = [];

    /// <summary>The same goals in the same order, each with the amount reached.</summary>
    private List<GoalData> _reached = [];

    public bool IsEnabled { private get; init; }

    public void LoadGame()
    {
        _required = Configs.SystemConfigs.LevelSystem.ActiveLevelData.AllGoalsData.Goals;
        var saved = dbGoalState.ReadJson<AllGoalsData>()?.Goals;
        var fresh = _required.ConvertAll(Unstarted);
        _reached = saved is not null && saved.Select(Unstarted).SequenceEqual(fresh) ? saved : fresh;
        Save();
    }

    public void LevelComplete() => dbGoalState.ResetToDefault();

    public void LevelFail() => dbGoalState.ResetToDefault();

    public void RestartLevel() => dbGoalState.ResetToDefault();

    public void UpdateGoalState(GoalType goalType, int subGoalID, int count)
    {
        for (var i = 0; i < _reached.Count; i++)
        {
            if (_reached[i] is var goal && (goal.GoalType, goal.SubGoalID) == (goalType, subGoalID))
                _reached[i] = goal with { Amount = Math.Max(Math.Min(goal.Amount + count, _required[i].Amount), 0) };
        }
        Save();
    }

    public bool IsGoalSystemEnabled() => IsEnabled;

    public bool AreGoalsInProgress() => dbGoalState.Value.Length > 0;

    public bool HasGoal(GoalType goalType, int subGoalID) => IndexOf(goalType, subGoalID) != NoSuchGoal;

    public bool IsGoalCompleted(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i && _reached[i] == _required[i];

    public bool AllGoalsCompleted() => _reached.SequenceEqual(_required);

    public int GoalCompletedAmount(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i ? _reached[i].Amount : NoSuchGoal;

    public int GoalRequiredAmount(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i ? _required[i].Amount : NoSuchGoal;

    public float GoalProgressPercentage(GoalType goalType, int subGoalID) =>
        IndexOf(goalType, subGoalID) is >= 0 and var i ? Share(_reached[i].Amount, _required[i].Amount) : NoSuchGoal;

    public int TotalUniquesGoals() => _required.Count;

    public int TotalUniqueGoalsCompleted() => _required.Count(goal => IsGoalCompleted(goal.GoalType, goal.SubGoalID));

    public float TotalUniqueGoalsCompletedPercentage() => Share(TotalUniqueGoalsCompleted(), TotalUniquesGoals());

    public int TotalGoals() => _required.Sum(goal => goal.Amount);

    public int TotalGoalsCompleted() => _reached.Sum(goal => goal.Amount);

    public float TotalGoalsCompletedPercentage() => Share(TotalGoalsCompleted(), TotalGoals());

    private static GoalData Unstarted(GoalData goal) => goal with { Amount = 0 };

    private static float Share(int part, int whole) => whole > 0 ? (float)part / whole : 0;

    private int IndexOf(GoalType goalType, int subGoalID) =>
        _required.FindIndex(goal => goal.GoalType == goalType && goal.SubGoalID == subGoalID);

    private void Save() => dbGoalState.WriteJson(new AllGoalsData { Goals = _reached });
}
