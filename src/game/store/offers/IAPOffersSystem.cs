namespace KVKit.Store;

/// <summary>The registry of offers, of which there are none yet.</summary>
public sealed class IAPOffersSystem : IPreInitializor
{
    public void PreInitialize() { }

    public void Initialize() { }
}
