namespace KVKit.Ads;

/// <summary>The moments at which an interstitial may show.</summary>
public enum InterstitialPlacement
{
    LevelStart,
    Gameplay,
    LevelRestart,
    LevelFail,
    LevelComplete,
    Home,
}

/// <summary>A request for an ad. Every part of it may be left out.</summary>
public readonly record struct AdData(
    string? Placement = null,
    Action<bool>? CallBack = null,
    InterstitialPlacement InterstitialPlacement = default,
    bool CanShowOfferOnClose = false,
    bool ForceShow = false,
    GameReward? Reward = null
)
{
    public static implicit operator AdData(InterstitialPlacement placement) => new(InterstitialPlacement: placement);
}
