namespace KVKit.Analytics;

/// <summary>The front end that everything logs through. It has no loggers yet, so nothing is recorded.</summary>
public class AnalyticsSystem : IModule
{
    public void LevelComplete() => LogLevelComplete();

    public virtual void LogLevelComplete() { }

    public virtual void LogABBucket(string experimentName, string bucketName) { }

    public virtual void LogItemCollected(string placement, string itemName, int amount) { }

    public virtual void LogCoinEconomyEvent(
        string itemName,
        string itemType,
        int itemAmount,
        string placement,
        int currencySpent
    ) { }

    public virtual void LogPowerupUsed(string name) { }

    public virtual void LogUIInteraction(
        string uiName,
        string uiAction,
        string uiPlacement,
        string uiType,
        Dictionary<string, object>? additionalData = null
    ) { }

    public virtual void LogLevelStepComplete(string stepName) { }

    public virtual void LogLevelAbandoned() { }

    public virtual void ShopEntered(string shopName) { }

    public virtual void GateUnlocked(int gateId) { }

    public virtual void LogIAPPurchase(string productId, float price, IAPInteractionData iAPInteractionData) { }

    public virtual void LogIAPPurchaseSuccess(TransactionRecord product, RestoreStatus restoreStatus) { }

    public virtual void LogIAPPurchaseFail(TransactionRecord product, PurchaseFailureReason reason) { }
}
