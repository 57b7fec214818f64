namespace KVKit.Store;

/// <summary>Where a full-screen offer was opened.</summary>
public enum FullScreenOfferContext
{
    Default,
    LoadHomeOnInitialize,
}

/// <summary>Hears how a full-screen offer ended.</summary>
public interface IFullScreenOfferListener
{
    void OfferPurchased();

    void OfferClosed();
}

/// <summary>The model of a full-screen offer view.</summary>
public readonly record struct FullScreenOfferViewData(
    IFullScreenOfferListener? FullScreenOfferListener,
    FullScreenOfferData FullScreenOfferData,
    FullScreenOfferContext Context,
    IAPOfferTriggerContext IAPOfferTriggerContext
);

/// <summary>The parts of a full-screen offer.</summary>
public sealed class BaseFullScreenOfferViewRefs : BaseFullScreenViewRefs
{
    public Label DiscountPercentage = null!;
    public UiNode MainRewardContainer = null!;
    public Image NameImage = null!;
    public Image SubNameImage = null!;
    public Image BG = null!;
    public Image Glow = null!;
    public Image RewardsContainer = null!;
    public BaseIAPView IAPView = null!;
    public Button CloseButton = null!;
    public Button BuyButton = null!;
}

/// <summary>One offer over the whole screen, with its artwork, its discount and its card.</summary>
public sealed class BaseFullScreenOfferView(BaseFullScreenOfferViewRefs refs)
    : BaseFullScreenView<BaseFullScreenOfferViewRefs>(refs),
        IIAPViewContainer,
        IIAPOfferPurchased
{
    private readonly IAPInteractionData _interactionData = new(IAPInteractionContext.FullScreenOffer, default);
    private FullScreenOfferViewData _fullScreenOfferViewData;
    private string? _productId;
    private UiNode? _mainRewardObj;
    private BaseOfferSystem? _offerSystem;
    private bool _isPurchasedElsewhere;

    private static SystemConfig Systems => Configs.SystemConfigs;

    public override void Show(object? model)
    {
        _fullScreenOfferViewData = ModelAs<FullScreenOfferViewData>(model);
        // The card holds this one, and reports its purchase under what opened the offer now.
        _interactionData.IAPOfferTriggerContext = _fullScreenOfferViewData.IAPOfferTriggerContext;
        // Over a level, its clock waits for the answer.
        Systems.LevelSystem.LevelTimer.Hold(this);
        base.Show(model);
        Fill();
        Follow(_fullScreenOfferViewData.FullScreenOfferData.IAPViewData.IAPListener as BaseOfferSystem);
    }

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.IAPView.Initialize(_interactionData, _fullScreenOfferViewData.FullScreenOfferData.IAPViewData, this);
    }

    public override void Hide()
    {
        base.Hide();
        // Or its card counts on unseen, and puts this view away again when its offer ends.
        ViewRefs.IAPView.Hide();
        Follow(null);
        Systems.LevelSystem.LevelTimer.Release(this);
    }

    // Its offer may be paid for while it stands without its card: a purchase that a kill cut off is paid as the store
    // starts. Looked at on the next frame, by which time a purchase on its own card has put it away.
    public void IAPOfferPurchased() => _isPurchasedElsewhere = true;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!_isPurchasedElsewhere)
            return;

        _isPurchasedElsewhere = false;
        ViewRefs.IAPView.FollowOffer();
    }

    public void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition)
    {
        _fullScreenOfferViewData.FullScreenOfferListener?.OfferPurchased();
        Systems.RewardAnimationSystem.PlayRewardsAnimation(rewards, viewPosition);
        HideView();
    }

    public void PurchaseFail()
    {
        _fullScreenOfferViewData.FullScreenOfferListener?.OfferClosed();
        HideView();
        Systems.UISystem.ShowView(Views.PurchaseFailedView);
    }

    // An offer that ended while it stood here has no card left to sell: it goes, as if put away.
    public void OfferEnded() => PutAway();

    // The ladder moved on while it stood here: the whole view, its art and discount too, shows the offer now on sale.
    public bool OfferMovedOn(BaseOfferSystem owner)
    {
        _fullScreenOfferViewData = _fullScreenOfferViewData with { FullScreenOfferData = owner.GetFullScreenOffer() };
        Fill();
        return true;
    }

    protected override void InitializeButtons() => ViewRefs.CloseButton.Clicked += CloseClicked;

    // Beneath it stand the home's buttons, Settings among them, which a second tap would press.
    private void CloseClicked()
    {
        PlayButtonImpact();
        AnimateOut(PutAway);
    }

    private void PutAway()
    {
        _fullScreenOfferViewData.FullScreenOfferListener?.OfferClosed();
        HideView();
    }

    private void Follow(BaseOfferSystem? offerSystem)
    {
        _offerSystem?.StateSubscription.UnSubscribe(this);
        (_offerSystem, _isPurchasedElsewhere) = (offerSystem, false);
        _offerSystem?.StateSubscription.Subscribe(this);
    }

    private void HideView()
    {
        Systems.UISystem.HideView(ViewType);
        Systems.PopupSystem.PopupClosed();
    }

    private void Fill()
    {
        ViewRefs.BuyButton.Interactable = true;
        ViewRefs.IAPView.Show(_fullScreenOfferViewData.FullScreenOfferData.IAPViewData);
        UpdateView();
    }

    private void UpdateView()
    {
        var offer = _fullScreenOfferViewData.FullScreenOfferData;
        var configs = offer.IAPViewData.IAPViewConfigs as IAPFullScreenViewConfigs;
        ViewRefs.DiscountPercentage.Text = $"{offer.DiscountPercentage}% \nOFF";
        if (configs is null)
            return;

        ViewRefs.BG.Color = configs.BGColor;
        (ViewRefs.NameImage.Sprite, ViewRefs.SubNameImage.Sprite) = (configs.NameSprite, configs.SubNameSprite);
        ViewRefs.NameImage.Node.Active = configs.NameSprite is not null;
        ViewRefs.SubNameImage.Node.Active = configs.SubNameSprite is not null;
        ViewRefs.Glow.Color = configs.GlowColor;
        ViewRefs.RewardsContainer.Color = configs.RewardsContainerColor;
        var item = offer.IAPViewData.MonetizationData;
        var productId = item.IsInapp() ? item.IAPProduct.ProductId : item.Name;
        if (productId == _productId)
            return;

        _productId = productId;
        _mainRewardObj?.Destroy();
        _mainRewardObj = configs.MainRewardObject?.Instantiate(ViewRefs.MainRewardContainer);
    }
}
