/*
 * Runs the market page by handing one shared, unchanging Model to its view, both at set-up and at
 * each showing.
 */
namespace KVKit.MainMenu;

/// <summary>The home screen's market page.</summary>
public sealed class MarketMainMenuSystem() : BaseMenuViewSystem(GameMenuTypes.Market, Views.Market)
{
    private static readonly MarketViewModel Model = new(
        IsOpenFromMainMenu: true,
        IAPOfferTriggerContext.MainMenu,
        null
    );

    public bool IsFreeDailyGiftAvailable => MarketView.IsFreeDailyGiftAvailable();

    private MarketView MarketView => (MarketView)View;

    public override void Initialize()
    {
        // The view gets its model before its own Initialize runs.
        MarketView.InitializeVariables(Model);
        MarketView.Initialize();
    }

    /// <summary>
    /// The context is ignored: each load shows the page again.
    /// </summary>
    public override void LoadHomeView(LoadHomeContextType contextType) => Show();

    public void Show() => MarketView.Show(Model);
}
