namespace KVKit.Powerups;

/// <summary>The remotely tuned way to buy a powerup.</summary>
public sealed class PrelevelPowerupsRemoteData : BaseRemoteData
{
    public bool IsRVDriven { get; init; }
}
