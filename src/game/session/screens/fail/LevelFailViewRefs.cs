namespace KVKit.LevelScreens;

/// <summary>The pieces of the fail screen.</summary>
public sealed class LevelFailViewRefs : BasePopUpViewRefs
{
    public Button NextButton;
    public Button HomeButton;
    public UiNode LimitedLivesObject;
    public UiNode InfiniteLivesObject;
    public LivesPanelView LivesPanel;
}
