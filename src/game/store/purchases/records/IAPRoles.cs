namespace KVKit.Store;

/// <summary>The owner of a card (an offer, the shop), told about the card's purchases.</summary>
public interface IIAPListener
{
    IAPPurchaseResponseData PurchaseSucceeded(IAPInteractionContext context);

    void PurchaseFailed();

    void PurchaseProcessed();
}

/// <summary>A card that asked for a purchase and hears how it went.</summary>
public interface IIAPResponse
{
    void PurchaseSucceeded();

    void PurchaseFailed();

    void PurchaseProcessed();
}

/// <summary>Tells a card the price of its product.</summary>
public interface IIAPViewListener
{
    void FetchProductInfo(string productId, Action<TransactionRecord> callback);
}

/// <summary>Buys a product for the purchase life cycle.</summary>
public interface IIAPLifeCycleListener
{
    void PurchaseProduct(string productID, IAPInProcessData inProcessData);
}

/// <summary>Hears the store's answers.</summary>
public interface IIAPStoreListener
{
    void PurchaseRestored(string productID);

    /// <summary>A purchase the service reported and the book saved. True once it has been granted.</summary>
    bool PurchaseSucceeded(IAPRecord record);

    /// <summary>The service says the product was bought before: the purchase in progress is granted.</summary>
    void PurchaseSucceeded(string productID);

    void PurchaseFailed(string productID);

    void PurchaseProcessed(string productID);
}
