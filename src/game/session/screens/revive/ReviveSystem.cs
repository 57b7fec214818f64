namespace KVKit.LevelScreens;

// TODO shell
public sealed class ReviveSystem : IModule, IPreInitializor
{
    public void PreInitialize() { }
}
