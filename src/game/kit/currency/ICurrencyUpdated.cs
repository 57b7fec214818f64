namespace KVKit.Currency;

/// <summary>Hears of every change of a total, after it was saved.</summary>
public interface ICurrencyUpdated
{
    void OnCurrencyUpdated(CurrencyType currency);
}
