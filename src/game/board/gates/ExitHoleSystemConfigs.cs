namespace KV.Loopwick.Board.ExitHoles;

/// <summary>How a gate moves while a train goes down it. Times are seconds, angles degrees.</summary>
public sealed class ExitHoleSystemConfigs
{
    public float ExitSequenceMaxScale { get; init; } = 1.05f;
    public float ExitSequenceShakeRotation { get; init; } = 5;
    public Ease YoyoScalingEase { get; init; } = Ease.Linear;
    public float ExitSequenceMoveUpTime { get; init; } = 0.1f;
    public float ExitSequenceScaleDownTime { get; init; } = 0.1f;
    public Ease ScaleDownEase { get; init; } = Ease.Linear;
}
