namespace KV.Loopwick.Board.Blocks;

/// <summary>How a thread sags and waves.</summary>
public sealed class ConnectingThreadConfig
{
    public int NumberOfSegments { get; init; } = 20;

    /// <summary>Waves along the whole thread, and how many pass each second.</summary>
    public float WaveFrequency { get; init; } = 2;
    public float WaveScrollSpeed { get; init; }

    /// <summary>At the near end, where it swings to the other side in <see cref="WaveAmplitudeDuration"/>.</summary>
    public float WaveAmplitude { get; init; } = 0.08f;
    public float WaveAmplitudeDuration { get; init; } = 0.1f;
    public float MinWaveAmplitude { get; init; } = 0.02f;

    /// <summary>How many points the wave takes to fade in and out.</summary>
    public int LerpStartSegments { get; init; } = 3;
    public int LerpEndSegments { get; init; } = 3;

    /// <summary>A shorter thread is taut: it loses its sag at <see cref="LerpSpeed"/> and barely waves.</summary>
    public float DistanceFactor { get; init; } = 5;
    public float LerpSpeed { get; init; } = 5;
    public float MaxWaveParabolaWidth { get; init; } = 0.2f;
    public float EnterThreadDuration { get; init; } = 0.25f;
}
