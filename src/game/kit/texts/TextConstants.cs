/*
 * Holds fixed English captions as constants, and a list of praise lines to choose from. The texts
 * are ready to show, save for the one with a placeholder, which must be formatted first.
 */
namespace KVKit.Localisation;

/// <summary>The captions of the level-end and life-deduction screens.</summary>
public static class TextConstants
{
    public const string LevelComplete = "LEVEL COMPLETE";
    /// <summary>
    /// Needs the level filled in, as with string.Format: 12 gives "LEVEL 12".
    /// </summary>
    public const string LevelCompleteLevelText = "LEVEL {0}";
    public const string Continue = "CONTINUE";
    public const string Next = "NEXT";
    public const string Claim = "CLAIM";
    public const string Home = "HOME";
    public const string LevelFail = "LEVEL FAILED";
    public const string Retry = "RETRY";
    public const string LiveDeductionRestartLevelText = "Restart";
    public const string LiveDeductionHomeText = "Quit Game";
    public const string TapToStart = "TAP TO START";

    /// <summary>
    /// Built once and shared by all callers, who get it as a read-only list.
    /// </summary>
    public static IReadOnlyList<string> LevelCompleteAffirmations { get; } =
    [
        "Nice Job!",
        "Great Work!",
        "Well Done!",
        "You Did It!",
        "Awesome!",
        "Fantastic!",
        "Amazing!",
        "Incredible!",
        "Unbelievable!",
        "Impressive!",
        "Superb!",
        "Excellent!",
    ];
}
