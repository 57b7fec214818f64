namespace KVKit.LevelFlows;

// TODO shell
public sealed class LevelFlowSystem : IModule
{
    public LevelFlowSystem LevelStartFlow => this;

    public void LiveOpsRestartFlowCompleted() { }
}
