namespace KV.Loopwick.Board.Blocks;

/// <summary>How a price tag changes between its two offers.</summary>
public sealed class RVObjectConfigs
{
    public float MinRVObjectToggleDelay { get; init; } = 5;
    public float MaxRVObjectToggleDelay { get; init; } = 10;
    public float ScaleDownDuration { get; init; } = 0.1f;
    public float ScaleUpDuration { get; init; } = 0.1f;
    public Ease ScaleEase { get; init; } = Ease.OutBack;
}
