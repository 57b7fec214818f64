namespace KVKit.LevelHud;

// TODO shell
public interface IGoalSystem;
