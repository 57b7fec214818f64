namespace KVKit.LevelHud;

// TODO shell
public sealed class GameBackgroundSystem : IModule;
