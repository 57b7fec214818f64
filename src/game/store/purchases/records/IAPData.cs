namespace KVKit.Store;

/// <summary>One sellable item: how it is paid for, what it costs and what the buyer gets.</summary>
public sealed class IAPData(
    BuyingType buyingType,
    string name,
    float price,
    IAPProduct? iAPProduct,
    params GameReward[] rewards
)
{
    public BuyingType BuyingType => buyingType;

    /// <summary>Shown to the player, and the placement of its rewarded video.</summary>
    public string Name => name;

    /// <summary>In US dollars, for the revenue that analytics books.</summary>
    public float Price => price;

    /// <summary>The store's product, for an item bought through the store.</summary>
    public IAPProduct IAPProduct =>
        iAPProduct ?? throw new InvalidOperationException($"{name} is not sold through the store.");

    /// <summary>The first is the main one.</summary>
    public GameReward[] Rewards => rewards;

    public bool IsInapp() => buyingType == BuyingType.Inapp;

    public static IAPData Inapp(IAPProduct product, float price, string name, params GameReward[] rewards) =>
        new(BuyingType.Inapp, name, price, product, rewards);

    public static IAPData Free(string name, params GameReward[] rewards) =>
        new(BuyingType.Free, name, 0, null, rewards);

    public static IAPData RV(string name, params GameReward[] rewards) => new(BuyingType.RV, name, 0, null, rewards);
}
