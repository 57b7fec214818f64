namespace KVKit.MainMenu;

/// <summary>The two columns at the main menu's sides, which events and offers put their buttons in.</summary>
public sealed class MainMenuButtonsController(Node leftContainer, Node rightContainer) : Component
{
    private readonly LiveOpsButtonsController _liveOpsButtons = new();
    private readonly IAPOfferButtonsController _offerButtons = new();
    private readonly ButtonsAnimationContoller _animation = new([leftContainer], [rightContainer]);

    public void Initialize()
    {
        _animation.Intialize();
        _liveOpsButtons.Initialize(rightContainer, leftContainer);
        _offerButtons.Initialize(rightContainer, leftContainer);
    }

    public void Show(LoadHomeContextType contextType)
    {
        _liveOpsButtons.Show(contextType);
        _offerButtons.Show();
    }

    public void Hide()
    {
        _liveOpsButtons.Hide();
        _offerButtons.Hide();
    }

    public void SlideIn() => _animation.SlideIn();

    public void ForceSlideOut() => _animation.ForceSlideOut();

    public void PlayLiveOpsButtonCollectionAnimations(int progress, LoadHomeContextType contextType) =>
        _liveOpsButtons.PlayButtonCollectionAnimation(progress, contextType);
}
