namespace KVKit.Lives;

/// <summary>The rules of lives, as remote configuration sends them.</summary>
public sealed class LivesRemoteData : BaseRemoteData
{
    public int DefaultMaxLives { get; set; }
    public int LivesResetIntervalMinutes { get; set; }
    public int LivesOnRv { get; set; }
    public int LivesRefillCost { get; set; }
    public bool CanByPassLives { get; set; }
}

/// <summary>The rules of lives and what is saved of them. Moments are Unix seconds.</summary>
public sealed class LivesData
{
    /// <summary>The lowest maximum that a player can have.</summary>
    public int DefaultMaxLives { get; set; } = 5;
    public int LivesResetIntervalMins { get; set; } = 30;
    public int LivesOnRV { get; set; } = 1;
    public int LivesRefillCost { get; set; } = 900;

    /// <summary>Lives are not counted at all.</summary>
    public bool CanByPassLives { get; set; }

    public required DBInt MaxLivesCount { get; init; }
    public required DBInt LivesCount { get; init; }

    /// <summary>When the next life is due.</summary>
    public required DBLong LiveResetTime { get; init; }
    public required DBLong InfiniteLivesEndTime { get; init; }
    public required DBBool IsInfiniteLivesActive { get; init; }

    public LivesRemoteData ToRemote() =>
        new()
        {
            DefaultMaxLives = DefaultMaxLives,
            LivesResetIntervalMinutes = LivesResetIntervalMins,
            LivesOnRv = LivesOnRV,
            LivesRefillCost = LivesRefillCost,
            CanByPassLives = CanByPassLives,
        };

    /// <summary>Takes all of the rules, or throws and takes none.</summary>
    /// <exception cref="ArgumentException">Names the number that can't be used.</exception>
    public void Apply(LivesRemoteData rules)
    {
        // A maximum near the largest int would overflow a refill, which then left no life at all.
        RemoteLimits.Require(rules.DefaultMaxLives, 1);
        RemoteLimits.Require(rules.LivesResetIntervalMinutes, 0);
        RemoteLimits.Require(rules.LivesOnRv, 0);
        RemoteLimits.Require(rules.LivesRefillCost, 0);

        DefaultMaxLives = rules.DefaultMaxLives;
        LivesResetIntervalMins = rules.LivesResetIntervalMinutes;
        LivesOnRV = rules.LivesOnRv;
        LivesRefillCost = rules.LivesRefillCost;
        CanByPassLives = rules.CanByPassLives;
    }
}
