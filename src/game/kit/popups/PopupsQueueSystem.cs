namespace KVKit.Popups;

// TODO shell
public sealed class PopupsQueueSystem : IModule
{
    public bool IsRestartFlowActive => false;
}
