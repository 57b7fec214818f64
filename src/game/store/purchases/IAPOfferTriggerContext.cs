namespace KVKit.Store;

/// <summary>What opened an offer or the market.</summary>
public enum IAPOfferTriggerContext
{
    GameLaunch,
    GameResume,
    LevelComplete,
    InterWatched,
    MainMenu,
    Revive,
    BoosterClick,
    PowerUpClick,
    CoinsClick,
    OfferButtonClick,
    Market,
    LivesPopup,
    BattlePass,
    ReplayMainMenu,
    ReplayLevelComplete,
}
