namespace KVKit.Lives;

/// <summary>The parts of the lives widget.</summary>
public sealed class LivesPanelViewRefs : BaseResourceViewRefs
{
    public Label LivesCountText;
    public Label LivesInfoText;

    /// <summary>The sign that lives can be added.</summary>
    public UiNode LivesButtonObject;
    public Button LivesButton;
    public UiNode LivesCountObject;
    public UiNode InfiniteLivesObject;
}
