namespace KVKit.LevelFlows;

/// <summary>What a win is worth to the live-ops events.</summary>
public sealed class LevelCompleteFlowConfigs
{
    public required IReadOnlyDictionary<LevelDifficultyType, int> ProgressData { get; init; }

    public int GetProgress(LevelDifficultyType difficulty) => ProgressData.GetValueOrDefault(difficulty);
}
