namespace KVKit.LevelFlows;

/// <summary>The win streak, as a level's outcome moves it.</summary>
public interface IStreakProgress
{
    void IncrementProgress();

    void ResetProgress();
}
