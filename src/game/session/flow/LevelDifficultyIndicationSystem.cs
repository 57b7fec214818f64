namespace KVKit.LevelFlows;

// TODO shell
public sealed class LevelDifficultyIndicationSystem
{
    public void Initialize(ILevelSystem levelSystem) { }
}
