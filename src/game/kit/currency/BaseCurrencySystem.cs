namespace KVKit.Currency;

/// <summary>The total of one currency, saved at every change. It has no floor: callers check before they spend.</summary>
public class BaseCurrencySystem(CurrencyType currency, DBInt currencyDB)
{
    private int _promised;

    public CurrencyType CurrencyType => currency;
    public int TotalAmount { get; private set; }

    public void LoadState() => TotalAmount = currencyDB.Value;

    public void SaveState() => currencyDB.SetValue(TotalAmount + _promised);

    public bool HaveSufficientCurrency(int minAmount) => TotalAmount >= minAmount;

    public void Promise(int value)
    {
        _promised += value;
        SaveState();
    }

    public virtual void Add(int value, GameItemSource currencySource) => Change(value);

    /// <summary>Adds what <see cref="Promise"/> saved. Only this ends the promise: coins bought meanwhile are more.</summary>
    public void PayPromise(int value, GameItemSource currencySource)
    {
        EndPromise(value);
        Add(value, currencySource);
    }

    /// <summary>Takes back what <see cref="Promise"/> saved, unpaid.</summary>
    public void WithdrawPromise(int value)
    {
        EndPromise(value);
        SaveState();
    }

    public virtual void Deduct(int value, CurrencySink currencySink) => Change(-value);

    private void EndPromise(int value) => _promised -= Math.Min(value, _promised);

    private void Change(int amount)
    {
        TotalAmount += amount;
        SaveState();
    }
}
