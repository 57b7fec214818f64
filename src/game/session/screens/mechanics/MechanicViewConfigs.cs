namespace KVKit.LevelScreens;

/// <summary>How one mechanic is introduced. The tip may be empty.</summary>
public sealed record MechanicViewConfigs(
    MechanicTypes MechanicType,
    Sprite MechanicSprite,
    Color BgGlowColor,
    string Title,
    string Description,
    string Tip = ""
);
