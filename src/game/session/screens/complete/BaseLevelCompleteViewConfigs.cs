namespace KVKit.LevelScreens;

/// <summary>The sizes of the Next button: alone, and beside the video button.</summary>
public class BaseLevelCompleteViewConfigs
{
    public required Vector2 NextButtonBaseSize { get; init; }
    public required Vector2 NextButtonSmallBaseSize { get; init; }
}
