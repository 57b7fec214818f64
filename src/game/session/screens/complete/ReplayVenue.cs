namespace KVKit.LevelScreens;

/// <summary>A screen that offers replays, as ads, offers and analytics know it.</summary>
/// <param name="LifeClicked">What a press of the life button is logged as.</param>
/// <param name="FreeClicked">The same for the free button, if that is logged.</param>
/// <param name="TellsOfCoinsBeforeTaking">Whether a coin replay is logged as chosen, before its coins are taken.</param>
public sealed record ReplayVenue(
    string UiType,
    string AdPlacement,
    IAPOfferTriggerContext OfferContext,
    string LifeClicked,
    string? FreeClicked = null,
    bool TellsOfCoinsBeforeTaking = false
)
{
    public void LogClick(string placement) =>
        Configs.SystemConfigs.AnalyticsSystem.LogUIInteraction("replay_view", "button_clicked", placement, UiType);
}
