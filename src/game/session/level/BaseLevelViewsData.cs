namespace KVKit.Levels;

/// <summary>The pieces of the HUD, the completion screen and the home screen that differ between level modes.</summary>
public sealed class BaseLevelViewsData
{
    public required Template<BaseLevelTimerView> TimerView { get; init; }
    public required Template<BaseLevelCompleteView> LevelCompleteView { get; init; }

    /// <summary>The mode's counter on the home screen.</summary>
    public required Template<BaseLevelCurrencyView> LevelModeCurrencyView { get; init; }
}
