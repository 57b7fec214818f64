namespace Tintrove.Content;

/// <summary>The store's views.</summary>
public static class StoreWiring
{
    public static void Register()
    {
        Resources.RegisterTemplate(nameof(Views.Market), MarketLayout.HomePage);
        Resources.RegisterTemplate(nameof(Views.Shop), MarketLayout.OverOtherViews);
    }
}
