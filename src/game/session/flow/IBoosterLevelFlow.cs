namespace KVKit.LevelFlows;

/// <summary>Holds the level while a booster is being bought or aimed.</summary>
public interface IBoosterLevelFlow
{
    void OnShopOpened();

    void OnShopClosed();

    void OnBoosterApplyViewOpen();

    void OnBoosterApplyComplete();

    void OnBoosterApplyDeclined();
}
