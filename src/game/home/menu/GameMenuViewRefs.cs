namespace KVKit.GameMenu;

/// <summary>The parts of the home screen around its pages.</summary>
public sealed class GameMenuViewRefs : BaseFullScreenViewRefs
{
    public UiNode NavBarTransform;

    /// <summary>From left to right, each at the place of its page.</summary>
    public ActionButtonView[] ActionButtonViews;
    public ScrollRectSnap Scroller;

    /// <summary>The seams between the pages, which show while they slide.</summary>
    public Image[] Dividers;
    public UiNode ComingSoonObject;
}
