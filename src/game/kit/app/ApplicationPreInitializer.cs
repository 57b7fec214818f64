namespace KVKit.PreInitializor;

/// <summary>Runs the pre-initialisers when the first scene starts.</summary>
public sealed class ApplicationPreInitializer(IPreInitializorCreator systemConfigs) : Component
{
    protected override void OnStart() => systemConfigs.GetModules().ForEach(system => system.PreInitialize());
}
