namespace KVKit.Store;

/// <summary>A card whose item can be taken again only after a wait, which it counts down.</summary>
public class DailyOfferIAPView(Button buyButton, Label priceText, RewardView rewardView, Label timer, UiNode timerObj)
    : BasicSingleIAPView(buyButton, priceText, rewardView),
        IClock
{
    protected int _TimeLeft;
    private MeasuredCountdown _countdown;

    public override void Initialize(IAPInteractionData context, BaseIAPViewData data, IIAPViewContainer container)
    {
        _IAPViewData = data;
        ShowWaitingLook();
        base.Initialize(context, data, container);
    }

    /// <summary>The look follows the time left, so a gift claimed elsewhere waits here too.</summary>
    public override void Show(BaseIAPViewData data)
    {
        base.Show(data);
        StartTimer(data.TimeLeft);
    }

    public override void Hide() => Clock.UnSubscribe(this);

    // Every frame, so the item is there in the frame its wait ends; the text changes once a second.
    public void Tick()
    {
        var left = _countdown.Left;
        if (left <= 0)
        {
            _TimeLeft = 0;
            MoveToAvailableState();
            return;
        }

        if (left != _TimeLeft)
            timer.Text = Utility.GetTimeInDaysFormat(_TimeLeft = left);
    }

    protected virtual void MoveToAvailableState()
    {
        BuyButton.Node.Active = true;
        timerObj.Active = false;
        Clock.UnSubscribe(this);
    }

    protected override void PurchaseSuccessfull(IAPPurchaseResponseData response)
    {
        _IAPViewData = response.IAPViewData;
        StartTimer(_IAPViewData.TimeLeft);
    }

    protected override void OnDisable()
    {
        Clock.UnSubscribe(this);
        base.OnDisable();
    }

    private static StateSubscription<IClock> Clock => Configs.SystemConfigs.ClockSystem.FrameStateSubscription;

    private void StartTimer(int timeLeft)
    {
        (_TimeLeft, _countdown) = (timeLeft, new(timeLeft));
        if (_TimeLeft <= 0)
        {
            MoveToAvailableState();
            return;
        }

        ShowWaitingLook();
        timer.Text = Utility.GetTimeInDaysFormat(_TimeLeft);
        Clock.Subscribe(this);
    }

    private void ShowWaitingLook()
    {
        BuyButton.Node.Active = false;
        timerObj.Active = true;
    }
}
