namespace KVKit.Session;

/// <summary>Moves the game between the home screen, a level and its outcomes.</summary>
public interface IGameSystem
{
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
