namespace KVKit.MainMenu;

/// <summary>The main menu over the star-gated map, which asks for a replay of a level that lacks stars.</summary>
public sealed class SagaMainMenuView(MainMenuViewRefs refs) : MainMenuView(refs)
{
    protected override bool IsReplayRequired(BaseLevelInfo levelInfo) =>
        StarTimerLevelSystem.Current.Progression.IsReplayRequired(levelInfo.LevelId);
}
