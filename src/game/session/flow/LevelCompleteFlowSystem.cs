namespace KVKit.LevelFlows;

/// <summary>The basic mode's completion: every win counts at once.</summary>
public sealed class LevelCompleteFlowSystem(LevelCompleteFlowConfigs configs) : BaseLevelCompleteFlowSystem(configs)
{
    public override void InitiateFlow()
    {
        base.InitiateFlow();
        LevelCompleteSuccess();
    }

    protected override void LevelCompleteSuccess()
    {
        base.LevelCompleteSuccess();
        IncrementLiveOpsProgressBasedOnDifficulty();
    }
}
