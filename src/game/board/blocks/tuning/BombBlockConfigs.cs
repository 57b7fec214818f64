namespace KV.Loopwick.Board.Blocks;

/// <summary>How a bomb warns: twice and slowly at the first threshold, then fast and without end at the second.</summary>
public sealed class BombBlockConfigs
{
    public int FirstWarningTimeThreshold { get; init; } = 20;
    public int SecondWarningTimeThreshold { get; init; } = 10;

    /// <summary>How much of the wick has burnt when the time is up, in per cent.</summary>
    public float BombWickShrinkWeight { get; init; } = 100;
    public float BombBupScale { get; init; } = 0.1f;
    public float BombBupDurationAboveQuarter { get; init; } = 0.5f;
    public float BombBupDurationBelowQuarter { get; init; } = 0.2f;
    public Ease BombBupEase { get; init; } = Ease.OutSine;
    public float BombShakeRotateDuration { get; init; } = 0.2f;
    public Vector3 BombShakeRotateStrength { get; init; }
    public int BombShakeRotateVibrato { get; init; }

    /// <summary>How far, in degrees, each swing of the shake may turn aside from the last.</summary>
    public float BombShakeRotateRandomness { get; init; } = 0.2f;
    public bool BombShakeRotateFadeOut { get; init; } = true;
    public Ease BombShakeRotateEase { get; init; } = Ease.OutSine;
    public float BombTextBupScale { get; init; } = 0.1f;
    public float BombTextBupDurationAboveQuarter { get; init; } = 0.5f;
    public float BombTextBupDurationBelowQuarter { get; init; } = 0.2f;
    public Ease BombTextBupEase { get; init; } = Ease.OutSine;
    public Color BombTextFadeToColor { get; init; } = new(1, 0, 0);
}
