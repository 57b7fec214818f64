namespace KVKit.Configurations;

/// <summary>Loads every config asset before anything in its scene starts.</summary>
public sealed class ConfigsInjector : Component
{
    public static void LoadConfigs() => Configs.LoadAll();

    protected override void OnCreate() => LoadConfigs();
}
