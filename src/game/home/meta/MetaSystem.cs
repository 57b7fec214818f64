namespace KVKit.Meta;

// TODO shell
public sealed class MetaSystem : IMetaSystem, IModule, IPreInitializor
{
    public void PreInitialize() { }
}
