namespace KVKit.Store;

/// <summary>
/// Decides when an offer pops up over the game: at launch and after a won level, when the app comes back, after so
/// many clicks for more coins, and after so many interstitials. Offers closed unbought in context lead to the shop.
/// </summary>
public sealed class FullScreenOffersFlowSystem(
    FullScreenOffersFlowRemoteData switches,
    ResourceViewClickData[] resourceViewsClickData,
    ResourceViewClickData interTriggerData
) : IPreInitializor, IResourceViewClickListener, IInterstetialAdListener, IFullScreenOfferListener, IApplicationState
{
    private const string RemoteKey = "FullScreenOffers_System";

    private readonly Dictionary<RewardType, ResourceViewClickData> _resourceViewsClickDataDict = [];
    private FullScreenOffersFlowRemoteData _switches = switches;
    private ResourceViewClickSourceData _sourceData;
    private bool _canShowMarket;
    private bool _isTimePaused;
    private bool _isRemoveAdsOfferDue;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static IAutoFullScreenOffers Offers => Systems.IAPOffersSystem;

    public void PreInitialize() =>
        Systems.RemoteConfigSystem.Follow(RemoteKey, _switches, data => _switches = data, logPrefix: $"{RemoteKey}: ");

    public void Initialize()
    {
        _resourceViewsClickDataDict.Clear();
        foreach (var counter in resourceViewsClickData)
            _resourceViewsClickDataDict[counter.ResourceType] = counter;
        _canShowMarket = false;
        Systems.ApplicationController.StateSubscription.Subscribe(this);
    }

    public Queue<PopupEntry> GetFullScreenOffers(LoadHomeContextType contextType)
    {
        var queue = new Queue<PopupEntry>();
        // A level started since the interstitial put the home's popups away; the offer still waits for this home.
        if (_isRemoveAdsOfferDue)
            queue.Enqueue(RemoveAdsOfferEntry());
        if (!_switches.CanShowAutoFullScreenOffers)
            return queue;

        var offers = Offers.GetAutoFullScreenOffersToShow();
        var trigger = contextType switch
        {
            LoadHomeContextType.Initialize => IAPOfferTriggerContext.GameLaunch,
            // The editor's way back comes home as from a win, though none was won.
            LoadHomeContextType.LevelComplete
                when _switches.CanShowFullScreenOfferOnLevelComplete && !Systems.EditorLevelSystem.IsComingBack =>
                IAPOfferTriggerContext.LevelComplete,
            _ => (IAPOfferTriggerContext?)null,
        };
        if (trigger is not { } context)
            return queue;

        foreach (var offer in offers)
            queue.Enqueue(
                new PopupEntry
                {
                    ViewType = Views.BasicFullScreenOffer,
                    Priority = 0,
                    PopupAction = () => ShowQueuedOffer(offer.OfferType, context),
                }
            );
        return queue;
    }

    public void ResourceViewClicked(ResourceViewClickSourceData sourceData)
    {
        (_canShowMarket, _sourceData) = (true, sourceData);
        if (!_switches.CanShowContextualFullScreenOffer)
        {
            OpenShop();
            return;
        }

        // A click that reaches its threshold with no limited offer on opens the shop, as any other would.
        var isDue =
            _resourceViewsClickDataDict.TryGetValue(sourceData.ResourceType, out var counter) && counter.Count();
        if (
            isDue
            && Offers.GetContextualFullScreenOffer(sourceData.ResourceType) is { OfferType: not OfferType.None } offer
        )
            ShowFullScreenOffer(
                new(this, offer, FullScreenOfferContext.Default, sourceData.IAPOfferTriggerContext),
                answersClick: true
            );
        else
            OpenShop();
    }

    /// <summary>Every so many interstitials, the remove-ads offer waits for the home screen.</summary>
    public void ShowInterstetialAd(AdData data)
    {
        if (!_switches.CanShowFullScreenOfferOnInterClosed || !interTriggerData.Count())
            return;

        _isRemoveAdsOfferDue = true;
        Systems.GameMenuSystem.MainMenuSystem.AddPopup(new([RemoveAdsOfferEntry()]));
    }

    public void OfferPurchased()
    {
        ResumeIfPaused();
        var onClose = _sourceData.OnFlowClose;
        if (_canShowMarket)
        {
            // Only the click that opened this offer is answered; an older one is long over.
            _canShowMarket = false;
            onClose?.Invoke();
        }
    }

    public void OfferClosed()
    {
        if (_canShowMarket)
            OpenShop();
        else
            ResumeIfPaused();
    }

    public void OnApplicationPause() { }

    public void OnApplicationQuit() { }

    public void OnApplicationResume()
    {
        if (!_switches.CanShowAutoFullScreenOffers || !(IsBareGameplay() || IsBareHome()))
            return;
        // Back to an advert, the player finds it where they left it: an offer opened under it would wait behind it.
        // The editor's scene stands over the home or the level, which it leaves bare: an offer would open unseen
        // beneath it.
        if (Systems.AdSystem.IsFullScreenAdOnScreen || Systems.EditorLevelSystem.IsOpen)
            return;
        if (Offers.GetAutoFullScreenOffersToShow() is not [var offer, ..])
            return;

        // A hold, not the level's pause: an offer put away unanswered (Play in the editor hides every view) then
        // can't resume a level that the pause menu or the quit question has stopped since.
        Systems.LevelSystem.LevelTimer.Hold(this);
        _isTimePaused = true;
        ShowFullScreenOffer(new(this, offer, FullScreenOfferContext.Default, IAPOfferTriggerContext.GameResume));
    }

    private bool IsBareGameplay() =>
        _switches.CanShowFullScreenOfferOnResumeGameplay
        && Systems.UISystem.IsViewActive(Views.GameplayView)
        && Systems.UISystem.GetOpenViewsCount() == 1;

    // The home's pages live inside its game menu, which is then the only view open. Between its popups and during
    // its steps, such as the map's walk to a shut gate whose first explanation opens by itself, the home only looks bare.
    private bool IsBareHome() =>
        _switches.CanShowFullScreenOfferOnResumeHome
        && Systems.UISystem.IsViewActive(Views.GameMenu)
        && Systems.UISystem.GetOpenViewsCount() == 1
        && !Systems.PopupSystem.IsRunning;

    private void ShowFullScreenOffer(FullScreenOfferViewData viewData, bool answersClick = false)
    {
        // One offer stands at a time, so another ends what a click began, even one put away unanswered (Play in the
        // editor hides every view).
        _canShowMarket = answersClick;
        Offers.AutoFullScreenOfferShown(viewData.FullScreenOfferData.OfferType);
        Systems.UISystem.ShowView(Views.BasicFullScreenOffer, viewData);
    }

    // Queued as the home loads, behind the events' popups, the offer may have sold out before its turn: a purchase
    // that a kill cut off is paid as the store starts. Its time has run on while they stood, and its period may have
    // ended: it is taken afresh from its kind.
    private void ShowQueuedOffer(OfferType offerType, IAPOfferTriggerContext context)
    {
        var offers = Systems.IAPOffersSystem;
        if (!offers.HasAvailableOffer(offerType))
        {
            Systems.PopupSystem.ExecutePopupsQueue();
            return;
        }

        var offer = offers.Get(offerType).GetFullScreenOffer();
        ShowFullScreenOffer(new(this, offer, FullScreenOfferContext.LoadHomeOnInitialize, context));
    }

    private PopupEntry RemoveAdsOfferEntry() =>
        new()
        {
            ViewType = Views.RemoveAdsFullScreenOffer,
            Priority = 0,
            PopupAction = ShowRemoveAdsOffer,
        };

    // Queued after an interstitial; the player may have bought the removal since. The interstitial on the way into a
    // level again queues it into that level's own popups, over which it would stand: it waits for the home instead.
    private void ShowRemoveAdsOffer()
    {
        var isRestarting = Systems.PopupSystem.IsRestartFlowActive;
        _isRemoveAdsOfferDue = isRestarting;
        if (isRestarting || Systems.AdSystem.IsRemoveAdsPurchased())
        {
            Systems.PopupSystem.ExecutePopupsQueue();
            return;
        }

        // It answers no click, and ends what one began: a coin offer put away unanswered must not open the shop as
        // this one closes.
        _canShowMarket = false;
        var offer = Offers.GetRemoveAdsFullScreenOffer();
        Systems.UISystem.ShowView(
            Views.RemoveAdsFullScreenOffer,
            new FullScreenOfferViewData(
                this,
                offer,
                FullScreenOfferContext.Default,
                IAPOfferTriggerContext.InterWatched
            )
        );
    }

    private void ResumeIfPaused()
    {
        if (!_isTimePaused)
            return;

        Systems.LevelSystem.LevelTimer.Release(this);
        _isTimePaused = false;
    }

    private void OpenShop()
    {
        _canShowMarket = false;
        if (_sourceData.IsMainMenu)
        {
            Systems.GameMenuSystem.ShowMarket();
            return;
        }

        Systems.UISystem.ShowView(
            Views.Shop,
            new MarketViewModel(IsOpenFromMainMenu: false, _sourceData.IAPOfferTriggerContext, _sourceData.OnFlowClose)
        );
    }
}
