namespace KVKit.GameMenu;

/// <summary>The parts of a navigation button.</summary>
public sealed class ActionButtonViewRefs
{
    public Button Button;
    public UiNode DefaultIcon;

    /// <summary>The tab that rises over the plain icon. It is built in its raised place.</summary>
    public UiNode ActiveContainer;
    public UiNode ActiveIcon;
    public Image ActiveImageBg;
    public Label LabelText;
    public UiNode Notification;
    public Label NotificationCount;
}
