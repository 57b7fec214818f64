namespace KVKit.Lives;

/// <summary>The rules of lives, which remote configuration may replace.</summary>
public sealed class LivesRemoteData : BaseRemoteData
{
    /// <summary>The lowest maximum that a player can have.</summary>
    public int DefaultMaxLives { get; set; } = 5;
    public int LivesResetIntervalMinutes { get; set; } = 30;
    public int LivesOnRv { get; set; } = 1;
    public int LivesRefillCost { get; set; } = 900;

    /// <summary>Lives are not counted at all.</summary>
    public bool CanByPassLives { get; set; }
}

/// <summary>The rules of lives and what is saved of them. Moments are Unix seconds.</summary>
public sealed class LivesData
{
    public LivesRemoteData Rules { get; set; } = new();
    public required DBInt MaxLivesCount { get; init; }
    public required DBInt LivesCount { get; init; }

    /// <summary>When the next life is due.</summary>
    public required DBLong LiveResetTime { get; init; }
    public required DBLong InfiniteLivesEndTime { get; init; }
    public required DBBool IsInfiniteLivesActive { get; init; }
}
