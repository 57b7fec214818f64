namespace KVKit.LevelScreens;

// TODO shell
public sealed class MechanicUnlockSystem : IModule;
