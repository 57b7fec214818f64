namespace KVKit.MainMenu;

/// <summary>Opens the home screen, and tells each of its pages why.</summary>
public sealed class GameMenuSystem(MarketMainMenuSystem market, BaseMainMenuViewSystem mainMenu) : IModule
{
    /// <summary>The pages from left to right.</summary>
    public IReadOnlyList<BaseMenuViewSystem> Menus { get; } = [market, mainMenu];
    public MarketMainMenuSystem MarketSystem => market;
    public BaseMainMenuViewSystem MainMenuSystem => mainMenu;

    private static IUISystem UISystem => Configs.SystemConfigs.UISystem;

    /// <summary>None until the home screen has been open.</summary>
    private GameMenuView? GameMenu { get; set; }

    public void Initialize()
    {
        foreach (var menu in Menus)
            menu.Initialize();
    }

    void IModule.LoadHomeView(LoadHomeContextType contextType)
    {
        // The console's Go To Level loads the home over itself: it comes up again rather than being listed twice, where
        // the second showing kept the home from counting as bare.
        UISystem.HideView(Views.GameMenu);
        GameMenu = (GameMenuView)UISystem.ShowView(Views.GameMenu, contextType);
        LoadHomeView(contextType);
    }

    /// <summary>Loads the pages of a home screen that is open already.</summary>
    public void LoadHomeView(LoadHomeContextType contextType)
    {
        foreach (var menu in Menus)
            menu.LoadHomeView(contextType);
    }

    public void Hide()
    {
        UISystem.HideView(Views.GameMenu);
        foreach (var menu in Menus)
            menu.Hide();
    }

    /// <summary>Clears the bars and buttons away, to leave the meta alone on the screen.</summary>
    public void ForceMoveOut()
    {
        GameMenu?.ForceMoveOut();
        mainMenu.ForceMoveOut();
    }

    public void MoveIn() => GameMenu?.MoveIn();

    public void MoveOut() => GameMenu?.MoveOut();

    public void MoveOutPlayButton() => mainMenu.ForceMoveOutPlayButton();

    public void UpdatePlayButton(bool forced) => mainMenu.UpdatePlayButton(forced);

    public void SetBlockerState(bool state)
    {
        GameMenu?.SetBlockerState(state);
        mainMenu.SetBlockerState(state);
    }

    public void ShowMarket() => GameMenu?.ShowMarket();

    public void ShowMarketNotification() => GameMenu?.ShowMarketNotification();
}
