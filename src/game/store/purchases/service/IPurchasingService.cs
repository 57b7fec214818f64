namespace KVKit.Store;

/// <summary>
/// The platform's in-app purchasing service. It answers on a later frame, on the game thread, never inside a call.
/// </summary>
public interface IPurchasingService
{
    /// <summary>Starts the service with the catalogue; the listener hears whether it could.</summary>
    void Initialize(IReadOnlyList<ProductDefinition> catalogue, IPurchasingListener listener);

    /// <summary>Starts buying a product that <see cref="IPurchasingListener.OnInitialized"/> listed.</summary>
    void InitiatePurchase(Product product);

    /// <summary>Tells the service that the game has granted a purchase that it left pending.</summary>
    void ConfirmPendingPurchase(Product product);
}

/// <summary>Hears the purchasing service.</summary>
public interface IPurchasingListener
{
    void OnInitialized(IReadOnlyList<Product> products);

    void OnInitializeFailed(InitializationFailureReason reason, string? message);

    /// <summary>A purchase, asked for now or left unfinished before. Complete finishes its transaction.</summary>
    PurchaseProcessingResult ProcessPurchase(Product product);

    void OnPurchaseFailed(Product product, PurchaseFailureReason reason);
}

/// <summary>What the store asks the service to sell.</summary>
public sealed record ProductDefinition(string Id, ProductType Type);

/// <summary>What the service knows of a product's price.</summary>
public sealed record ProductMetadata(
    string LocalizedPriceString,
    string LocalizedTitle,
    string IsoCurrencyCode,
    decimal LocalizedPrice
);

/// <summary>One product of the service, with the transaction of its latest purchase when there is one.</summary>
public sealed class Product(ProductDefinition definition, ProductMetadata metadata)
{
    public ProductDefinition Definition => definition;
    public ProductMetadata Metadata => metadata;
    public bool AvailableToPurchase { get; init; } = true;

    public string? TransactionID { get; set; }

    /// <summary>JSON, with the service's proof of the purchase under "Payload".</summary>
    public string? Receipt { get; set; }

    public bool HasReceipt => !string.IsNullOrEmpty(Receipt);
}

/// <summary>Whether the service may finish a transaction.</summary>
public enum PurchaseProcessingResult
{
    Complete,
    Pending,
}

/// <summary>Why the service could not start.</summary>
public enum InitializationFailureReason
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Why a purchase did not go through.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
