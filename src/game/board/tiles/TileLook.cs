namespace KV.Loopwick.Board.Tiles;

/// <summary>What all floor tiles share.</summary>
public sealed class TileLook
{
    public required Color EvenColor { get; init; }
    public required Color OddColor { get; init; }
    public required Color HighlightColor { get; init; }

    /// <summary>The scale of a highlighted tile.</summary>
    public required float ScaleOffset { get; init; }

    /// <summary>Cut at both ends, on the left, on the right, and not at all.</summary>
    public required IReadOnlyList<Mesh> Shadows { get; init; }
    public float HighlightDuration { get; init; } = 0.1f;
    public float ScaleDuration { get; init; } = 0.1f;
    public Ease ScaleUpEase { get; init; } = Ease.Linear;
    public Ease ScaleDownEase { get; init; } = Ease.Linear;
}
