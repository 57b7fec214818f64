namespace KVKit.LevelFlows;

/// <summary>Holds the level while a booster is being bought or aimed.</summary>
public interface IBoosterLevelFlow
{
    /// <summary>Offers coins, with the level paused until the offers close.</summary>
    void OpenCoinShop(IAPOfferTriggerContext context);

    void OnShopOpened();

    void OnShopClosed();

    void OnBoosterApplyViewOpen();

    void OnBoosterApplyComplete();

    void OnBoosterApplyDeclined();
}
