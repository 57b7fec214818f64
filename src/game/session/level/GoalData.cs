namespace KVKit.Levels;

/// <summary>The kinds of thing that a goal can count.</summary>
public enum GoalType
{
    None = 0,
    CollectItem = 1,
    NPC = 2,
    Vehicle = 3,
}

/// <summary>One goal, with the amount required (in a level) or reached (in saved progress).</summary>
public readonly record struct GoalData(GoalType GoalType, int SubGoalID, int Amount);

/// <summary>A list of goals.</summary>
public sealed class AllGoalsData
{
    public List<GoalData> Goals { get; set; } = [];
}
