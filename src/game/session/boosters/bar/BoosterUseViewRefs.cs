namespace KVKit.Boosters;

/// <summary>The pieces of a booster's button.</summary>
public sealed class BoosterUseViewRefs
{
    public Button UseButton;
    public BoosterButtonPressed ButtonPressed;

    /// <summary>All of the button but its bubble.</summary>
    public UiNode Body;

    public UiNode Icon;
    public UiNode InventoryObject;
    public Label InventoryText;
    public UiNode CostObject;
    public Label CostText;
    public UiNode CostObjectRVDriven;
    public UiNode LockedObject;
    public Label UnlockLevelText;
    public UiNode UnlockBubbleObject;
    public Label UnlockLevelBubbleText;
}
