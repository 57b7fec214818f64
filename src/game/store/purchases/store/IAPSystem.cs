namespace KVKit.Store;

/// <summary>
/// The purchase hub: buys for the life cycle, prices cards, and sends each answer of the store to the purchase it
/// belongs to. A purchase that nobody is waiting for is granted to the owner of its product.
/// </summary>
public sealed class IAPSystem(IAPStore iAPStore) : IIAPViewListener, IIAPStoreListener, IIAPLifeCycleListener
{
    private readonly Dictionary<string, ProductOwner> _owners = [];
    private IAPInProcessData? _iAPInProcess;
    private string? _inProcessProductId;

    public IAPStore Store => iAPStore;

    /// <summary>The product whose purchase its buyer or owner is hearing of, while it does.</summary>
    public string? AnsweredProductId { get; private set; }

    public void Initialize() => iAPStore.Initialize(this);

    /// <summary>
    /// Names who sells a product and what it gives, so that a purchase that arrives with nobody waiting (after a
    /// crash, or late) is still paid for. The last to register a product owns it.
    /// </summary>
    public void RegisterOwner(IAPData item, IIAPListener owner, IAPInteractionContext context)
    {
        if (item.IsInapp())
            _owners[item.IAPProduct.ProductId] = new(item, owner, context);
    }

    /// <summary>What the owner of a product sells under it, if anyone registered it.</summary>
    public IAPData? GetOwnedItem(string productId) => _owners.TryGetValue(productId, out var owner) ? owner.Item : null;

    public void FetchProductInfo(string productId, Action<TransactionRecord> callback) =>
        iAPStore.OnFetchProductEvent(productId, callback);

    public void PurchaseProduct(string productID, IAPInProcessData inProcessData)
    {
        (_iAPInProcess, _inProcessProductId) = (inProcessData, productID);
        iAPStore.PurchaseProduct(productID);
    }

    public bool PurchaseSucceeded(IAPRecord record)
    {
        AnsweredProductId = record.SkuId;
        try
        {
            if (TakeListener(record.SkuId) is not { } inProcess)
                return Settle(record);
            inProcess.IAPListener.PurchaseSucceeded(inProcess.IAPInProcessContext);
            return true;
        }
        finally
        {
            AnsweredProductId = null;
        }
    }

    public void PurchaseSucceeded(string productID)
    {
        AnsweredProductId = productID;
        try
        {
            if (TakeListener(productID) is { } inProcess)
                inProcess.IAPListener.PurchaseSucceeded(inProcess.IAPInProcessContext);
        }
        finally
        {
            AnsweredProductId = null;
        }
    }

    public void PurchaseFailed(string productID) => TakeListener(productID)?.IAPListener.PurchaseFailed();

    public void PurchaseProcessed(string productID)
    {
        if (productID == _inProcessProductId)
            _iAPInProcess?.IAPListener.PurchaseProcessed();
    }

    public void PurchaseRestored(string productID)
    {
        if (productID != IAPStore.RemoveAdsProductId)
            return;

        if (!Configs.SystemConfigs.AdSystem.IsRemoveAdsPurchased())
            Configs.SystemConfigs.IAPOffersSystem.Get<RemoveAdsOfferSystem>().PurchaseRestored();
    }

    // Each answer goes to one purchase, once.
    private IAPInProcessData? TakeListener(string productId)
    {
        if (productId != _inProcessProductId || _iAPInProcess is not { } inProcess)
            return null;

        (_iAPInProcess, _inProcessProductId) = (null, null);
        return inProcess;
    }

    private bool Settle(IAPRecord record)
    {
        if (!_owners.TryGetValue(record.SkuId, out var owner))
        {
            Logger.Warning($"[IAP] Nothing sells {record.SkuId}; its purchase waits for the next start.");
            return false;
        }

        LogSystem.Log(LogLevel.Info, $"[IAP] Granting {record.SkuId}, bought with nobody waiting.");
        Configs.SystemConfigs.RewardSystem.GiveRewards(owner.Item.Rewards, RewardSourceType.none);
        owner.Listener.PurchaseSucceeded(owner.Context);
        return true;
    }

    private readonly record struct ProductOwner(IAPData Item, IIAPListener Listener, IAPInteractionContext Context);
}
