namespace KVKit.Store;

/// <summary>A screen that holds purchase cards.</summary>
public interface IIAPViewContainer
{
    void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition);

    void PurchaseFail();
}
