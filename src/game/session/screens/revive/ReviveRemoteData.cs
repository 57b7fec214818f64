namespace KVKit.LevelScreens;

/// <summary>The revive's terms, as the remote topic "Revive_Configs" carries them.</summary>
public sealed class ReviveRemoteData : BaseRemoteData
{
    /// <summary>Whether a video revives too.</summary>
    public bool IsRVDriven { get; set; }

    /// <summary>The seconds that a revive adds.</summary>
    public int ReviveReward { get; set; }

    /// <summary>The price of each coin revive of an attempt; the last one stands from then on. Never empty.</summary>
    public required int[] Cost { get; set; }
}
