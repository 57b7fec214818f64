namespace KVKit.Levels;

/// <summary>How hard a level announces itself to be.</summary>
public enum LevelDifficultyType
{
    Normal = 0,
    Hard = 1,
    SuperHard = 2,
}
