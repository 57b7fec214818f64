using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>A thing that the player gets or gives.</summary>
public sealed class Item(string type, string name, int amount)
{
    public string Type = type;
    public string Name = name;
    public int Amount = amount;
}

/// <summary>An amount of one of the game's own currencies.</summary>
public sealed class VirtualCurrency(string name, string type, int amount)
{
    public string Type = type;
    public string Name = name;
    public int Amount = amount;

    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>An amount of money, in the currency's minor units.</summary>
public sealed class RealCurrency
{
    // The ISO 4217 minor units of the codes whose count is not 2.
    private static readonly Dictionary<string, int> MinorUnits = new()
    {
        ["BHD"] = 3,
        ["BIF"] = 0,
        ["CLF"] = 4,
        ["CLP"] = 0,
        ["DJF"] = 0,
        ["GNF"] = 0,
        ["IQD"] = 3,
        ["ISK"] = 0,
        ["JOD"] = 3,
        ["JPY"] = 0,
        ["KMF"] = 0,
        ["KRW"] = 0,
        ["KWD"] = 3,
        ["LYD"] = 3,
        ["OMR"] = 3,
        ["PYG"] = 0,
        ["RWF"] = 0,
        ["TND"] = 3,
        ["UGX"] = 0,
        ["UYI"] = 0,
        ["UYW"] = 4,
        ["VND"] = 0,
        ["VUV"] = 0,
        ["XAF"] = 0,
        ["XOF"] = 0,
        ["XPF"] = 0,
        ["USD"] = 2,
    };

    public int Amount;
    public string Type;

    public RealCurrency(string type, float amount)
    {
        Type = type;
        var scaled = amount * MathF.Pow(10, MinorUnits.GetValueOrDefault(type, 2));
        Amount = (int)MathF.Round(scaled, MidpointRounding.ToEven);
    }

    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>What a transaction brings in or takes away.</summary>
public sealed class Product
{
    public List<Item>? Items;
    public RealCurrency? RealCurrency;
    public List<VirtualCurrency>? VirtualCurrencies;

    public Product()
        : this([], null, []) { }

    public Product(List<Item>? items, RealCurrency? realCurrency, List<VirtualCurrency>? virtualCurrencies) =>
        (Items, RealCurrency, VirtualCurrencies) = (items, realCurrency, virtualCurrencies);

    public void AddItem(string itemName, string itemType, int amount) => AddItem(new Item(itemType, itemName, amount));

    /// <summary>An item of a name that is already there is left out: amounts are not summed.</summary>
    public void AddItem(Item item)
    {
        Items ??= [];
        if (!Items.Exists(held => held.Name == item.Name))
            Items.Add(item);
    }

    public void AddRealCurrency(RealCurrency currency) => RealCurrency = currency;

    public void AddVirtualCurrency(VirtualCurrency currency) => (VirtualCurrencies ??= []).Add(currency);

    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>A named reward and what it holds.</summary>
public sealed class Reward(string name, Product product)
{
    public string Name = name;
    public Product Product = product;

    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>An exchange: what the player received and what it cost.</summary>
public sealed class Transaction(
    string name,
    string type,
    Product productReceived,
    Product productSpent,
    string? transactionID = null,
    string? productID = null
)
{
#pragma warning disable IDE1006 // The receiving side knows these names.
    public string type = type;
    public string name = name;
    public Product productReceived = productReceived;
    public Product productSpent = productSpent;
    public string? transactionID = transactionID;
    public string? productID = productID;
#pragma warning restore IDE1006

    public void AddReceivedItem(string itemName, string itemType, int amount) =>
        productReceived.AddItem(itemName, itemType, amount);

    public void AddSpentItem(string itemName, string itemType, int amount) =>
        productSpent.AddItem(itemName, itemType, amount);

    public override string ToString() => JsonConvert.SerializeObject(this);
}

/// <summary>A purchase as the revenue event reports it.</summary>
public sealed record PurchaseData(
    string AdjustPlatformToken,
    string? TransactionID,
    string? ProductID,
    string? PurchaseIntent,
    float PriceUsd,
    double LocalPrice,
    string LocalCurrencyCode
)
{
    public double PriceInDollars => InDollars(PriceUsd);

    /// <summary>A price as written, in dollars and cents, where the float widened holds 1.99 as 1.990000009</summary>
    public static double InDollars(float price) => (double)(decimal)price;
}
