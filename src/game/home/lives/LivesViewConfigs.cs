/*
 * Holds init-only numbers for the hearts' flight and pop and for the container's height; Buttons
 * is the one value without a fallback, so an initializer that leaves it out does not compile.
 */
namespace KVKit.Lives;

/// <summary>How the lives popup's hearts fly and pop, and how high it stands.</summary>
public sealed class LivesViewConfigs
{
    public float LivesRefillHeartDefaultScale { get; init; } = 1.1f;
    public float LivesRefillHeartPopScale { get; init; } = 0.2f;
    public Ease LivesRefillHeartPopEaseType { get; init; } = Ease.Linear;
    public float LivesRefillHeartPopDuration { get; init; } = 0.5f;
    public int LivesRefillHeartPopVibrato { get; init; } = 5;
    public float LivesRefillHeartPopElasticity { get; init; } = 0.2f;
    public float RVHeartMoveDuration { get; init; } = 0.6f;
    public float RVHeartMoveSpeed { get; init; } = 1;
    public float RVHeartArcHeight { get; init; } = 150;
    public float RVHeartEndScale { get; init; } = 1;
    public required ButtonConfigs Buttons { get; init; }
    /// <summary>
    /// Both container heights stay at 0 unless the initializer sets them.
    /// </summary>
    public float ContianerPosYWithOffers { get; init; }
    public float ContianerPosYWithoutOffers { get; init; }
}
