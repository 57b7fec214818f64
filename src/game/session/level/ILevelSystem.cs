namespace KVKit.Levels;

/// <summary>Which level is played, how far the player has come, and the rules around a level.</summary>
public interface ILevelSystem
{
    /// <summary>From 0.</summary>
    int MaxUnlockedLevel { get; }

    int MaxUnlockedLevelForView { get; }

    /// <summary>The level chosen to play. It moves on at the moment of a win.</summary>
    BaseLevelInfo ActiveLevelInfo { get; }

    BaseLevelData ActiveLevelData { get; }
    int ActiveLevelForView { get; }

    /// <summary>The level that started last: after a win, the one just won.</summary>
    BaseLevelInfo LastLevelInfo { get; }

    BaseLevelData LastLevelData { get; }
    bool CanShowRVOnLevelComplete { get; }
    int MinLevelForRVOnLevelComplete { get; }
    int CoinsOnRVLevelComplete { get; }

    /// <summary>Whether a launch skips the home screen, as it does for a new player.</summary>
    bool CanForceStartGame { get; }

    bool CanShowPreLevelBooster { get; }
    GameType GameToLoad { get; }
    ILevelTimer LevelTimer { get; }
    ILevelFreezeTimer LevelFreezeTimer { get; }
    BaseTimerLevelSystem LevelMode { get; }

    /// <summary>The predefined levels, in order.</summary>
    IReadOnlyList<BaseLevelData> Levels { get; }

    /// <summary>Chooses the next level.</summary>
    void LoadLevel();

    void LoadCustomLevel(CustomLevelData customData);

    /// <summary>Whether the player must pass the home screen before the active level.</summary>
    bool IsForceTakeHomeLevel();

    LevelDifficultyType GetLevelDifficulty(int levelId);

    /// <summary>Starts the countdown.</summary>
    void StartLevel();

    void PauseLevel();

    void ResumeLevel();

    void JumptoLevel(int level, int starsToAdd);
}
