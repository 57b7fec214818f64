namespace KV.Loopwick.Board.Blocks;

/// <summary>How a thread sags and waves.</summary>
public sealed class ConnectingThreadConfig
{
    private int _parabolaIndex;

    public float ThreadSize { get; init; } = 0.1f;
    public int NumberOfSegments { get; init; } = 20;

    /// <summary>Waves along the whole thread, and how many pass each second.</summary>
    public float WaveFrequency { get; init; } = 2;
    public float WaveScrollSpeed { get; init; }

    /// <summary>At the near end, where it swings to the other side in <see cref="WaveAmplitudeDuration"/>.</summary>
    public float WaveAmplitude { get; init; } = 0.08f;
    public float WaveAmplitudeDuration { get; init; } = 0.1f;
    public Ease WaveAmplitudeEase { get; init; } = Ease.Linear;
    public LoopMode WaveAmplitudeLoopType { get; init; } = LoopMode.Yoyo;
    public float MinWaveAmplitude { get; init; } = 0.02f;

    /// <summary>How many points the wave takes to fade in and out.</summary>
    public int LerpStartSegments { get; init; } = 3;
    public int LerpEndSegments { get; init; } = 3;

    /// <summary>A shorter thread is taut: it loses its sag at <see cref="LerpSpeed"/> and barely waves.</summary>
    public float DistanceFactor { get; init; } = 5;
    public float LerpSpeed { get; init; } = 5;
    public float MaxWaveParabolaWidth { get; init; } = 0.2f;

    /// <summary>Takes the sag from the list instead, in turn: once for each thread, or anew in every frame.</summary>
    public bool EnableRandomWaveParabola { get; init; }
    public bool EnableRandomWaveParabolaPerIteration { get; init; }
    public IReadOnlyList<float> WaveParabolaWidths { get; init; } = [];

    /// <summary>A second sag, toward the camera.</summary>
    public bool EnableZWaveParabola { get; init; }
    public float MaxWaveParabolaZ { get; init; } = 10;

    /// <summary>How many times a second its pattern scrolls by.</summary>
    public float WaveOffsetSpeed { get; init; } = 15;
    public Ease WaveOffsetEase { get; init; } = Ease.Linear;

    /// <summary>
    /// The pattern looks the same a whole offset on, so each scroll starts again from where the first began: an offset
    /// counted on for days would keep too few of its fractions to move by.
    /// </summary>
    public LoopMode WaveOffsetLoopType { get; init; } = LoopMode.Restart;
    public float EnterThreadDuration { get; init; } = 0.25f;
    public Ease EnterThreadEase { get; init; } = Ease.Linear;
    public float ExitThreadDuration { get; init; } = 0.25f;
    public Ease ExitThreadEase { get; init; } = Ease.Linear;

    public float GetParabolaWidth()
    {
        if (!EnableRandomWaveParabola)
            return MaxWaveParabolaWidth;

        _parabolaIndex %= WaveParabolaWidths.Count;
        return WaveParabolaWidths[_parabolaIndex++];
    }
}
