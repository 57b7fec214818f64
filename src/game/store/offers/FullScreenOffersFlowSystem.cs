namespace KVKit.Store;

/// <summary>Decides between an offer and the market. With no offers yet, it is always the market.</summary>
public sealed class FullScreenOffersFlowSystem : IPreInitializor, IResourceViewClickListener, IInterstetialAdListener
{
    public void PreInitialize() { }

    public void Initialize() { }

    /// <summary>The remove-ads offer follows interstitials; there are no offers yet.</summary>
    public void ShowInterstetialAd(AdData data) { }

    public Queue<PopupEntry> GetFullScreenOffers(LoadHomeContextType contextType) => [];

    public void ResourceViewClicked(ResourceViewClickSourceData sourceData)
    {
        if (sourceData.IsMainMenu)
        {
            Configs.SystemConfigs.GameMenuSystem.ShowMarket();
            return;
        }

        var model = new MarketViewModel(
            IsOpenFromMainMenu: false,
            sourceData.IAPOfferTriggerContext,
            sourceData.OnFlowClose
        );
        Configs.SystemConfigs.UISystem.ShowView(Views.Shop, model);
    }
}
