namespace KVKit.Lives;

/// <summary>Grants the lives that the popup has sold. It is the popup's model.</summary>
public interface ILivesPopupHandler
{
    void OnClickCoinLiveRefillButton();
    void OnClickAdLiveRefillButton();
}

/// <summary>Sells a full set of lives for coins, or a few for a video.</summary>
public sealed class LivesPopupView(LivesPopupViewRefs refs, LivesViewConfigs configs)
    : BasePopUpView<LivesPopupViewRefs>(refs),
        IClock,
        IIAPViewContainer,
        ICurrencyUpdated
{
    public const int RefillHearts = 5;
    private const float PurchasedRewardsTime = 3;
    private const float BattlePassTime = 2;

    private ILivesPopupHandler? _handler;
    private bool _areHeartsFlying;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static LivesSystem Lives => Systems.LivesSystem;
    private bool CanSell => !_areHeartsFlying && !Lives.IsFull;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.LevelEndOffersView.Initialize(this);
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
    }

    public override void Show(object? model)
    {
        _handler = ModelAs<ILivesPopupHandler>(model);
        base.Show(model);
        ViewRefs.Blocker.Active = false;
        ViewRefs.LiveRefillCostText.Text = $"{Lives.RefillCost}";
        ViewRefs.LivesOnRVText.Text = $"+{Lives.LivesOnRV}";
        SetLivesState();
        ViewRefs.CurrencyView.Show(null);

        var hasOffers = ViewRefs.LevelEndOffersView.SetAvailableOffers(LevelEndType.LifeDeduction);
        var height = hasOffers ? configs.ContianerPosYWithOffers : configs.ContianerPosYWithoutOffers;
        ViewRefs.ContainerRect?.AnchoredPosition = new(0, height);
        ViewRefs.LevelEndOffersView.Show();
        Systems.AdSystem.LoadRewardedAd();
    }

    public override void Hide()
    {
        base.Hide();
        this.KillTweens();
        ViewRefs.LevelEndOffersView.Hide();
    }

    public void Tick() => SetLivesState();

    public void OnCurrencyUpdated(CurrencyType currency) => ViewRefs.CurrencyView.UpdateCurrency();

    public void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition)
    {
        ViewRefs.Blocker.Active = true;
        if (rewards.Length > 0)
            ViewRefs.RewardAnimationController.PlayRewardsAnimation(rewards, viewPosition + Vector3.UnitY);
        else
            Systems.UISystem.ShowView(
                Views.BattlePassView,
                new BattlePassViewData(IsPurchased: true, IsFirstOpen: false, SetLivesState)
            );
        ViewRefs.LevelEndOffersView.IAPPurchased();
        Tweens.Delay(rewards.Length > 0 ? PurchasedRewardsTime : BattlePassTime, Close).Unscaled().WithTarget(this);
    }

    public void PurchaseFail() => Systems.UISystem.ShowView(Views.PurchaseFailedView);

    protected override void RegisterEvents()
    {
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
        Systems.ClockSystem.StateSubscription.Subscribe(this);
        Systems.CurrencySystem.StateSubscription().Subscribe(this);
    }

    protected override void UnregisterEvents()
    {
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
        Systems.CurrencySystem.StateSubscription().UnSubscribe(this);
    }

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += OnClickCloseButton;
        ViewRefs.CoinLiveRefillButton.Clicked += OnClickCoinLiveRefillButton;
        ViewRefs.AdLiveRefillButton.Clicked += OnClickAdLiveRefillButton;
    }

    private void SetLivesState()
    {
        (ViewRefs.ClockObject.Active, ViewRefs.LivesFullObject.Active) = (!Lives.IsFull, Lives.IsFull);
        ViewRefs.ClockTime.Text = Lives.GetLivesTimeToShow();
        ViewRefs.LivesCount.Text = $"{Lives.LivesCount}";
        Skin(ViewRefs.CoinLiveRefillButton, ButtonColor.Green);
        Skin(ViewRefs.AdLiveRefillButton, ButtonColor.Orange);

        void Skin(Button button, ButtonColor color) =>
            button
                .Node.Require<ButtonSkin>()
                .Apply(configs.Buttons.ButtonsViewData[Lives.IsFull ? ButtonColor.Grey : color]);
    }

    private void OnClickCloseButton()
    {
        if (_areHeartsFlying)
            return;
        Close();
        PlayButtonImpact();
    }

    private void OnClickCoinLiveRefillButton()
    {
        if (!CanSell)
            return;
        if (Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Lives.RefillCost))
        {
            FlyHearts(RefillHearts, ViewRefs.CoinLiveRefillButton, () => _handler?.OnClickCoinLiveRefillButton());
        }
        else
        {
            Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.LivesPopup)
            );
            HideSelf();
        }
        PlayButtonImpact();
    }

    private void OnClickAdLiveRefillButton()
    {
        if (!CanSell)
            return;
        Systems.AdSystem.ShowRewardedAd(
            "purchase_life",
            new GameReward(RewardType.Lives, 1),
            () => FlyHearts(1, ViewRefs.AdLiveRefillButton, () => _handler?.OnClickAdLiveRefillButton())
        );
        PlayButtonImpact();
    }

    private void FlyHearts(int count, Button origin, Action grant)
    {
        _areHeartsFlying = true;
        ViewRefs.Hearts.Play(count, origin.Node, OnLanded, Close);

        void OnLanded()
        {
            _areHeartsFlying = false;
            grant();
            SetLivesState();
        }
    }

    private void Close() => AnimateOut(HideSelf);
}
