namespace KVKit.Game;

/// <summary>Where currency or an item came from.</summary>
public enum GameItemSource
{
    LevelComplete,
    PoolParty,
    BattlePass,
    RV,
    Market,
    DailyGift,
    Debugger,
    Coin,
}
