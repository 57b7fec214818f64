namespace KVKit.MainMenu;

/// <summary>The main menu without a map. After a win its play button shows the next level at once.</summary>
public sealed class WorldMainMenuSystem() : BaseMainMenuViewSystem(Views.WorldMainMenu)
{
    protected override void PlayButtonUpdate(ILevelSystem levelSystem, bool isLevelComplete) =>
        MainMenuView.UpdatePlayButton(levelSystem.ActiveLevelInfo, forceUpdate: !isLevelComplete);
}
