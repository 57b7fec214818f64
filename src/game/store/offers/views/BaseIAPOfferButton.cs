namespace KVKit.Store;

/// <summary>The kinds of home button.</summary>
public enum OfferButtonType
{
    RemoveAds,
    LimitedOffers,
}

/// <summary>Hears that a home button's offers are over.</summary>
public interface IFullScreenOfferButtonListener
{
    void OffersFinised(OfferButtonType offerButtonType);
}

/// <summary>A home-screen button that opens an offer, and hears when that offer is bought.</summary>
public abstract class BaseIAPOfferButton(Button offerBtn, ButtonDirectionEnums mainMenuDirection)
    : Component,
        IIAPOfferPurchased
{
    protected OfferButtonType _OfferButtonType;
    protected BaseOfferSystem _OfferSystem = null!;
    protected IFullScreenOfferButtonListener? _ButtonListener;

    public ButtonDirectionEnums MainMenuButtonDirection => mainMenuDirection;

    public void IAPOfferPurchased() => OfferPurchased();

    public virtual void Initialize(
        OfferButtonType offerButtonType,
        IFullScreenOfferButtonListener buttonListener,
        BaseOfferSystem offerSystem
    )
    {
        (_OfferButtonType, _ButtonListener, _OfferSystem) = (offerButtonType, buttonListener, offerSystem);
        Show();
    }

    public virtual void Show() => _OfferSystem.StateSubscription.Subscribe(this);

    public virtual void Hide() => _OfferSystem.StateSubscription.UnSubscribe(this);

    public void SetState(bool state) => Node.Active = state;

    protected abstract void OfferPurchased();

    protected virtual void FullScreenOfferButtonClicked() => PlayButtonImpact();

    /// <summary>
    /// Goes out of sight and stops listening: a finished button that still heard its system's purchases would make
    /// the controller a second limited button beside the one it shows.
    /// </summary>
    protected void Finish()
    {
        Hide();
        SetState(false);
        _ButtonListener?.OffersFinised(_OfferButtonType);
    }

    protected void OpenOffer(Views view) =>
        Configs.SystemConfigs.UISystem.ShowView(
            view,
            new FullScreenOfferViewData(
                null,
                _OfferSystem.GetFullScreenOffer(),
                FullScreenOfferContext.Default,
                IAPOfferTriggerContext.OfferButtonClick
            )
        );

    protected override void OnEnable() => offerBtn.Clicked += FullScreenOfferButtonClicked;

    protected override void OnDisable() => offerBtn.Clicked -= FullScreenOfferButtonClicked;

    protected static void PlayButtonImpact() => ButtonImpact.Play();
}

/// <summary>The home button of the remove-ads offer.</summary>
public sealed class RemoveAdsOfferButton(Button offerBtn, ButtonDirectionEnums mainMenuDirection)
    : BaseIAPOfferButton(offerBtn, mainMenuDirection)
{
    protected override void FullScreenOfferButtonClicked()
    {
        base.FullScreenOfferButtonClicked();
        OpenOffer(Views.RemoveAdsFullScreenOffer);
    }

    protected override void OfferPurchased() => Finish();
}

/// <summary>The home button of the limited offer, with its artwork, its discount and a countdown.</summary>
public sealed class TimedIAPOfferButton(
    Button offerBtn,
    ButtonDirectionEnums mainMenuDirection,
    Label timer,
    UiNode buttonObjectContainer
) : BaseIAPOfferButton(offerBtn, mainMenuDirection)
{
    private string? _productID;
    private IAPOfferButtonContainer? _buttonObject;
    private IEnumerator<Wait>? _countdown;
    private bool _isShown;

    public override void Show()
    {
        base.Show();
        _isShown = true;
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        _isShown = false;
        // It runs on the runner, not on this button: out of sight it would count on to the end of an offer gone.
        Configs.SystemConfigs.CRRunnerSystem.StopCR(_countdown);
    }

    // Its countdown may have run out on a home left standing: an offer that ended gives way to the next, if any.
    protected override void FullScreenOfferButtonClicked()
    {
        base.FullScreenOfferButtonClicked();
        if (_OfferSystem.HasAvailableOffers())
            OpenOffer(Views.BasicFullScreenOffer);
        else
            Finish();
    }

    protected override void OfferPurchased()
    {
        if (_OfferSystem.HasAvailableOffers())
            Show();
        else
            Finish();
    }

    // The countdown counts the clock's ticks, which stop while the app is away: back, it takes its offer's time.
    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused && Node.Active)
            FollowOffer();
    }

    protected override void OnDestroy()
    {
        Configs.SystemConfigs.CRRunnerSystem.StopCR(_countdown);
        base.OnDestroy();
    }

    private void Refresh()
    {
        var data = _OfferSystem.GetOfferButtonViewData();
        if (data.ProductID != _productID)
        {
            _buttonObject?.Node.Destroy();
            _buttonObject = data.OfferButtonContainer?.Instantiate(buttonObjectContainer);
            _productID = data.ProductID;
            _buttonObject?.Initialize(data.DiscountPercentage);
        }
        // Counted afresh at every showing: the clock may have moved on while the game was away. A new countdown
        // replaces the old one, which would write over it.
        var runner = Configs.SystemConfigs.CRRunnerSystem;
        runner.StopCR(_countdown);
        runner.StartCR(_countdown = Countdown(data.TimeLeft, new(data.TimeLeft)));
    }

    // Every frame, so the button moves on in the frame its offer ends; the text changes once a second.
    private IEnumerator<Wait> Countdown(int timeLeft, MeasuredCountdown countdown)
    {
        for (int left = timeLeft, shown = 0; left > 0; left = countdown.Left)
        {
            if (left != shown)
                timer.Text = Utility.GetTimeInDaysFormat(shown = left);
            yield return Wait.Frame;
        }
        // Run out on the home, it would read its last second over an offer that has ended: it gives way at once to
        // the next offer, if any. Out of sight, the next showing counts afresh.
        if (timeLeft > 0 && _isShown)
            FollowOffer();
    }

    private void FollowOffer()
    {
        if (_OfferSystem.HasAvailableOffers())
            Refresh();
        else
            Finish();
    }
}
