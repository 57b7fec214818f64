namespace KVKit.LevelHud;

// TODO shell
public sealed class InGamePanelSystem : IModule;
