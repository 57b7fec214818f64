namespace KVKit.Store;

/// <summary>Takes a purchase from the tap to its rewards. Nothing is on sale yet.</summary>
public sealed class IAPLifeCycle
{
    public void Initialize() { }
}
