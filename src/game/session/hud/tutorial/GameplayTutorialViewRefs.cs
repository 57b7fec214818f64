namespace KVKit.LevelHud;

/// <summary>The tutorial's tip and its hand.</summary>
public sealed class GameplayTutorialViewRefs : BaseFullScreenViewRefs
{
    public UiNode TutorialTipTransform;
    public Label TutorialText;

    /// <summary>Its pivot is the fingertip.</summary>
    public UiNode HandContainer;

    public Image Hand;
    public Sprite IdleHand;
    public Sprite PressingHand;
}
