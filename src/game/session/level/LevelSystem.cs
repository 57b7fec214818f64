/*
 * Forwards session events to the level mode and answers questions from that mode's catalogue,
 * timer and remote rules, keeping no state of its own. LevelStart goes through the mode and leaves
 * the clock full but waiting; StartLevel then sets it counting. PauseLevel and ResumeLevel touch
 * just the timer. Initialize has to run before the level data is read, because the catalogue
 * throws until it has chosen a level.
 */
namespace KVKit.Levels;

/// <summary>The level model as the rest of the game sees it: a door to the build's level mode.</summary>
public sealed class LevelSystem(BaseTimerLevelSystem mode) : ILevelSystem, IModule, IPreInitializor
{
    public BaseTimerLevelSystem LevelMode => mode;
    public ILevelTimer LevelTimer => mode.TimerSystem;
    public ILevelFreezeTimer LevelFreezeTimer => mode.TimerSystem;
    public GameType GameToLoad => mode.GameToLoad;
    public IReadOnlyList<BaseLevelData> Levels => Catalogue.Levels;
    public int MaxUnlockedLevel => Catalogue.MaxUnlockedLevel;
    public int MaxUnlockedLevelForView => MaxUnlockedLevel + 1;
    public BaseLevelInfo ActiveLevelInfo => Catalogue.ActiveLevelInfo;
    public BaseLevelData ActiveLevelData => Catalogue.ActiveLevelData;
    public int ActiveLevelForView => ActiveLevelInfo.LevelId + 1;
    public BaseLevelInfo LastLevelInfo => Catalogue.LastLevelInfo;
    public BaseLevelData LastLevelData => Catalogue.LastLevelData;
    public bool CanShowRVOnLevelComplete => Rules.CanShowRVOnLevelComplete;
    public int MinLevelForRVOnLevelComplete => Rules.MinLevelForRVOnLevelComplete;
    public int CoinsOnRVLevelComplete => Rules.CoinsOnRVLevelComplete;
    /// <summary>
    /// Counted from 0: with a limit of 2, a player who has reached level 0 or 1 skips the home
    /// screen.
    /// </summary>
    public bool CanForceStartGame => MaxUnlockedLevel < Rules.LevelToForceStartGame;

    /// <summary>
    /// False just for a replay requested from the completion screen; a replay begun from the main
    /// menu still gets the booster.
    /// </summary>
    public bool CanShowPreLevelBooster =>
        ActiveLevelInfo
            is not { IsReplay: true, CustomData: { IsCustomLevel: true, Context: CustomLevelContext.LevelComplete } };

    /// <summary>
    /// Looked up at each use, as a remote update can swap the mode's catalogue while the game runs.
    /// The rules below are replaced in the same way.
    /// </summary>
    private BaseLevelDataSystem Catalogue => mode.LevelData;
    private BaseLevelRemoteData Rules => mode.LevelModeData.Data;

    public bool IsForceTakeHomeLevel()
    {
        if (CanForceStartGame)
            return false;

        var (id, period) = (ActiveLevelInfo.LevelId, Rules.LevelToForceTakeHome);
        // With a period of 5, levels 5 and 10 go by the home screen and 7 does not. A period of 0
        // avoids the remainder, which would divide by zero, and leaves id 0 and the level at which
        // forced starts end.
        return id == Rules.LevelToForceStartGame || (period == 0 ? id : id % period) == 0;
    }

    public LevelDifficultyType GetLevelDifficulty(int levelId) => Catalogue.GetLevelData(levelId).Difficulty;

    public void LoadLevel() => Catalogue.LoadLevel();

    public void LoadCustomLevel(CustomLevelData customData) => Catalogue.LoadCustomLevel(customData);

    public void JumptoLevel(int level, int starsToAdd) => Catalogue.JumptoLevel(level, starsToAdd);

    public void StartLevel() => mode.TimerSystem.StartTimer();

    public void PauseLevel() => mode.TimerSystem.UpdateTimerState(isPaused: true);

    public void ResumeLevel() => mode.TimerSystem.UpdateTimerState(isPaused: false);

    public void PreInitialize() => mode.PreInitialize();

    public void Initialize() => mode.Initialize();

    public void LoadGame() => mode.LoadGame();

    public void LevelStart() => mode.LevelStart();

    public void LevelComplete() => mode.LevelComplete();

    public void LevelFail() => mode.LevelFail();

    public void RestartLevel() => mode.RestartLevel();

    public void LoadHomeView(LoadHomeContextType contextType) => mode.LoadHomeView();

    public void UnloadLevel() => mode.UnloadLevel();
}
