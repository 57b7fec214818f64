namespace KVKit.LevelFlows;

/// <summary>
/// Coins kept safe in the save before they are paid. The journeys book coins as they are paid, so a kill in between
/// would keep these out of them: the next launch books them.
/// </summary>
internal sealed class UnbookedCoins(string key, GameItemSource source)
{
    private readonly DBInt _amount = DBInt.Count(key);

    public void Keep(int amount) => _amount.SetValue(amount);

    /// <summary>Keeps coins that a save from before this record holds unbooked.</summary>
    public void KeepUnlessRecorded(int amount)
    {
        if (!DBManager.HasKey(_amount, key))
            Keep(amount);
    }

    public void Paid() => _amount.SetValue(0);

    public void BookKept()
    {
        if (_amount.Value <= 0)
            return;

        Configs.SystemConfigs.UserJourneySystem.CoinsEarned(source, _amount.Value);
        Paid();
    }
}
