namespace KVKit.Currency;

/// <summary>What the player holds of each currency.</summary>
public interface ICurrencySystem
{
    void Initialize();

    int GetCurrency(CurrencyType currency);

    /// <summary>Saves an amount that will be added once an animation has played, so that a crash can't lose it.</summary>
    void PromiseCurrency(CurrencyType currency, int amount);

    void AddCurrency(CurrencyType currency, int amountToAdd, GameItemSource currencySource);

    /// <summary>Adds an amount that <see cref="PromiseCurrency"/> saved before; other additions leave the promise be.</summary>
    void PayPromisedCurrency(CurrencyType currency, int amount, GameItemSource currencySource);

    /// <summary>Takes back an amount that <see cref="PromiseCurrency"/> saved, when it is no longer owed.</summary>
    void WithdrawPromisedCurrency(CurrencyType currency, int amount);

    /// <summary>Goes below zero if asked to; check <see cref="HaveSufficientCurrency"/> first.</summary>
    void DeductCurrency(CurrencyType currency, int amountToDeduct, CurrencySink currencySink);

    bool HaveSufficientCurrency(CurrencyType currency, int minAmount);

    StateSubscription<ICurrencyUpdated> StateSubscription();
}
