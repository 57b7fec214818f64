namespace KVKit.Store;

/// <summary>The home screen's offer buttons: remove-ads, and the limited offer of the moment.</summary>
public sealed class IAPOfferButtonsController : IFullScreenOfferButtonListener
{
    private Node _leftContainer = null!;
    private Node _rightContainer = null!;
    private IAPOffersSystem _iAPOffersSystem = null!;
    private BaseIAPOfferButton? _removeAdsButton;
    private BaseIAPOfferButton? _limitedOfferButton;
    private IAPData? _currentLimitedOffer;

    public void Initialize(Node rightContainer, Node leftContainer)
    {
        (_rightContainer, _leftContainer) = (rightContainer, leftContainer);
        _iAPOffersSystem = Configs.SystemConfigs.IAPOffersSystem;
        if (_iAPOffersSystem.HasAvailableOffer(OfferType.RemoveAds))
            CreateRemoveAdsOfferButton();
        if (_iAPOffersSystem.HasLimitedOfferAvailable())
            CreateLimitedNewOfferButton();
    }

    public void Show()
    {
        if (_iAPOffersSystem.HasAvailableOffer(OfferType.RemoveAds))
        {
            if (_removeAdsButton is null)
                CreateRemoveAdsOfferButton();
            _removeAdsButton?.Show();
        }
        else
            PutAway(_removeAdsButton);

        if (!_iAPOffersSystem.HasLimitedOfferAvailable())
        {
            PutAway(_limitedOfferButton);
            return;
        }

        var current = _iAPOffersSystem.GetLimitedFullScreenOffer().IAPViewData.MonetizationData;
        if (_limitedOfferButton is null || !ReferenceEquals(current, _currentLimitedOffer))
            ReplaceLimitedOfferButton();
        else
            _limitedOfferButton.Show();
    }

    public void Hide()
    {
        _removeAdsButton?.Hide();
        _limitedOfferButton?.Hide();
    }

    public void OffersFinised(OfferButtonType offerButtonType)
    {
        if (offerButtonType == OfferButtonType.LimitedOffers && _iAPOffersSystem.HasLimitedOfferAvailable())
            ReplaceLimitedOfferButton();
    }

    // Out of sight, it stops hearing purchases too: Hide reaches only the buttons held, and one put away that still
    // heard its offer bought would make a second limited button beside the one shown.
    private static void PutAway(BaseIAPOfferButton? button)
    {
        button?.Hide();
        button?.SetState(false);
    }

    // The button of an offer that has given way goes for good: put away, a run of daily offers would leave one behind
    // for each.
    private void ReplaceLimitedOfferButton()
    {
        if (_limitedOfferButton is { } old)
        {
            old.Hide();
            old.Node.Destroy();
        }
        CreateLimitedNewOfferButton();
    }

    private void CreateRemoveAdsOfferButton()
    {
        var data = _iAPOffersSystem.GetFullScreenOfferButtonData(OfferType.RemoveAds);
        _removeAdsButton = Create(data, OfferButtonType.RemoveAds);
    }

    private void CreateLimitedNewOfferButton()
    {
        var data = _iAPOffersSystem.GetLimitedFullScreenOfferButtonData();
        _currentLimitedOffer = data.OfferSystem?.GetFullScreenOffer().IAPViewData.MonetizationData;
        _limitedOfferButton = Create(data, OfferButtonType.LimitedOffers);
    }

    private BaseIAPOfferButton? Create(IAPOfferButtonData data, OfferButtonType type)
    {
        if (data is not { OfferSystem: { } system, OfferButton: { } template })
            return null;

        var button = template();
        var container = button.MainMenuButtonDirection == ButtonDirectionEnums.Left ? _leftContainer : _rightContainer;
        button.Node.SetParent(container, keepWorldPose: false);
        button.Initialize(type, this, system);
        return button;
    }
}
