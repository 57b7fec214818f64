namespace KVKit.LevelScreens;

/// <summary>The pieces of a mechanic's introduction.</summary>
public sealed class MechanicUnlockViewRefs : BaseFullScreenViewRefs
{
    public Label Title;
    public Label Description;
    public Label Tip;
    public Image MechanicImage;
    public Graphic BgGlow;
    public Button ClaimButton;
}
