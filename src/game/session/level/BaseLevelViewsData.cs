namespace KVKit.Levels;

/// <summary>The pieces of the completion screen and the home screen that differ between level modes.</summary>
public class BaseLevelViewsData
{
    public required Template<BaseLevelCompleteView> LevelCompleteView { get; init; }

    /// <summary>The mode's counter on the home screen.</summary>
    public required Template<BaseLevelCurrencyView> LevelModeCurrencyView { get; init; }
}

/// <summary>Adds the face of the countdown.</summary>
public sealed class BaseTimerLevelViewsData : BaseLevelViewsData
{
    public required Template<BaseLevelTimerView> TimerView { get; init; }
}
