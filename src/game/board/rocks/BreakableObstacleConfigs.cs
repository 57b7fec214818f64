/*
 * Tuning values that BreakableObstacle and BoulderObstacle read when they build their tweens; each
 * can be set only while the object is created.
 */
namespace KV.Loopwick.Board.Obstacles;

/// <summary>How a rock takes a hit and breaks. Times are seconds.</summary>
public sealed class BreakableObstacleConfigs
{
    public float ObstacleTextBupScale { get; init; } = 0.25f;
    public float ObstacleTextBupDuration { get; init; } = 0.35f;
    public Ease ObstacleTextBupEase { get; init; } = Ease.OutSine;

    public float ScaleUpFactor { get; init; } = 1.2f;
    /// <summary>
    /// The two scale tweens run one after the other, so by default a breaking rock holds its cell
    /// for 0.1 + 0.15 = 0.25 seconds.
    /// </summary>
    public float ScaleUpDuration { get; init; } = 0.1f;
    public float ScaleDownDuration { get; init; } = 0.15f;
    public Ease ScaleUpEase { get; init; } = Ease.OutBack;
    public Ease ScaleDownEase { get; init; } = Ease.OutBack;

    public float ShakeDuration { get; init; } = 0.2f;
    public float ShakeStrength { get; init; } = 0.1f;
    public int ShakeVibrato { get; init; } = 10;
    public Ease ShakeEase { get; init; } = Ease.OutQuad;
}
