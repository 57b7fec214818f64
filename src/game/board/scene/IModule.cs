namespace Tintrove;

/// <summary>A part of the game scene that hears the level's phases, in the order the controller lists it.</summary>
public interface IModule
{
    void RegisterEvents() { }

    void UnregisterEvents() { }

    void Load(BraxelLevelData levelData) { }

    /// <summary>The player leaves for the home screen. A restart loads again without it.</summary>
    void Unload() { }

    void Fail() { }

    void Complete() { }
}
