namespace Tintrove.Tests;

/// <summary>
/// The store it stands over, answering as other stores may: under a transaction id it has reported before, or with a
/// purchase that nobody asked for now.
/// </summary>
internal sealed class ScriptedStore(IPurchasingService store) : IPurchasingService, IPurchasingListener
{
    private IPurchasingListener _listener = null!;
    private IReadOnlyList<Product> _products = [];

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

    public void OnInitialized(IReadOnlyList<Product> products)
    {
        _products = products;
        _listener.OnInitialized(products);
    }

    /// <summary>Reports a purchase that nobody asked for now, as one approved later or made on another device.</summary>
    public PurchaseProcessingResult Deliver(string productId, string transactionId)
    {
        var product = _products.Single(product => product.Definition.Id == productId);
        (product.TransactionID, product.Receipt) = (transactionId, $$"""{"Payload":"{{transactionId}}"}""");
        return ProcessPurchase(product);
    }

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
