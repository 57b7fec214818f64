namespace KVKit.Levels;

// TODO shell
public sealed class LevelSystem : ILevelSystem, IModule, IPreInitializor
{
    public int MaxUnlockedLevel => default!;

    public int MaxUnlockedLevelForView => default!;

    public BaseLevelInfo ActiveLevelInfo => default!;

    public BaseLevelData ActiveLevelData => default!;

    public int ActiveLevelForView => default!;

    public BaseLevelInfo LastLevelInfo => default!;

    public BaseLevelData LastLevelData => default!;

    public bool CanShowRVOnLevelComplete => default!;

    public int MinLevelForRVOnLevelComplete => default!;

    public int CoinsOnRVLevelComplete => default!;

    public bool CanForceStartGame => default!;

    public bool CanShowPreLevelBooster => default!;

    public GameType GameToLoad => default!;

    public IReadOnlyList<BaseLevelData> Levels => default!;

    public void LoadLevel() { }

    public void LoadCustomLevel(CustomLevelData customData) { }

    public bool IsForceTakeHomeLevel() => default!;

    public LevelDifficultyType GetLevelDifficulty(int levelId) => default!;

    public void StartLevel() { }

    public void PauseLevel() { }

    public void ResumeLevel() { }

    public void JumptoLevel(int level, int starsToAdd) { }

    public void PreInitialize() { }
}
