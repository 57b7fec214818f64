namespace KVKit.Currency;

/// <summary>A second currency, with no rules of its own.</summary>
public sealed class CashSystem(DBInt currencyDB) : BaseCurrencySystem(CurrencyType.Cash, currencyDB);
