namespace KVKit.Store;

/// <summary>How an item is paid for.</summary>
public enum BuyingType
{
    Free,

    /// <summary>By watching a rewarded video.</summary>
    RV,

    /// <summary>Through the purchasing service.</summary>
    Inapp,
}
