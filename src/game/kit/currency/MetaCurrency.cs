namespace KVKit.Currency;

/// <summary>The currency that builds worlds.</summary>
public sealed class MetaCurrency(DBInt currencyDB) : BaseCurrencySystem(CurrencyType.MetaCurrency, currencyDB);
