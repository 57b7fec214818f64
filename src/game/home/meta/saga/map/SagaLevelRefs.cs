namespace KVKit.Meta;

/// <summary>The parts of a level button on a map.</summary>
public sealed class SagaLevelRefs
{
    public SagaFillBar FillBar;

    /// <summary>All but the fill bar: what rises when the level is the one to play.</summary>
    public UiNode Body;
    public Button Button;
    public ButtonSkin Skin;
    public ButtonPressed ButtonPressed;
    public Label LevelText;
    public UiNode GoldenBase;

    /// <summary>The dog that waits on the level to play.</summary>
    public UiNode Dog;
    public UiNode WhiteBase;
    public Image Ripple;
    public UiNode HardMark;
    public UiNode SuperHardMark;
}
