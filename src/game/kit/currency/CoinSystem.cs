/*
 * Extends the shared bookkeeping of a currency total by reporting each coin gain and spend to
 * UserJourneySystem.
 */
namespace KVKit.Currency;

/// <summary>Coins, whose comings and goings the user journeys record.</summary>
public sealed class CoinSystem(DBInt currencyDB) : BaseCurrencySystem(CurrencyType.Coin, currencyDB)
{
    public override void Add(int value, GameItemSource currencySource)
    {
        // The total is changed and saved before the report. PayPromise also comes through here, so
        // promised coins are recorded when paid, not when promised.
        base.Add(value, currencySource);
        Configs.SystemConfigs.UserJourneySystem.CoinsEarned(currencySource, value);
    }

    public override void Deduct(int value, CurrencySink currencySink)
    {
        base.Deduct(value, currencySink);
        Configs.SystemConfigs.UserJourneySystem.CoinsUsed(currencySink, value);
    }
}
