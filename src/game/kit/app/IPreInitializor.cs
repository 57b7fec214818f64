namespace KVKit.PreInitializor;

/// <summary>A system that registers its remote defaults and subscribes before the first fetch.</summary>
public interface IPreInitializor
{
    void PreInitialize();
}
