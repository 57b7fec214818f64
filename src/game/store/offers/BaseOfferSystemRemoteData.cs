namespace KVKit.Store;

/// <summary>The remotely tunable part of an offer system.</summary>
public sealed class BaseOfferSystemRemoteData : BaseRemoteData
{
    public int AutoFullScreenOfferUnlockingLevel { get; set; }
    public int AutoFullScreenOfferCoolDownDuration { get; set; }
}
