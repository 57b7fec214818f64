namespace KVKit.LevelHud;

/// <summary>The seconds left at which the clock grows more urgent, and how it shows it.</summary>
public sealed class LevelTimerViewConfigs
{
    public int ClockPulseActivationTime { get; init; } = 60;
    public int ClockFirstFlashTime { get; init; } = 30;
    public int ClockSecondFlashTime { get; init; } = 20;
    public int ClockContinousFlashTime { get; init; } = 10;
    public int ClockWarningTime { get; init; } = 10;

    /// <summary>Whether the freeze bar pulses along with the clock.</summary>
    public bool AnimateWholeClock { get; init; }

    public required Color DefaultDigitalClockColor { get; init; }
    public required Color ClockDialNormalColor { get; init; }
    public required Color ClockDialAlertColor { get; init; }
    public float ClockPulseScale { get; init; } = 1.1f;
    public float ClockPulseDuration { get; init; } = 0.5f;
    public Ease ClockPulseEase { get; init; } = Ease.InOutQuad;
}
