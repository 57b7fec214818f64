namespace KVKit.Analytics;

/// <summary>The books of what the player earns and spends. Only the ads watched in this run are counted yet.</summary>
public sealed class UserJourneySystem : IModule
{
    public int InterstitialsWatched { get; private set; }
    public int RewardedVideosWatched { get; private set; }

    public void InterWatched() => InterstitialsWatched++;

    public void RvWatched() => RewardedVideosWatched++;

    public void CoinsEarned(GameItemSource coinSource, int coinsAmount) { }

    public void CoinsUsed(CurrencySink coinUsed, int coinsAmount) { }

    public void BoosterEarned(GameItemSource source, BoosterType boosterType, int amount) { }

    public void BoosterUsed(BoosterType boosterType, int amount) { }

    public void PowerUpEarned(GameItemSource source, PowerupTypes powerupType, int amount) { }

    public void PowerUpUsed(PowerupTypes powerupType, int amount) { }
}
