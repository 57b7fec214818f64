namespace KVKit.Store;

/// <summary>The daily gift's card, which lights the home's market badge when the gift is ready again.</summary>
public sealed class FreeDailyOfferIAPView(
    Button buyButton,
    Label priceText,
    RewardView rewardView,
    Label timer,
    UiNode timerObj
) : DailyOfferIAPView(buyButton, priceText, rewardView, timer, timerObj)
{
    private bool _isOpenFromMainMenu;

    public bool IsAvailable() => _TimeLeft <= 0;

    public void Show(bool isOpenFromMainMenu, BaseIAPViewData data)
    {
        _isOpenFromMainMenu = isOpenFromMainMenu;
        Show(data);
    }

    protected override void MoveToAvailableState()
    {
        base.MoveToAvailableState();
        if (_isOpenFromMainMenu)
            Configs.SystemConfigs.GameMenuSystem.ShowMarketNotification();
    }
}
