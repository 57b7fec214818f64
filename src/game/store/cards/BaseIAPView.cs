namespace KVKit.Store;

/// <summary>One sellable item on screen: its price or "Free", and a buy button that is off until an answer.</summary>
public abstract class BaseIAPView(Button buyButton, Label priceText) : UiComponent, IIAPResponse
{
    public const string FreeText = "Free";
    public const string NoPriceText = "____";

    protected BaseIAPViewData _IAPViewData;
    protected IIAPViewContainer? _viewContainer;
    protected IAPInteractionData _context = new();
    protected IIAPViewListener _iAPSystem = null!;
    protected IAPLifeCycle _iAPLifeCycle = null!;
    protected TransactionRecord? _Product;

    public BaseIAPViewData Data => _IAPViewData;

    /// <summary>From a buy until its answer, which is for what the card showed when it was tapped.</summary>
    public bool IsBuying { get; private set; }

    /// <summary>Its offer still sells what it shows: a card left on screen may outlive it.</summary>
    public bool IsOnSale => _IAPViewData.IAPListener is not BaseOfferSystem owner || owner.IsOnSale(Item);

    protected IAPData Item => _IAPViewData.MonetizationData;
    protected Button BuyButton => buyButton;

    public virtual void PurchaseSucceeded()
    {
        IsBuying = false;
        SetInteractableState(true);
        // The answer may put the next offer on the card; what flies is what was bought.
        var rewards = Item.Rewards;
        var response = _IAPViewData.IAPListener?.PurchaseSucceeded(_context.IAPInteractionContext) ?? new(false);
        PurchaseSuccessfull(response);
        _viewContainer?.PurchaseSucess(rewards, Node.Position);
    }

    public virtual void PurchaseFailed()
    {
        IsBuying = false;
        SetInteractableState(true);
        _IAPViewData.IAPListener?.PurchaseFailed();
        _viewContainer?.PurchaseFail();
    }

    public virtual void PurchaseProcessed()
    {
        IsBuying = false;
        SetInteractableState(true);
    }

    public virtual void Initialize(IAPInteractionData context, BaseIAPViewData data, IIAPViewContainer container)
    {
        _context = context;
        _iAPLifeCycle = Configs.SystemConfigs.IAPLifeCycle;
        _iAPSystem = Configs.SystemConfigs.IAPSystem;
        _viewContainer = container;
        _IAPViewData = data;
        InitializePrice();
        InitializeView();
    }

    public virtual void Show(BaseIAPViewData data)
    {
        _IAPViewData = data;
        _Product = null;
        InitializePrice();
        if (Item.BuyingType == BuyingType.RV)
            Configs.SystemConfigs.AdSystem.LoadRewardedAd();
    }

    public virtual void Hide() { }

    public virtual void InitializePrice()
    {
        if (!Item.IsInapp())
        {
            SetPrice(FreeText);
            return;
        }
        if (_Product is not null)
            return;

        SetPrice(NoPriceText);
        FetchProductInfo();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        buyButton.Clicked += BuyItem;
    }

    protected override void OnDisable()
    {
        buyButton.Clicked -= BuyItem;
        base.OnDisable();
    }

    protected virtual void InitializeView() { }

    protected virtual void BuyItem()
    {
        if (!IsOnSale)
        {
            CatchUp();
            return;
        }

        SetInteractableState(false);
        IsBuying = true;
        if (Item.IsInapp())
        {
            Configs.SystemConfigs.AnalyticsSystem.LogIAPPurchase(Item.IAPProduct.ProductId, Item.Price, _context);
            if (_Product is null)
            {
                // The price is on its way; the player can tap again once it is shown.
                FetchProductInfo();
                IsBuying = false;
                SetInteractableState(true);
                return;
            }
        }

        PlayButtonImpact();
        _iAPLifeCycle.ProcessPurchase(new IAPPurchaseRequestData(this, Item), _context.IAPInteractionContext);
    }

    protected virtual void PurchaseSuccessfull(IAPPurchaseResponseData response) => SetState(response.IsIAPAvailable);

    public void SetPrice(string text) => priceText.Text = text;

    public void SetInteractableState(bool state) => buyButton.Interactable = state;

    public void SetState(bool state) => Node.Active = state;

    public static void PlayButtonImpact() => ButtonImpact.Play();

    /// <summary>What its offer gives as the time left of what the card shows; none when that is no longer on sale.</summary>
    protected int? OfferTimeLeft()
    {
        if (_IAPViewData.IAPListener is not BaseOfferSystem owner || !owner.HasAvailableOffers())
            return null;
        foreach (var card in owner.GetCurrentAvailableOffers())
            if (ReferenceEquals(card.MonetizationData, Item))
                return card.TimeLeft;
        return null;
    }

    /// <summary>
    /// Its countdown has run out: an offer that moved on shows what it sells now, and one that ended takes its screen
    /// with it, which would otherwise be left with nothing to buy.
    /// </summary>
    public void FollowOffer()
    {
        if (!IsOnSale)
            CatchUp();
    }

    // A card left on screen may still offer what was bought, or has ended, on another screen meanwhile: rather than
    // sell it again, it shows what its offer sells now, or goes.
    private void CatchUp()
    {
        if (_IAPViewData.IAPListener is not BaseOfferSystem owner)
            return;
        if (owner.HasAvailableOffers() && owner.GetCurrentAvailableOffers() is [var current, ..])
        {
            if (_viewContainer?.OfferMovedOn(owner) != true)
                Show(current);
        }
        else
        {
            SetState(false);
            _viewContainer?.OfferEnded();
        }
    }

    private void FetchProductInfo()
    {
        var data = _IAPViewData;
        _iAPSystem.FetchProductInfo(
            Item.IAPProduct.ProductId,
            product =>
            {
                // A card shown again with another item meanwhile keeps its own price.
                if (IsDestroyed || !ReferenceEquals(data.MonetizationData, Item))
                    return;
                _Product = product;
                SetPrice(product.ShownPrice(priceText.CanDraw) ?? NoPriceText);
            }
        );
    }
}
