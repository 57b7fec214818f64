namespace KVKit.MainMenu;

/// <summary>The parts of the play button.</summary>
public sealed class PlayButtonViewRefs
{
    public UiNode HardObj;
    public UiNode SuperHardObj;
    public UiNode CompletedObj;
    public Label ButtonText;
    public UiNode Glow;

    /// <summary>The level's label.</summary>
    public UiNode SubTextChild;
    public Button PlayButton;
    public ButtonPressed ButtonPressed;
}
