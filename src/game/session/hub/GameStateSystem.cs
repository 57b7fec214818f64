namespace KVKit.Session;

// TODO shell
public sealed class GameStateSystem : IModule;
