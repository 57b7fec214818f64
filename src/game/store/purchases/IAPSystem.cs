namespace KVKit.Store;

/// <summary>The store front. It has no purchasing service yet.</summary>
public sealed class IAPSystem
{
    public void Initialize() { }
}
