namespace KVKit.UI;

/// <summary>The parts of a spotlight. Hole and hands are anchored to the middle of the screen.</summary>
public sealed class TutorialMaskRefs
{
    public UiNode Container;

    /// <summary>The hole in the dimmed backdrop.</summary>
    public UiNode BackgroundSoftMaskTrasform;

    /// <summary>The ring that closes in on the hole.</summary>
    public UiNode BackgroundSoftMaskFrameTransform;
    public UiNode HandsContainer;
    public UiNode HandUp;
    public UiNode HandDown;
}

/// <summary>The parts of the view that puts a spotlight on a button.</summary>
public sealed class TutorialMaskViewRefs : BaseFullScreenViewRefs
{
    /// <summary>Covers the hole.</summary>
    public Button UseButton;
    public BaseTutorialMask BaseTutorialMask;
    public Vector2 HandOffset;
    public Vector3 Scale = Vector3.One;
}
