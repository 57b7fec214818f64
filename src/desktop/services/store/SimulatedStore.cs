using Newtonsoft.Json;

namespace Tintrove.Desktop;

/// <summary>
/// A purchasing service of our own that charges nothing: each purchase asks on a sheet that says so. Owned products
/// and unfinished transactions are kept in its ledger, and an unfinished one is delivered again at the next start.
/// </summary>
public sealed class SimulatedStore(ISaveFolder folder) : IPurchasingService
{
    private readonly Dictionary<string, Product> _products = [];
    private StoreLedger? _ledger;
    private IPurchasingListener? _listener;

    /// <summary>How the service behaves; tests change it between calls.</summary>
    public SimulatedStoreBehaviour Behaviour { get; set; } = SimulatedStoreBehaviour.Answers;

    /// <summary>What it sells, and at what price: a store of another country prices it in its own way.</summary>
    public IReadOnlyDictionary<string, ProductMetadata> Prices { get; init; } = StoreCatalogue.Prices;

    /// <summary>Seconds between a confirm and the service's answer.</summary>
    public float AnswerDelay { get; set; }

    /// <summary>Each purchase confirmed on the sheet, by product id.</summary>
    public List<string> Confirmed { get; } = [];

    public bool IsSheetOpen => PurchaseSheet.IsOpen;

    private StoreLedger Ledger => _ledger ??= StoreLedger.Read(folder, Logger.Warning);

    public void Initialize(IReadOnlyList<ProductDefinition> catalogue, IPurchasingListener listener)
    {
        _listener = listener;
        Answers.Later(() => Start(catalogue, listener));
    }

    // A silent store keeps the game waiting until it speaks.
    private void Start(IReadOnlyList<ProductDefinition> catalogue, IPurchasingListener listener)
    {
        if (Behaviour == SimulatedStoreBehaviour.Silent)
        {
            Answers.Later(() => Start(catalogue, listener));
            return;
        }
        if (Behaviour == SimulatedStoreBehaviour.FailsToStart)
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable, "Switched off.");
            return;
        }

        foreach (var definition in catalogue)
            if (Prices.TryGetValue(definition.Id, out var price))
                _products[definition.Id] = new Product(definition, price);
        foreach (var owned in Ledger.Owned)
            if (_products.TryGetValue(owned, out var product))
                (product.TransactionID, product.Receipt) = (owned, Receipt(owned, owned));
        listener.OnInitialized([.. _products.Values]);
        Answers.Later(DeliverUnfinished);
    }

    public void InitiatePurchase(Product product)
    {
        var id = product.Definition.Id;
        if (product.Definition.Type == ProductType.NonConsumable && Ledger.Owned.Contains(id))
        {
            Answers.Later(() => _listener?.OnPurchaseFailed(product, PurchaseFailureReason.DuplicateTransaction));
            return;
        }

        PurchaseSheet.Open(product, () => Confirm(product), () => Fail(product, PurchaseFailureReason.UserCancelled));
    }

    public void ConfirmPendingPurchase(Product product)
    {
        if (product.TransactionID is { } id)
            Finish(id);
    }

    private void Confirm(Product product)
    {
        var id = product.Definition.Id;
        Confirmed.Add(id);
        if (Behaviour == SimulatedStoreBehaviour.Fails)
        {
            Fail(product, PurchaseFailureReason.PaymentDeclined);
            return;
        }

        var transactionId = $"sim-{Guid.NewGuid():N}";
        var transaction = new LedgerTransaction(transactionId, id, Receipt(id, transactionId));
        Ledger.Unfinished.Add(transaction);
        // A purchase that could be lost in a crash is declined, as a store that can't keep its books would.
        if (!TrySave())
        {
            Ledger.Unfinished.Remove(transaction);
            Fail(product, PurchaseFailureReason.PurchasingUnavailable);
            return;
        }
        if (Behaviour == SimulatedStoreBehaviour.Silent)
            return;

        Answers.Later(
            () => Deliver(Ledger.Unfinished.Find(entry => entry.TransactionId == transactionId)),
            AnswerDelay
        );
    }

    private void Fail(Product product, PurchaseFailureReason reason) =>
        Answers.Later(() => _listener?.OnPurchaseFailed(product, reason));

    private void DeliverUnfinished()
    {
        foreach (var transaction in Ledger.Unfinished.ToList())
            Deliver(transaction);
    }

    private void Deliver(LedgerTransaction? transaction)
    {
        if (transaction is null || !_products.TryGetValue(transaction.ProductId, out var product))
            return;

        (product.TransactionID, product.Receipt) = (transaction.TransactionId, transaction.Receipt);
        if (_listener?.ProcessPurchase(product) == PurchaseProcessingResult.Complete)
            Finish(transaction.TransactionId);
    }

    private void Finish(string transactionId)
    {
        if (Ledger.Unfinished.Find(entry => entry.TransactionId == transactionId) is not { } transaction)
            return;

        Ledger.Unfinished.Remove(transaction);
        if (_products.GetValueOrDefault(transaction.ProductId)?.Definition.Type == ProductType.NonConsumable)
            Ledger.Owned.Add(transaction.ProductId);
        // Unsaved, the transaction is delivered again at the next start, where the record of its grant settles it.
        TrySave();
    }

    private bool TrySave()
    {
        try
        {
            Ledger.Save();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.Warning($"The simulated store can't write {StoreLedger.FileName}: {exception.Message}");
            return false;
        }
    }

    private static string Receipt(string productId, string transactionId) =>
        JsonConvert.SerializeObject(
            new
            {
                Store = "Simulated",
                TransactionID = transactionId,
                Payload = $"simulated purchase of {productId}, nothing charged",
            }
        );
}

/// <summary>What the simulated store does when asked.</summary>
public enum SimulatedStoreBehaviour
{
    Answers,

    /// <summary>Every confirmed purchase is declined.</summary>
    Fails,

    /// <summary>It doesn't start until told otherwise, and never answers a purchase confirmed meanwhile.</summary>
    Silent,

    FailsToStart,
}
