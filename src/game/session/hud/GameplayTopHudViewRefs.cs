namespace KVKit.LevelHud;

/// <summary>The pieces of the top HUD.</summary>
public sealed class GameplayTopHudViewRefs : BaseResourceViewRefs
{
    /// <summary>What slides out of the way of a booster.</summary>
    public UiNode TopHud;

    public UiNode TimerContainer;
    public Label LevelText;
    public UiNode HardIcon;
    public UiNode SuperHardIcon;
    public Button PauseButton;
}
