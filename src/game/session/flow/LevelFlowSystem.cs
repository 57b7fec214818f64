namespace KVKit.LevelFlows;

// TODO shell
public sealed class LevelFlowSystem : IModule;
