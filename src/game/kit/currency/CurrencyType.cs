namespace KVKit.Currency;

/// <summary>What the player can hold and spend.</summary>
public enum CurrencyType
{
    Cash,
    Coin,
    MetaCurrency,
}
