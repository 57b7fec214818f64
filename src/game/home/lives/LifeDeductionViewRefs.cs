namespace KVKit.Lives;

/// <summary>The parts of the popup that asks before a level is left.</summary>
public sealed class LifeDeductionViewRefs : BasePopUpViewRefs
{
    /// <summary>What the warnings push aside.</summary>
    public UiNode LifeContainer;

    /// <summary>Says that a life will be lost, above the lives.</summary>
    public UiNode LossNotice;
    public LivesPanelView LivesPanel;
    public Label Title;
    public Button ReplayButton;
    public Button CloseButton;
    public Button ResumeButton;
    public Button HomeButton;
    public WarningView WarningView;
    public UiNode Blocker;
}
