using System.Globalization;

namespace KVKit.Store;

/// <summary>
/// The purchasing service as the game sees it: the catalogue, buying, and every reported purchase written into the
/// record book before anything is granted.
/// </summary>
public sealed class IAPStore(
    IPurchasingService service,
    IAPRecordBook iAPRecordBook,
    IReadOnlyList<IAPProduct> iAPsData
) : IPurchasingListener
{
    public const string RemoveAdsProductId = "remove_ads";
    public const float AutoRestoreDelay = 30;
    private const string NoPrice = "$ 0.00";

    private readonly List<IAPProduct> _nonConsumableIAPs = [];
    private IReadOnlyList<Product>? _products;
    private IIAPStoreListener? _iAPSystem;
    private RestoreStatus _restoreStatus;
    private string? _requestedProductId;

    public bool IsInitialized => _products is not null;

    public IReadOnlyList<IAPProduct> Catalogue => iAPsData;

    /// <summary>The last purchase the service reported.</summary>
    public TransactionRecord? PurchasedProduct { get; private set; }

    public RestoreStatus RestoreStatus => _restoreStatus;

    public void Initialize(IIAPStoreListener listener)
    {
        if (IsInitialized || _iAPSystem is not null)
            return;

        _iAPSystem = listener;
        _restoreStatus = RestoreStatus.Auto;
        _nonConsumableIAPs.AddRange(iAPsData.Where(product => product.Type == ProductType.NonConsumable));
        service.Initialize([.. iAPsData.Select(product => product.ProductDefinition)], this);
    }

    /// <summary>Says whether the purchase could start; the listener hears how it ends either way.</summary>
    public bool PurchaseProduct(string productId)
    {
        if (!IsInitialized)
            return Refuse(productId, "BuyProductID FAIL. Not initialized.");
        if (GetProduct(productId) is not { AvailableToPurchase: true } product)
            return Refuse(
                productId,
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );

        LogSystem.Log(LogLevel.Info, $"Purchasing product asynchronously: '{productId}'");
        _restoreStatus = RestoreStatus.None;
        _requestedProductId = productId;
        Configs.SystemConfigs.UISystem.ShowView(Views.ProcessingView);
        service.InitiatePurchase(product);
        return true;
    }

    public IAPProduct? GetIAPProduct(string id) => iAPsData.FirstOrDefault(product => product.ProductId == id);

    // The store's own list answers, as catalogue assets may be shared by several games in one process.
    public Product? GetProduct(string id) =>
        GetIAPProduct(id) is null ? null : _products?.FirstOrDefault(product => product.Definition.Id == id);

    public string GetLocalizePrice(string id) => GetLocalizePrice(GetProduct(id));

    public static string GetLocalizePrice(Product? product) =>
        product?.Metadata is { IsoCurrencyCode: { Length: > 0 } code } metadata
            ? $"{code} {metadata.LocalizedPrice.ToString(CultureInfo.InvariantCulture)}"
            : NoPrice;

    /// <summary>Answers once the store has started, which may be never.</summary>
    public void OnFetchProductEvent(string id, Action<TransactionRecord> callback)
    {
        if (IsInitialized)
            OnFetchProduct(id, callback);
        else
            Configs.SystemConfigs.CRRunnerSystem.StartIndependantCR(FetchWhenStarted(id, callback));
    }

    public void OnFetchProduct(string id, Action<TransactionRecord> callback)
    {
        if (GetProduct(id) is { } product)
            callback(new TransactionRecord(product));
        else
            Logger.Error(id + " not found");
    }

    public List<IAPRecord> GetRecords(IReadOnlyCollection<string> ids) => iAPRecordBook.GetRecords(ids);

    public void UpdateRecordStatus(IEnumerable<IAPRecord> records, IAPRecordStatus status) =>
        iAPRecordBook.UpdateRecordsStatus(records, status);

    public void AutoRestore() => Restore(RestoreStatus.Auto);

    /// <summary>Restores what the player asked for, and says how many products were found.</summary>
    public int ManualRestore() => Restore(RestoreStatus.Manual);

    /// <summary>Desktop builds restore as phones without a restore call of their own do.</summary>
    public void RestorePurchases() => Restore(RestoreStatus.Manual);

    void IPurchasingListener.OnInitialized(IReadOnlyList<Product> products)
    {
        _products = products;
        foreach (var asset in iAPsData)
            asset.Product = products.FirstOrDefault(product => product.Definition.Id == asset.ProductId);
        foreach (var record in iAPRecordBook.GetPendingRecords())
            ReportSuccess(record, RestoreStatus.Auto);
        Configs.SystemConfigs.CRRunnerSystem.StartIndependantCR(AutoRestoreLater());
    }

    void IPurchasingListener.OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        Logger.Warning($"The store could not start: {reason} {message}");

    PurchaseProcessingResult IPurchasingListener.ProcessPurchase(Product product)
    {
        var saved = product.TransactionID is { Length: > 0 } id ? iAPRecordBook.Find(id) : null;
        var productId = product.Definition.Id;
        if (saved?.IAPRecordStatus == IAPRecordStatus.RewardClaimed)
        {
            RefuseRepaying(productId);
            return PurchaseProcessingResult.Complete;
        }

        var record = saved ?? new IAPRecord(product);
        record.PurchasedProduct = product;
        iAPRecordBook.AddRecord(record);
        // A consumable never seen before was bought, not restored: one that a crash cut off before its answer.
        var isLate = saved is null && product.Definition.Type == ProductType.Consumable;
        var status = productId == _requestedProductId || isLate ? RestoreStatus.None : _restoreStatus;
        if (productId == _requestedProductId)
            _requestedProductId = null;
        _iAPSystem?.PurchaseProcessed(productId);
        var isGranted = ReportSuccess(record, status);
        // The grant must be on the disk before the service forgets the transaction.
        var isKept = Preferences.Current.SaveNow();
        return isGranted && isKept ? PurchaseProcessingResult.Complete : PurchaseProcessingResult.Pending;
    }

    void IPurchasingListener.OnPurchaseFailed(Product product, PurchaseFailureReason reason)
    {
        var snapshot = new TransactionRecord(product);
        var productId = product.Definition.Id;
        if (productId == _requestedProductId)
            _requestedProductId = null;
        if (reason == PurchaseFailureReason.DuplicateTransaction)
        {
            PurchasedProduct = snapshot;
            _iAPSystem?.PurchaseSucceeded(productId);
        }
        else
            _iAPSystem?.PurchaseFailed(productId);
        _restoreStatus = RestoreStatus.None;
        HideProcessing();
        Configs.SystemConfigs.AnalyticsSystem.LogIAPPurchaseFail(snapshot, reason);
        LogSystem.Log(
            LogLevel.Info,
            $"OnPurchaseFailed: FAIL. Product: '{snapshot.StoreSpecificId}', PurchaseFailureReason: {reason}"
        );
    }

    private bool Refuse(string productId, string message)
    {
        LogSystem.Log(LogLevel.Info, message);
        _iAPSystem?.PurchaseFailed(productId);
        return false;
    }

    // A transaction granted before is never paid again; a purchase waiting for it as its answer ends as failed, or its
    // cover would hold every tap for the rest of the run.
    private void RefuseRepaying(string productId)
    {
        if (productId != _requestedProductId)
            return;

        Logger.Warning($"[IAP] The store answered {productId} with a purchase already granted; nothing is paid twice.");
        _requestedProductId = null;
        _restoreStatus = RestoreStatus.None;
        HideProcessing();
        _iAPSystem?.PurchaseFailed(productId);
    }

    // Every purchase that is granted is settled for good, whatever the restore mode said.
    private bool ReportSuccess(IAPRecord record, RestoreStatus status)
    {
        // The cover comes down whatever fails in the grant or its report, or it would hold every tap for the rest of
        // the run; the failure itself goes on to the game's handler.
        try
        {
            PurchasedProduct = new TransactionRecord(record.PurchasedProduct);
            var isGranted = _iAPSystem?.PurchaseSucceeded(record) ?? false;
            // Settled before the analytics save the purchase, so no write holds the grant without it.
            if (isGranted)
                iAPRecordBook.UpdateRecordStatus(record, IAPRecordStatus.RewardClaimed);
            Configs.SystemConfigs.AnalyticsSystem.LogIAPPurchaseSuccess(PurchasedProduct, status);
            return isGranted;
        }
        finally
        {
            _restoreStatus = RestoreStatus.None;
            HideProcessing();
        }
    }

    // A purchase still waiting for its answer keeps its cover: the answer for another product, bought elsewhere or
    // approved late, may come first, and a tap meanwhile would start a second purchase over the first.
    private void HideProcessing()
    {
        if (_requestedProductId is null)
            Configs.SystemConfigs.UISystem.HideView(Views.ProcessingView);
    }

    private int Restore(RestoreStatus status)
    {
        _restoreStatus = status;
        var restored = 0;
        foreach (var asset in _nonConsumableIAPs)
        {
            var id = asset.ProductId;
            if (GetProduct(id) is not { HasReceipt: true })
                continue;
            OnFetchProductEvent(id, _ => _iAPSystem?.PurchaseRestored(id));
            restored++;
        }
        return restored;
    }

    private IEnumerator<Wait> FetchWhenStarted(string id, Action<TransactionRecord> callback)
    {
        while (!IsInitialized)
            yield return Wait.Frame;
        OnFetchProduct(id, callback);
    }

    private IEnumerator<Wait> AutoRestoreLater()
    {
        yield return Wait.RealSeconds(AutoRestoreDelay);
        AutoRestore();
    }
}
