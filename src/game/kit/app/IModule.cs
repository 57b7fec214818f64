namespace KVKit.Module;

/// <summary>A system that follows the level life cycle. Every module hears each phase, in a fixed order.</summary>
public interface IModule
{
    void Initialize() { }

    void LoadGame() { }

    void LoadHomeView(LoadHomeContextType contextType) { }

    void LevelStart() { }

    void LevelComplete() { }

    void LevelFail() { }

    void RestartLevel() { }

    void UnloadLevel() { }
}
