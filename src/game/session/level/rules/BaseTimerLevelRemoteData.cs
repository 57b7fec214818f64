namespace KVKit.Levels;

/// <summary>From this level number on (counted from 1), a level's time is multiplied by this much.</summary>
public readonly record struct LevelTimeMultiplierData(int LevelId, float Multiplier);

/// <summary>Adds the rule that stretches or shortens the levels' times.</summary>
public class BaseTimerLevelRemoteData : BaseLevelRemoteData
{
    private const double LeastMultiplier = 0.01;
    private const double MostMultiplier = 100;

    /// <summary>In ascending order, and never empty.</summary>
    public LevelTimeMultiplierData[] LevelTimeMultiplierData { get; set; } = [new(1, 1)];

    /// <summary>A level below the first threshold takes the last multiplier.</summary>
    public float GetTimerMultiplier(int levelId) =>
        LevelTimeMultiplierData
            .LastOrDefault(row => row.LevelId <= levelId + 1, LevelTimeMultiplierData[^1])
            .Multiplier;

    public override void Validate()
    {
        base.Validate();
        foreach (var row in LevelTimeMultiplierData)
            RemoteLimits.Require(row.Multiplier, LeastMultiplier, MostMultiplier);
    }
}
