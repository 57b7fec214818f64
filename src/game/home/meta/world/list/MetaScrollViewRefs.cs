namespace KVKit.Meta;

/// <summary>The parts of the world list.</summary>
public sealed class MetaScrollViewRefs : BaseFullScreenViewRefs
{
    public Image Background;

    /// <summary>The list and its close button.</summary>
    public UiNode Container;
    public RecyclingList<MetaScrollViewItem> Scroller;
    public Button CloseButton;

    /// <summary>The preview and its buttons.</summary>
    public UiNode MetaView;
    public Node MetaContainer;
    public Label MetaWorldName;
    public Button BackButton;
    public Button HomeButton;
    public Animator CloudAnimator;
}

/// <summary>The parts of a cell of the world list.</summary>
public sealed class MetaScrollViewItemRefs
{
    public Button MetaWorldButton;
    public Image Background;

    /// <summary>A still picture of the finished world.</summary>
    public StageView MetaWorldImage;
    public Image MetaBannerImage;
    public Label MetaWorldNameText;
    public UiNode LockIcon;
    public UiNode TickIcon;
    public UiNode ProgressIcon;
    public Image MetaProgress;
    public Label MetaProgressText;

    /// <summary>What a locked world has instead of its own colours.</summary>
    public Color LockedColor;
}
