/*
 * Routes each request to the one BaseCurrencySystem registered for that currency type, which
 * changes and saves its total. Additions, payments and deductions then notify the listeners;
 * promising and withdrawing don't, since they alter only the saved value. Initialize must run
 * first, because it loads the totals.
 */
namespace KVKit.Currency;

/// <summary>Keeps the currencies, and tells its listeners after each change.</summary>
public sealed class CurrencySystem(params BaseCurrencySystem[] currencies) : ICurrencySystem
{
    /// <summary>
    /// Two currencies of the same type make the constructor throw, and asking for an unregistered
    /// type throws at the lookup.
    /// </summary>
    private readonly Dictionary<CurrencyType, BaseCurrencySystem> _currencyDict = currencies.ToDictionary(c =>
        c.CurrencyType
    );
    private readonly StateSubscription<ICurrencyUpdated> _stateSubscription = new();

    public void Initialize()
    {
        // Drops earlier listeners, so subscribe only after this has run.
        _stateSubscription.ClearAll();
        foreach (var currency in _currencyDict.Values)
            currency.LoadState();
    }

    public int GetCurrency(CurrencyType currency) => _currencyDict[currency].TotalAmount;

    /// <summary>
    /// With a total of 100, promising 50 saves 150 while GetCurrency still returns 100.
    /// </summary>
    public void PromiseCurrency(CurrencyType currency, int amount) => _currencyDict[currency].Promise(amount);

    public void AddCurrency(CurrencyType currency, int amountToAdd, GameItemSource currencySource)
    {
        _currencyDict[currency].Add(amountToAdd, currencySource);
        NotifyCurrencyUpdate(currency);
    }

    public void PayPromisedCurrency(CurrencyType currency, int amount, GameItemSource currencySource)
    {
        // Ends the promise before adding: from 100 with 50 promised, the total becomes 150 and the
        // saved value stays 150.
        _currencyDict[currency].PayPromise(amount, currencySource);
        NotifyCurrencyUpdate(currency);
    }

    public void WithdrawPromisedCurrency(CurrencyType currency, int amount) =>
        _currencyDict[currency].WithdrawPromise(amount);

    public void DeductCurrency(CurrencyType currency, int amountToDeduct, CurrencySink currencySink)
    {
        _currencyDict[currency].Deduct(amountToDeduct, currencySink);
        NotifyCurrencyUpdate(currency);
    }

    public bool HaveSufficientCurrency(CurrencyType currency, int minAmount) =>
        _currencyDict[currency].HaveSufficientCurrency(minAmount);

    public StateSubscription<ICurrencyUpdated> StateSubscription() => _stateSubscription;

    private void NotifyCurrencyUpdate(CurrencyType currency) =>
        _stateSubscription.Notify(listener => listener.OnCurrencyUpdated(currency));
}
