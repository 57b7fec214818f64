namespace KVKit.LevelScreens;

/// <summary>Coins that the player is owed. However many paths lead to it, they are paid once.</summary>
internal sealed class CoinPayout(int amount, GameItemSource source, Action? onPaid = null)
{
    private bool _isPaid;

    public int Amount => amount;

    public void Pay()
    {
        if (_isPaid)
            return;

        _isPaid = true;
        Configs.SystemConfigs.CurrencySystem.PayPromisedCurrency(CurrencyType.Coin, amount, source);
        onPaid?.Invoke();
    }
}
