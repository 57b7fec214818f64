namespace KVKit.LevelScreens;

/// <summary>The pieces of the revive popup.</summary>
public sealed class ReviveViewRefs : OffersPopUpViewRefs
{
    /// <summary>What slides away to make room for the warnings.</summary>
    public UiNode ReviveContainer;

    public Label ReviveHeader;
    public Image ReviveIcon;
    public Label ReviveMessage;
    public Label ExtraTimeText;
    public Label ReviveCostText;
    public Button ReviveWithCoinsButton;
    public Button ReviveWithRVButton;
    public Button CloseButton;
    public LivesPanelView LivesPanel;
    public WarningView WarningView;
}
