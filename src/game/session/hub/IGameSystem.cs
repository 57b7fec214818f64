namespace KVKit.Session;

/// <summary>Moves the game between the home screen, a level and its outcomes.</summary>
public interface IGameSystem
{
    /// <summary>True from a level's load until it is won, lost or left.</summary>
    bool IsLevelInProgress { get; }

    void Initialize();

    /// <summary>Builds and starts the level that the level model has chosen.</summary>
    void LoadGame();

    void LoadHomeView(LoadHomeContextType contextType);

    void StartGame();

    void LevelComplete();

    void LevelFail();

    void GameSceneLoadingComplete();

    void RestartGame();

    void PlayGameFromEditor();
}
