namespace KVKit.Currency;

/// <summary>What the player holds of each currency.</summary>
public interface ICurrencySystem
{
    void Initialize();

    int GetCurrency(CurrencyType currency);

    void AddCurrency(CurrencyType currency, int amountToAdd, GameItemSource currencySource);

    /// <summary>Goes below zero if asked to; check <see cref="HaveSufficientCurrency"/> first.</summary>
    void DeductCurrency(CurrencyType currency, int amountToDeduct, CurrencySink currencySink);

    bool HaveSufficientCurrency(CurrencyType currency, int minAmount);

    StateSubscription<ICurrencyUpdated> StateSubscription();
}

/// <summary>Hears of every change of a total, after it was saved.</summary>
public interface ICurrencyUpdated
{
    void OnCurrencyUpdated(CurrencyType currency);
}
