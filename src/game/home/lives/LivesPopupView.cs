namespace KVKit.Lives;

/// <summary>Grants the lives that the popup has sold.</summary>
public interface ILivesPopupHandler
{
    void OnClickCoinLiveRefillButton();
    void OnClickAdLiveRefillButton();
}

/// <summary>The model of the lives popup.</summary>
public sealed record LivesPopupViewContext(ILivesPopupHandler Handler);

/// <summary>Sells a full set of lives for coins, or a few for a video.</summary>
public sealed class LivesPopupView(LivesPopupViewRefs refs, LivesViewConfigs configs)
    : OffersPopUpView<LivesPopupViewRefs>(refs),
        IClock
{
    public const int RefillHearts = 5;
    private const float BattlePassTime = 2;

    private ILivesPopupHandler? _handler;

    /// <summary>Hearts are in the air; those of a refill bring what is not granted yet.</summary>
    private bool _rvSequenceActive;

    /// <summary>The banner of the level beneath, put away: it would cover the foot of the strip of offers.</summary>
    private bool _isBannerAside;

    /// <summary>The home's navigation bar, put away: the strip of offers stands where it is.</summary>
    private bool _isNavBarAside;

    /// <summary>The popup makes way for the coin offers, which bring it back.</summary>
    private bool _isMakingWay;

    private static LivesSystem Lives => Systems.LivesSystem;
    private bool CanSell => !_rvSequenceActive && !Lives.IsFull;

    public override void Show(object? model)
    {
        _handler = ModelAs<LivesPopupViewContext>(model).Handler;
        // Over a level, reached from its shop, the board lies out of reach beneath.
        Systems.LevelSystem.LevelTimer.Hold(this);
        base.Show(model);
        PutBannerAside();
        ViewRefs.Blocker.Active = false;
        ViewRefs.LevelEndOffersView.AnswerTaps(true);
        ViewRefs.LiveRefillCostText.Text = $"{Lives.RefillCost}";
        SetLivesState();
        ViewRefs.CurrencyView.Show(null);
        StandCoinsOnThoseBeneath();
        if (
            PlaceOffers(LevelEndType.LifeDeduction, configs.ContianerPosYWithOffers, configs.ContianerPosYWithoutOffers)
        )
            PutNavBarAside();
        ViewRefs.LevelEndOffersView.Show();
        Systems.AdSystem.LoadRewardedAd();
    }

    public override void Hide()
    {
        base.Hide();
        Systems.LevelSystem.LevelTimer.Release(this);
        BringNavBarBack();
        // A bought pass's page stands over the level a while longer; the banner waits for it.
        if (!_isMakingWay && !Systems.UISystem.IsViewActive(Views.BattlePassView))
            BringBannerBack();
    }

    public void Tick() => SetLivesState();

    protected override void OnLateUpdate() => StandCoinsOnThoseBeneath();

    public override void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition)
    {
        PlayPurchase(rewards, viewPosition, AfterPass);
        Tweens.Delay(rewards.Length > 0 ? PurchasedRewardsTime : BattlePassTime, CloseView).Unscaled().WithTarget(this);
    }

    protected override void RegisterEvents()
    {
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
        Systems.ClockSystem.StateSubscription.Subscribe(this);
        base.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
        base.UnregisterEvents();
    }

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += OnClickCloseButton;
        ViewRefs.CoinLiveRefillButton.Clicked += OnClickCoinLiveRefillButton;
        ViewRefs.AdLiveRefillButton.Clicked += OnClickAdLiveRefillButton;
    }

    private void SetLivesState()
    {
        // Unlimited lives bought here run while the lives still come back one by one: their time is no next life's.
        var (isFull, isUnlimited) = (Lives.IsFull, Lives.IsInfiniteLivesActive);
        (ViewRefs.ClockObject.Active, ViewRefs.UnlimitedObject.Active, ViewRefs.LivesFullObject.Active) = (
            !isFull && !isUnlimited,
            !isFull && isUnlimited,
            isFull
        );
        ViewRefs.ClockTime.Text = ViewRefs.UnlimitedTime.Text = Lives.GetLivesTimeToShow();
        ViewRefs.LivesCount.Text = $"{Lives.LivesCount}";
        // A life that comes due while the popup is up leaves less for the video to bring.
        ViewRefs.LivesOnRVText.Text = $"+{Lives.LivesForVideo}";
        Skin(ViewRefs.CoinLiveRefillButton, ButtonColor.Green);
        Skin(ViewRefs.AdLiveRefillButton, ButtonColor.Orange);

        void Skin(Button button, ButtonColor color) =>
            button
                .Node.Require<ButtonSkin>()
                .Apply(configs.Buttons.ButtonsViewData[Lives.IsFull ? ButtonColor.Grey : color]);
    }

    private void OnClickCloseButton()
    {
        if (_rvSequenceActive)
            return;
        CloseView();
        PlayButtonImpact();
    }

    private void OnClickCoinLiveRefillButton()
    {
        if (!CanSell)
            return;
        if (Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, Lives.RefillCost))
        {
            FlyHearts(RefillHearts, ViewRefs.CoinLiveRefillButton, RefillForCoins);
        }
        else
        {
            TriggerOffersFlow(_handler);
            _isMakingWay = true;
            HideSelf();
            _isMakingWay = false;
        }
        PlayButtonImpact();
    }

    /// <summary>The popup's counter stands over its host's, and counts down the coins that the refill took.</summary>
    private void RefillForCoins()
    {
        var coins = Systems.CurrencySystem.GetCurrency(CurrencyType.Coin);
        _handler?.OnClickCoinLiveRefillButton();
        if (Systems.CurrencySystem.GetCurrency(CurrencyType.Coin) < coins)
            ViewRefs.CurrencyView.CountDownFrom(coins);
    }

    private void OnClickAdLiveRefillButton()
    {
        if (!CanSell)
            return;
        Systems.AdSystem.ShowRewardedAd("purchase_life", new GameReward(RewardType.Lives, 1), AdShown);
        PlayButtonImpact();
    }

    /// <summary>The watched video's lives are granted at once, so a game ended while the heart flies keeps them.</summary>
    private void AdShown()
    {
        _handler?.OnClickAdLiveRefillButton();
        FlyHearts(1, ViewRefs.AdLiveRefillButton);
    }

    /// <summary>The popup makes way for the coin offers, and comes back when they close.</summary>
    private void TriggerOffersFlow(ILivesPopupHandler? handler)
    {
        var (isOverLevel, isOverEditorLevel) = (
            Systems.GameSystem.IsLevelInProgress,
            Systems.EditorLevelSystem.IsEditorLevel
        );
        Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
            new(
                RewardType.Currency1,
                IsMainMenu: false,
                IAPOfferTriggerContext.LivesPopup,
                OnFlowClose: () => ComeBack(handler, isOverLevel, isOverEditorLevel)
            )
        );
    }

    /// <summary>
    /// Not once unlimited lives were bought there, which leave it nothing to sell and no life to wait for, nor over a
    /// level that has ended meanwhile, as a dog diving home ends it and closes the shop, nor over the level that the
    /// editor's Play starts, which closes the shop as it puts every view away; the banner it put away then comes back.
    /// An offer bought ends the flow as it is answered, and its rewards are granted just after: it looks a frame later.
    /// </summary>
    private void ComeBack(ILivesPopupHandler? handler, bool isOverLevel, bool isOverEditorLevel) =>
        Runtime.NextFrame(() =>
        {
            if (Systems.UISystem.IsViewActive(Views.LivesPopup))
                return;
            var isLevelOver = isOverLevel && !Systems.GameSystem.IsLevelInProgress;
            var isEditorsPlay = isOverEditorLevel != Systems.EditorLevelSystem.IsEditorLevel;
            if (handler is not null && !Lives.IsInfiniteLivesActive && !isLevelOver && !isEditorsPlay)
                Systems.UISystem.ShowView(Views.LivesPopup, new LivesPopupViewContext(handler));
            else
                BringBannerBack();
        });

    private void FlyHearts(int count, Button origin, Action? grant = null)
    {
        _rvSequenceActive = true;
        // The popup closes once they have landed, and a purchase begun meanwhile would answer it gone.
        ViewRefs.LevelEndOffersView.AnswerTaps(false);
        ViewRefs.Hearts.PlayAdSmallHeartEffect(count, origin.Node, OnLanded, CloseView);

        void OnLanded()
        {
            _rvSequenceActive = false;
            grant?.Invoke();
            SetLivesState();
        }
    }

    private void AfterPass()
    {
        SetLivesState();
        if (!Systems.UISystem.IsViewActive(Views.LivesPopup))
            BringBannerBack();
    }

    private void CloseView() => AnimateOut(HideSelf);

    /// <summary>
    /// Laid out over the home's bar, the counter would stand on a level's clock or the shop's title: it stands on the
    /// coins of the nearest screen beneath that shows some, following them as they slide in, or as laid out when none
    /// does.
    /// </summary>
    private void StandCoinsOnThoseBeneath()
    {
        var ours = (UiNode)ViewRefs.CurrencyView.Node;
        var shift = CoinsBeneath() is { } place ? place.WorldRect.Center - ours.WorldRect.Center : -ours.LayoutOffset;
        if (shift == Vector2.Zero)
            return;
        ours.LayoutOffset += shift;
        ours.AnchoredPosition += shift;
    }

    /// <summary>Of the screens listed before this popup's latest showing: those opened over it lie above.</summary>
    private UiNode? CoinsBeneath()
    {
        var open = Systems.UISystem.OpenViews;
        var latest = open.Count - 1;
        while (latest >= 0 && open[latest] != this)
            latest--;
        // While it is being shown it is not listed yet, and all lie beneath.
        for (var i = (latest < 0 ? open.Count : latest) - 1; i >= 0; i--)
            if (open[i] is IShowsCoins { CoinsPlace: { ActiveInScene: true } place })
                return place;
        return null;
    }

    /// <summary>Over the home, the strip of offers below the panel would run into the navigation bar.</summary>
    private void PutNavBarAside()
    {
        if (!Systems.UISystem.IsViewActive(Views.GameMenu))
            return;
        Systems.GameMenuSystem.MoveOut();
        _isNavBarAside = true;
    }

    private void BringNavBarBack()
    {
        if (!_isNavBarAside)
            return;
        _isNavBarAside = false;
        Systems.GameMenuSystem.MoveIn();
    }

    private void PutBannerAside()
    {
        if (!Systems.AdSystem.IsBannerShowing)
            return;
        Systems.AdSystem.HideBannerAd(default);
        _isBannerAside = true;
    }

    private void BringBannerBack()
    {
        if (!_isBannerAside)
            return;
        _isBannerAside = false;
        if (Systems.GameSystem.IsLevelInProgress)
            Systems.AdSystem.ShowBannerAd(default);
    }
}
