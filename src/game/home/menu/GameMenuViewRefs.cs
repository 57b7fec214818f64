namespace KVKit.GameMenu;

/// <summary>The parts of the home screen around its pages.</summary>
public sealed class GameMenuViewRefs : BaseFullScreenViewRefs
{
    public UiNode NavBarTransform;
    public ActionButtonView MarketButton;
    public ActionButtonView HomeButton;
    public ActionButtonView ComingSoonButton;
    public ScrollRectSnap Scroller;

    /// <summary>The seam between the pages, which shows while they slide.</summary>
    public Image Divider;
    public UiNode ComingSoonObject;
}
