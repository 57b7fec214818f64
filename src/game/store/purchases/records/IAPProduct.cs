namespace KVKit.Store;

/// <summary>The kinds of product that the purchasing service sells.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>One product of the store's catalogue. Every lookup goes by its Android id.</summary>
public sealed class IAPProduct(string androidProductId, string iosProductId, ProductType type)
{
    private string _androidProductId = androidProductId;
    private string _iosProductId = iosProductId;
    private ProductType _type = type;
    private ProductDefinition? _productDefinition;

    public IAPProduct(string productId, ProductType type)
        : this(productId, productId, type) { }

    public string ProductId => _androidProductId;
    public string IosProductId => _iosProductId;
    public ProductType Type => _type;

    /// <summary>The service's product, once the store has started.</summary>
    public Product? Product { get; set; }

    public ProductDefinition ProductDefinition => _productDefinition ??= new(_androidProductId, _type);

    public void UpdateData(string androidProductId, string iosProductId, ProductType type)
    {
        (_androidProductId, _iosProductId, _type) = (androidProductId, iosProductId, type);
        _productDefinition = null;
    }
}
