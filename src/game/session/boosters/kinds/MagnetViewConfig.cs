/*
 * Holds the timings, strengths and easings that MagnetProductionObject reads for each block it
 * pulls.
 */
namespace KVKit.Boosters;

/// <summary>How a block wobbles, floats, trembles and then flies to the magnet.</summary>
public sealed class MagnetViewConfig
{
    public float BlockWobbleDuration { get; init; } = 0.2f;
    public Vector3 BlockWobbleStrength { get; init; } = new(5);
    public float FloatHeight { get; init; } = 0.5f;
    public float FloatDuration { get; init; } = 0.5f;
    public Ease FloatEase { get; init; } = Ease.InOutSine;
    public float JitterDuration { get; init; } = 0.5f;
    public float JitterStrength { get; init; } = 0.1f;
    public int JitterVibrato { get; init; } = 20;
    /// <summary>
    /// Upper end of a random pause that starts at 0.15, so by default a block's whole pull takes
    /// between 1.85 and 2 seconds.
    /// </summary>
    public float AttractRandomDelay { get; init; } = 0.3f;
    public float AttractDuration { get; init; } = 0.5f;
    public Ease AttractEase { get; init; } = Ease.InOutQuad;
    public Ease ScaleEase { get; init; } = Ease.InOutQuad;
    public float AttractSpreadRange { get; init; } = 0.5f;
}
