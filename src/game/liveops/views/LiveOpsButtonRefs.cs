namespace KVKit.LiveOps;

/// <summary>The parts of an event's home button: a locked look, and an unlocked one with a timer and a bar.</summary>
public sealed class LiveOpsButtonRefs
{
    public Label TimerText;
    public Label UnlockingLevelText;
    public Label NotificationText;

    /// <summary>The badge that holds the count.</summary>
    public UiNode Notification;
    public Label OpenButtonText;
    public Button UnlockStateButton;
    public Button LockedStateButton;
    public UiNode UnlockButtonObj;
    public UiNode LockedButtonObj;
    public UiNode Exclamation;
    public UiNode InventoryGroup;
    public UiNode TimerBar;
    public UiNode OpenBtn;
    public UiNode ProgressObj;
    public Image FillBar;
    public Color WhiteColor;
    public Color GreenColor;

    /// <summary>The "+N" of an animated button; none on the others.</summary>
    public Label? KeysText;

    /// <summary>Plays the collecting clip of an animated button.</summary>
    public Animator? Animator;
}
