namespace KVKit.LevelFlows;

/// <summary>A flow that waits for the live-ops popups of a restart.</summary>
public interface ILiveOpsLevelFlow
{
    void LiveOpsRestartFlowCompleted();
}
