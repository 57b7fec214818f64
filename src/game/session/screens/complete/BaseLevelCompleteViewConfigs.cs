namespace KVKit.LevelScreens;

/// <summary>The widths of the Next button: alone, and beside the video button.</summary>
public record BaseLevelCompleteViewConfigs(float NextButtonWidth, float NextButtonSmallWidth);
