/*
 * Checks the currency system and the coin counter that shows it, in a game that starts with 30
 * saved coins.
 */
namespace Tintrove.Tests;

public sealed class CurrencyTests : IDisposable, ICurrencyUpdated
{
    private readonly TestGame _game = new(new() { Saved = { ["Coins"] = 30 } });
    private readonly List<(CurrencyType, int)> _heard = [];

    private ICurrencySystem Currencies => _game.Systems.CurrencySystem;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Reads the balance during the announcement, so _heard also shows that the new amount was in
    /// place before subscribers were told.
    /// </summary>
    void ICurrencyUpdated.OnCurrencyUpdated(CurrencyType currency) =>
        _heard.Add((currency, Currencies.GetCurrency(currency)));

    [Fact]
    public void Changes_are_announced_and_saved_even_below_zero()
    {
        Assert.True(Currencies.HaveSufficientCurrency(CurrencyType.Coin, 30));
        Assert.False(Currencies.HaveSufficientCurrency(CurrencyType.Coin, 31));
        Currencies.StateSubscription().Subscribe(this);

        // A deduction larger than the balance is not refused: 30 less 50 leaves -20, so callers
        // must ask HaveSufficientCurrency first.
        Currencies.DeductCurrency(CurrencyType.Coin, 50, CurrencySink.Revive);
        Currencies.AddCurrency(CurrencyType.Cash, 4, GameItemSource.Market);
        _game.QuitAndRelaunch();

        Assert.Equal([(CurrencyType.Coin, -20), (CurrencyType.Cash, 4)], _heard);
        Assert.Equal((-20, 4), (_game.Preferences.GetInt("Coins"), Currencies.GetCurrency(CurrencyType.Cash)));
    }

    [Fact]
    public void The_counter_counts_down_before_it_calls_back_also_while_time_stands_still()
    {
        TestView.Open(_game, Widgets.CoinCounter(out var counter));
        counter.Show(null);
        // Game time stands still from here, so the count can only advance on unscaled time.
        Time.Scale = 0;
        var calls = 0;

        counter.UpdateCountOnDeduction(20, () => calls++);
        _game.Run(0.25f);
        Assert.Equal("25", _game.Read("CoinCounter"));
        _game.Run(0.45f);
        // After 0.7 seconds the text has reached 10, but the callback comes only within the next
        // 0.1 second.
        Assert.Equal(("10", 0), (_game.Read("CoinCounter"), calls));
        _game.Run(0.1f);
        // The counter changes just its text; the balance is still 30.
        Assert.Equal((1, 30), (calls, Currencies.GetCurrency(CurrencyType.Coin)));
    }

    [Fact]
    public void A_tap_on_the_counter_opens_the_market()
    {
        TestView.Open(_game, Widgets.CoinCounter(out var counter));
        counter.Show(new CurrencyViewData(IsMainMenu: false));

        _game.Click("CoinCounter/MarketButton");

        Assert.True(_game.IsShowing(Views.Shop));
    }
}
