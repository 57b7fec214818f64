namespace KVKit.Store;

/// <summary>The market's packs, of which there are none yet.</summary>
public sealed class MarketSystem : IMarketSystem
{
    public void Initialize() { }
}
