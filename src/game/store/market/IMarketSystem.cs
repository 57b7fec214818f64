namespace KVKit.Store;

/// <summary>Supplies what the market shows.</summary>
public interface IMarketSystem
{
    void Initialize();
}
