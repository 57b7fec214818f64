namespace KVKit.MainMenu;

/// <summary>The pages of the home screen, from left to right.</summary>
public enum GameMenuTypes
{
    Market,
    MainMenu,
}

/// <summary>Owns one page of the home screen. Pages live inside the game menu, never on the stack of views.</summary>
public abstract class BaseMenuViewSystem(GameMenuTypes menuType, Views viewId)
{
    public GameMenuTypes MenuType => menuType;
    public BaseUIViewController View => Configs.SystemConfigs.UISystem.GetView(viewId);

    public abstract void Initialize();

    public abstract void LoadHomeView(LoadHomeContextType contextType);

    public void Hide() => View.Hide();
}
