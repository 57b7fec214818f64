namespace KVKit.LevelHud;

// TODO shell
public sealed class GoalSystem : IGoalSystem, IModule;
