namespace KVKit.Loading;

/// <summary>The outside services that loading can wait for.</summary>
public enum LoadingAwaitables
{
    /// <summary>The ads SDK has started.</summary>
    Max,

    /// <summary>The publisher's SDK has started.</summary>
    Tamsel,

    /// <summary>Remote configuration has been fetched.</summary>
    Firebase,
}
