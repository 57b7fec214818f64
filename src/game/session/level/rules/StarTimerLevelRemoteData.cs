namespace KVKit.Levels;

/// <summary>The star mode's rules: when a level may be replayed, and what a weak result costs.</summary>
public sealed class StarTimerLevelRemoteData : BaseTimerLevelRemoteData
{
    /// <summary>The offer on the completion screen.</summary>
    public LevelReplayData LevelCompleteReplayData { get; init; } = new();

    /// <summary>The offer on the map.</summary>
    public LevelReplayData LevelStartReplayData { get; init; } = new();

    /// <summary>Whether going on with fewer than three stars loses the streak and event progress.</summary>
    public bool CanBreakLiveOpsOnLevelComplete { get; set; }

    public bool CanShowWarningOnLevelComplete { get; set; }

    public override void Validate()
    {
        base.Validate();
        RemoteLimits.Require(LevelCompleteReplayData.ReplayCostOnCoins, 0);
        RemoteLimits.Require(LevelStartReplayData.ReplayCostOnCoins, 0);
    }
}
