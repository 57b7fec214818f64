namespace KVKit.PreInitializor;

/// <summary>Lists the pre-initialisers in the order they run.</summary>
public interface IPreInitializorCreator
{
    List<IPreInitializor> GetModules();
}
