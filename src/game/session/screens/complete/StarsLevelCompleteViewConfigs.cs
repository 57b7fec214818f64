namespace KVKit.LevelScreens;

/// <summary>What the offer says to a player short of three stars, by how the level went. One of each is picked.</summary>
public sealed record ConsolationTexts(
    IReadOnlyList<string> OneStarShort,
    IReadOnlyList<string> FarShort,
    IReadOnlyList<string> OutOfTime
)
{
    public IReadOnlyList<string> For(int stars, bool outOfTime) =>
        outOfTime ? OutOfTime
        : stars >= StarTimerLevelSystem.StarsCount - 1 ? OneStarShort
        : FarShort;
}

/// <summary>The texts and timing of the star mode's completion panel. Times are in seconds.</summary>
public sealed class StarsLevelCompleteViewConfigs : BaseLevelCompleteViewConfigs
{
    public required ConsolationTexts ConsolationTexts { get; init; }

    /// <summary>How far the offer slides out, and the reward in.</summary>
    public required float ScreenOutDelta { get; init; }

    public required float MoveOutDuration { get; init; }
    public required float MoveInDuration { get; init; }

    /// <summary>How long the free replay button draws the eye.</summary>
    public required float DelayBeforeReplayCTA { get; init; }

    /// <summary>When the coins are counted up, if no replay is offered.</summary>
    public required float CurrencyTextAnimDelayWith3Star { get; init; }

    /// <summary>When they then fly.</summary>
    public required float CurrencyAnimDelayWith3Stars { get; init; }

    /// <summary>When the coins are counted up, from the moment the offer has slid out.</summary>
    public required float CurrencyTextAnimDelayWithout3Star { get; init; }

    /// <summary>When they then fly.</summary>
    public required float CurrencyAnimDelayWithout3Star { get; init; }

    /// <summary>How far the reward rises to make room for the mechanic's bar.</summary>
    public required float OffsetForRewardContainer { get; init; }

    /// <summary>
    /// How far the panel's middle folds while the warning shows, from the panel's foot: the replay rises as far, and
    /// must then be clear of where Next will be.
    /// </summary>
    public required float FoldOnWarning { get; init; }

    public bool SlideInRewardAfterWarning { get; init; } = true;
    public bool SlideInRewardAfterStarInfo { get; init; } = true;
}
