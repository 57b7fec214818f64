namespace KVKit.Currency;

/// <summary>The player's currencies.</summary>
public enum CurrencyType
{
    Cash = 0,
    Coin = 1,
    MetaCurrency = 2,
}
