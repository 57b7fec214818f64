namespace KVKit.Store;

/// <summary>A bundle that counts down while it is shown and leaves at zero.</summary>
public sealed class TimedIAPBundleView(
    Button buyButton,
    Label priceText,
    Label bundleName,
    UiNode rewardsContainer,
    UiNode mainRewardContainer,
    Image? topImage,
    Template<RewardView> bundleRewardItemView,
    Template<RewardView> bundleMainRewardItemView,
    Label timer
)
    : BasicIAPBundleView(
        buyButton,
        priceText,
        bundleName,
        rewardsContainer,
        mainRewardContainer,
        topImage,
        bundleRewardItemView,
        bundleMainRewardItemView
    ),
        IClock
{
    private int _timeLeft;
    private MeasuredCountdown _countdown;
    private DateTime _endsAt;

    public override void Show(BaseIAPViewData data)
    {
        base.Show(data);
        SetState(true);
        Count(data.TimeLeft);
        Clock.Subscribe(this);
    }

    public override void Hide()
    {
        SetState(false);
        Clock.UnSubscribe(this);
    }

    // Every frame, so the card leaves in the frame its offer ends; the text changes once a second.
    public void Tick()
    {
        var left = Math.Max(_countdown.Left, 0);
        if (left > 0 && left != _timeLeft)
            timer.Text = Utility.GetTimeInDaysFormat(left);
        _timeLeft = left;
        if (_timeLeft <= 0)
        {
            // The offer being paid for stays on the card until the store answers.
            if (IsBuying)
                return;
            // The count can run a hair ahead of the offer's own clock, as the frame back from the background counts
            // as the longest frame whatever it took: an offer that still sells it counts on to its own end.
            if (OfferTimeLeft() is > 0 and var offered)
            {
                Count(offered);
                return;
            }
            Hide();
            FollowOffer();
        }
    }

    // The ticks stop while the app is away: back, the countdown takes the time away off what is left.
    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused)
        {
            var left = Math.Max((int)Math.Ceiling(TimeUtility.RemainingTime(_endsAt).TotalSeconds), 0);
            // A clock set back while away would lengthen it past its offer, which keeps within its own length; an
            // offer that has moved on or ended since is followed at once.
            if (!IsBuying && _IAPViewData.IAPListener is BaseOfferSystem)
                left = Math.Min(left, OfferTimeLeft() ?? 0);
            _countdown = new(left);
        }
    }

    protected override void PurchaseSuccessfull(IAPPurchaseResponseData response)
    {
        if (!response.IsIAPAvailable)
            Hide();
        if (response.CanUpdateIAPViewData)
            Show(response.IAPViewData);
    }

    private void Count(int seconds)
    {
        (_timeLeft, _countdown) = (seconds, new(seconds));
        // From the clock's whole second, as the time left is counted.
        _endsAt = TimeUtility.SecondsAfter(TimeUtility.EpochToDateTime(TimeUtility.CurrentEpochTime()), seconds);
        timer.Text = Utility.GetTimeInDaysFormat(_timeLeft);
    }

    private static StateSubscription<IClock> Clock => Configs.SystemConfigs.ClockSystem.FrameStateSubscription;
}
