namespace KVKit.Configurations;

/// <summary>The timing of the level-end screens, in unscaled seconds, and the popups' animation.</summary>
public sealed class ViewConfig
{
    public float InGamePanelHideDelayOnLevelComplete { get; init; }
    public float LevelCompleteViewDelay { get; init; } = 1;

    public PopUpViewConfigs PopUpViewConfigs { get; init; } = new();
}
