namespace Tintrove.Tests;

/// <summary>
/// A purchasing service that reports its purchases under a transaction id it has reported before, as a store that
/// hands back an old transaction for a new purchase does; otherwise it is the store it stands over.
/// </summary>
internal sealed class ReplayingStore(IPurchasingService store) : IPurchasingService, IPurchasingListener
{
    private IPurchasingListener _listener = null!;

    /// <summary>The id every purchase from now on is reported under, when set.</summary>
    public string? ReplayedId { get; set; }

    /// <summary>The id of each purchase reported, in order.</summary>
    public List<string> Reported { get; } = [];

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IPurchasingListener listener)
    {
        _listener = listener;
        store.Initialize(catalogue, this);
    }

    public void InitiatePurchase(Product product) => store.InitiatePurchase(product);

    public void ConfirmPendingPurchase(Product product) => store.ConfirmPendingPurchase(product);

    public void OnInitialized(IReadOnlyList<Product> products) => _listener.OnInitialized(products);

    public void OnInitializeFailed(InitializationFailureReason reason, string? message) =>
        _listener.OnInitializeFailed(reason, message);

    public PurchaseProcessingResult ProcessPurchase(Product product)
    {
        if (ReplayedId is { } id)
            product.TransactionID = id;
        Reported.Add(product.TransactionID ?? "");
        return _listener.ProcessPurchase(product);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailureReason reason) =>
        _listener.OnPurchaseFailed(product, reason);
}
