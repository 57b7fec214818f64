namespace KVKit.Module;

/// <summary>Lists the modules in the order they hear each phase.</summary>
public interface IModuleCreator
{
    List<IModule> GetModules();
}
