/*
 * Fills two side containers through a controller for live-ops buttons and one for offer buttons,
 * while a third slides the columns in and out. Initialize comes before Show, as it gives the
 * button controllers their containers. Sliding is separate from Show and Hide, so a caller that
 * wants both must ask for both.
 */
namespace KVKit.MainMenu;

/// <summary>The two columns at the main menu's sides, which events and offers put their buttons in.</summary>
public sealed class MainMenuButtonsController(Node leftContainer, Node rightContainer) : Component
{
    private readonly LiveOpsButtonsController _liveOpsButtonsController = new();
    private readonly IAPOfferButtonsController _fullScreenOfferButtonsController = new();
    private readonly ButtonsAnimationContoller _buttonsAnimationContoller = new([leftContainer], [rightContainer]);

    public void Initialize()
    {
        _buttonsAnimationContoller.Intialize();
        // The right container goes first here, but the left one goes first to the animation
        // controller.
        _liveOpsButtonsController.Initialize(rightContainer, leftContainer);
        _fullScreenOfferButtonsController.Initialize(rightContainer, leftContainer);
    }

    public void Show(LoadHomeContextType contextType)
    {
        _liveOpsButtonsController.Show(contextType);
        _fullScreenOfferButtonsController.Show();
    }

    public void Hide()
    {
        _liveOpsButtonsController.Hide();
        _fullScreenOfferButtonsController.Hide();
    }

    public void SlideIn() => _buttonsAnimationContoller.SlideIn();

    public void SlideOut() => _buttonsAnimationContoller.SlideOut();

    public void ForceSlideOut() => _buttonsAnimationContoller.ForceSlideOut();

    /// <summary>
    /// OnDisable removes the same method of the same object, so a resize moves the columns only
    /// while this is enabled.
    /// </summary>
    protected override void OnEnable() => Screen.Resized += _buttonsAnimationContoller.KeepAway;

    protected override void OnDisable() => Screen.Resized -= _buttonsAnimationContoller.KeepAway;

    public void PlayLiveOpsButtonCollectionAnimations(int progress, LoadHomeContextType contextType) =>
        _liveOpsButtonsController.PlayButtonCollectionAnimation(progress, contextType);
}
