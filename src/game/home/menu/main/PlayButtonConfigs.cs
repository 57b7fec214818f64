/*
 * Holds the positions, scales, durations and eases that PlayButtonView reads for its label, its
 * text and its difficulty badge.
 */
namespace KVKit.MainMenu;

/// <summary>How the play button moves on to the next level. The sub-text is the level's label.</summary>
public sealed class PlayButtonConfigs
{
    public required float PreAnimationDelay { get; init; }
    public required float SubTextYAnimationPosition { get; init; }
    public required float SubTextYDefaultPosition { get; init; }
    public required float SubTextMaxScale { get; init; }
    public required float SubTextMinScale { get; init; }
    public required float SubTextScaleDownDuration { get; init; }
    /// <summary>
    /// Eases the label's move alone, since its shrinking is linear over the same duration.
    /// </summary>
    public required Ease SubTextScaleDownEase { get; init; }
    public required float DefaultBopScale { get; init; }
    public required float MaxBopScale { get; init; }
    /// <summary>
    /// Lasts for one half of the bop, so 0.2 here makes 0.4 for up and down.
    /// </summary>
    public required float BopDuration { get; init; }
    public required Ease BopEase { get; init; }
    /// <summary>
    /// The hidden badge is set to this, and its bop grows from here.
    /// </summary>
    public required float DifficultyStartScale { get; init; }
    public required float DifficultyBGMaxScale { get; init; }
    public required float DifficultyBGMinScale { get; init; }
    public required float DifficultyBopDuration { get; init; }
    public required Ease DifficultyBopEase { get; init; }
}
