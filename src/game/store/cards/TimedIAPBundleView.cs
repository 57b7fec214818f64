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

    public override void Show(BaseIAPViewData data)
    {
        base.Show(data);
        SetState(true);
        _timeLeft = data.TimeLeft;
        timer.Text = Utility.GetTimeInDaysFormat(_timeLeft);
        Clock.Subscribe(this);
    }

    public override void Hide()
    {
        SetState(false);
        Clock.UnSubscribe(this);
    }

    public void Tick()
    {
        if (_timeLeft <= 0)
        {
            Hide();
            return;
        }

        timer.Text = Utility.GetTimeInDaysFormat(_timeLeft);
        _timeLeft--;
    }

    protected override void PurchaseSuccessfull(IAPPurchaseResponseData response)
    {
        if (!response.IsIAPAvailable)
            Hide();
        if (response.CanUpdateIAPViewData)
            Show(response.IAPViewData);
    }

    private static StateSubscription<IClock> Clock => Configs.SystemConfigs.ClockSystem.StateSubscription;
}
