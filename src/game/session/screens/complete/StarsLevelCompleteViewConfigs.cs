namespace KVKit.LevelScreens;

/// <summary>The texts and timing of the star mode's completion panel. Times are in seconds.</summary>
public sealed record StarsLevelCompleteViewConfigs(float NextButtonWidth, float NextButtonSmallWidth)
    : BaseLevelCompleteViewConfigs(NextButtonWidth, NextButtonSmallWidth)
{
    public required IReadOnlyList<string> ConsolationTexts { get; init; }

    /// <summary>How far the offer slides out, and the reward in.</summary>
    public required float ScreenOutDelta { get; init; }

    public required float MoveOutDuration { get; init; }
    public required float MoveInDuration { get; init; }

    /// <summary>When the coins are counted and when they fly, if no replay is offered.</summary>
    public required (float Text, float Coins) DelaysWith3Stars { get; init; }

    /// <summary>The same, from the moment the offer has slid out.</summary>
    public required (float Text, float Coins) DelaysWithout3Stars { get; init; }

    /// <summary>How far the reward rises to make room for the mechanic's bar.</summary>
    public required float OffsetForRewardContainer { get; init; }

    public bool SlideInRewardAfterWarning { get; init; } = true;
    public bool SlideInRewardAfterStarInfo { get; init; } = true;
}
