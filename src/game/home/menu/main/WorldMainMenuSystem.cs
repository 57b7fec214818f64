namespace KVKit.MainMenu;

/// <summary>The main menu without a map. After a win its play button shows the next level at once.</summary>
public sealed class WorldMainMenuSystem() : BaseMainMenuViewSystem(Views.WorldMainMenu)
{
    protected override BaseLevelInfo LevelAfterWin => Systems.LevelSystem.ActiveLevelInfo;
}
