/*
 * Turns analytics calls into text that can be compared line by line. Each override runs the base
 * method first and then adds one line to Events, so the list follows the order of the calls, and a
 * call whose base method throws leaves no line. A line starts with a word or two for the kind of
 * call, then gives the values it keeps, parted by single spaces.
 */
namespace Tintrove.Tools;

/// <summary>Keeps each analytics call as a line, such as "item gameplay Coin 5", and reports it as the game does.</summary>
public sealed class RecordingAnalytics : AnalyticsSystem
{
    public List<string> Events { get; } = [];

    public override void LogABBucket(string experimentName, string bucketName)
    {
        base.LogABBucket(experimentName, bucketName);
        Events.Add($"cohort {experimentName} {bucketName}");
    }

    public override void LogItemCollected(string placement, string itemName, int amount)
    {
        base.LogItemCollected(placement, itemName, amount);
        Events.Add($"item {placement} {itemName} {amount}");
    }

    public override void LogCoinEconomyEvent(
        string itemName,
        string itemType,
        int itemAmount,
        string placement,
        int currencySpent
    )
    {
        base.LogCoinEconomyEvent(itemName, itemType, itemAmount, placement, currencySpent);
        // The order is that of the parameters: "Rocket", "Booster", 1, "shop" and 300 give "spent
        // Rocket Booster 1 shop 300".
        Events.Add($"spent {itemName} {itemType} {itemAmount} {placement} {currencySpent}");
    }

    public override void LogPowerupUsed(string name)
    {
        base.LogPowerupUsed(name);
        Events.Add($"powerup {name}");
    }

    public override void LogUIInteraction(
        string uiName,
        string uiAction,
        string uiPlacement,
        string uiType,
        Dictionary<string, object>? additionalData = null
    )
    {
        base.LogUIInteraction(uiName, uiAction, uiPlacement, uiType, additionalData);
        // The additional data goes to the base only, so two calls that differ just in it leave
        // equal lines.
        Events.Add($"ui {uiName} {uiAction} {uiPlacement} {uiType}");
    }

    public override void LogLevelStepComplete(string stepName)
    {
        base.LogLevelStepComplete(stepName);
        Events.Add($"step {stepName}");
    }

    public override void LogLevelAbandoned()
    {
        base.LogLevelAbandoned();
        Events.Add("abandoned");
    }

    public override void LogIAPPurchaseSuccess(TransactionRecord product, RestoreStatus restoreStatus)
    {
        base.LogIAPPurchaseSuccess(product, restoreStatus);
        // Of the record only the SkuId is kept; the status is written by its enum name.
        Events.Add($"purchased {product.SkuId} {restoreStatus}");
    }

    public override void LogIAPPurchaseFail(TransactionRecord product, PurchaseFailureReason reason)
    {
        base.LogIAPPurchaseFail(product, reason);
        Events.Add($"purchase failed {product.SkuId} {reason}");
    }

    public override void ShopEntered(string shopName)
    {
        base.ShopEntered(shopName);
        Events.Add($"shop {shopName}");
    }

    public override void GateUnlocked(int gateId)
    {
        base.GateUnlocked(gateId);
        Events.Add($"gate {gateId}");
    }
}
