namespace Tintrove;

/// <summary>A part of the game scene that hears the level's phases, in the order the controller lists it.</summary>
public interface IModule
{
    void RegisterEvents() { }

    void UnregisterEvents() { }

    /// <summary>Once, when the scene is first bound.</summary>
    void Initialise(BraxelLevelData levelData) { }

    /// <summary>Every module hears this before any loads.</summary>
    void PreLoad() { }

    void Load(BraxelLevelData levelData) { }

    /// <summary>No phase reaches it: nothing calls the controller's post-load, which passes it on.</summary>
    void PostLoad() { }

    void StartLevel() { }

    /// <summary>The player leaves for the home screen. A restart loads again without it.</summary>
    void Unload() { }

    /// <summary>A load follows.</summary>
    void Restart() { }

    void Fail() { }

    void Complete() { }
}
