namespace KVKit.Meta;

/// <summary>The parts of the map's replay offer.</summary>
public sealed class PreLevelProgressionPopupRefs : BasePopUpViewRefs
{
    public Image HeaderImage;
    public Label LevelText;
    public Image StarsBG;
    public UiNode[] Stars;
    public Label DescriptionText;
    public ReplayButtons ReplayButtons;
    public Button CloseButton;
}
