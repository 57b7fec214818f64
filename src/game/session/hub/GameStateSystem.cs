/*
 * Finds or loads the scene named after the game type, binds the controller below its root and
 * forwards phases to it. PreLoadGame has to come first: until a scene is bound the phases do
 * nothing, and GameSystem.LoadGame only notes that a start is wanted. Binding then reports back to
 * GameSystem, which starts the level that waits.
 */
namespace KVKit.Session;

/// <summary>Loads the game scene once, beside the main scene, and passes each phase to its controller.</summary>
public sealed class GameStateSystem : IModule
{
    private const string MainScene = "MainScene";

    private BaseGameController? _currentGameController;
    private string? _gameName;

    /// <summary>Whether the game scene is ready for a level.</summary>
    public bool IsBound => _currentGameController is not null;

    /// <inheritdoc cref="BaseGameController.IsOutcomePending"/>
    public bool IsOutcomePending => _currentGameController?.IsOutcomePending ?? false;

    public void PreLoadGame(GameType gameType)
    {
        // Compared before the name is overwritten, so that asking again for a game whose scene is
        // still loading neither subscribes nor loads twice.
        var isRequested = _gameName == gameType.ToString();
        _gameName = gameType.ToString();
        if (Scenes.Find(_gameName) is { } scene)
        {
            // A scene already loaded, as on a restart, is bound within this call, and a waiting
            // level starts before it returns.
            Bind(scene);
        }
        else if (!isRequested)
        {
            Scenes.Loaded += OnSceneLoaded;
            Scenes.Load(_gameName, SceneMode.Additive);
        }
    }

    public void LoadGame() => _currentGameController?.LoadGame();

    /// <inheritdoc cref="BaseGameController.PostLoadGame"/>
    public void PostLoadGame() => _currentGameController?.PostLoadGame();

    public void LevelStart() => _currentGameController?.StartGame();

    public void LevelComplete() => _currentGameController?.CompleteGame();

    public void LevelFail() => _currentGameController?.FailGame();

    public void RestartLevel() => _currentGameController?.RestartGame();

    public void UnloadLevel()
    {
        _currentGameController?.UnLoadGame();
        if (Scenes.Find(MainScene) is { } mainScene)
            Scenes.Active = mainScene;
    }

    private void OnSceneLoaded(Scene scene, SceneMode mode)
    {
        // Another scene's load is ignored, and the subscription stays until the awaited one
        // arrives.
        if (scene.Name != _gameName)
            return;

        Scenes.Loaded -= OnSceneLoaded;
        Bind(scene);
    }

    private void Bind(Scene scene)
    {
        Scenes.Active = scene;
        _currentGameController =
            scene.Root.GetAllBelow<BaseGameController>().FirstOrDefault()
            ?? throw new InvalidOperationException($"The scene \"{scene.Name}\" has no game controller.");
        // Must precede the report below, which may call LoadGame on this controller before it
        // returns.
        _currentGameController.Initialize();
        Configs.SystemConfigs.GameSystem.GameSceneLoadingComplete();
    }
}
