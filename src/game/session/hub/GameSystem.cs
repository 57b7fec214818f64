namespace KVKit.Session;

// TODO shell
public sealed class GameSystem : IGameSystem
{
    public void Initialize() => Configs.SystemConfigs.GetModules().ForEach(module => module.Initialize());

    public void LoadGame() { }

    public void LoadHomeView(LoadHomeContextType contextType) { }

    public void StartGame() { }

    public void LevelComplete() { }

    public void LevelFail() { }

    public void GameSceneLoadingComplete() { }

    public void RestartGame() { }

    public void PlayGameFromEditor() { }
}
