namespace KVKit.Rewards;

/// <summary>A kind of reward. Level files and offers store the numbers.</summary>
public enum RewardType
{
    Lives,
    NoAds,
    BattlePass,
    Currency1,
    Currency2,
    Currency3,
    Currency4,
    Currency5,
    Booster1,
    Booster2,
    Booster3,
    Booster4,
    Booster5,
    Booster6,
    Booster7,
    Booster8,
    Booster9,
    Booster10,
    None,
    IncreaseTotalLives,
    Stars,
    Replay,
}
