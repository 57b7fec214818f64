namespace Tintrove.Content;

/// <summary>The store's views.</summary>
public static class StoreWiring
{
    public static void Register()
    {
        Views.Market.Register(MarketLayout.Build);
        Views.Shop.Register(MarketLayout.Build);
    }
}
