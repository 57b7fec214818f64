namespace KVKit.Store;

/// <summary>
/// The shop: one scrolling list of cards, as a page of the home screen or over a running level. Its cards live as
/// long as it does; a section loses its card for good when its offer ends.
/// </summary>
public sealed class MarketView(MarketViewRefs refs)
    : BaseFullScreenView<MarketViewRefs>(refs),
        IIAPViewContainer,
        ILivesPanelHandler,
        ICurrencyUpdated,
        IShowsCoins,
        IClock,
        IIAPOfferPurchased
{
    private const float SlideTime = 0.6f;
    private const float OpenDepth = 2900;
    private const float CloseDepth = 3500;
    private const float BoopDelay = 0.7f;
    private const float CloseDelay = 0.75f;
    private const float ScrollTime = 0.75f;
    private const float GiftScrollDelay = 0.85f;

    private readonly List<PacksViewController> _packsViewControllers = [];
    private readonly List<BasicIAPBundleView> _offers = [];
    private bool _isOpenFromMainMenu;
    private readonly IAPInteractionData _interactionData = new(IAPInteractionContext.Market, default);
    private Vector3 _defaultPositionsContainer;
    private Sequence? _boopCard;
    private Tween? _scrollTween;
    private IMarketSystem _marketSystem = null!;
    private BaseIAPView? _battlePassOffer;
    private TimedIAPBundleView? _limitedOffer;
    private BaseIAPView? _removeAds;
    private FreeDailyOfferIAPView? _freeDailyGiftIAPView;
    private DailyOfferIAPView? _rvDailyGiftIAPView;
    private Action? _onHiddenCallback;
    private bool _isInitialized;
    private bool _isOfferBought;

    private static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>Over a level it hides the popups beneath, which would peek out round its panel.</summary>
    public override bool CoversPopupsBelow => !_isOpenFromMainMenu;

    /// <summary>For the home's page, which is set up before it is first shown.</summary>
    public void InitializeVariables(MarketViewModel model)
    {
        (_onHiddenCallback, _isOpenFromMainMenu) = (model.OnHiddenCallback, model.IsOpenFromMainMenu);
        // Changed in place: every card holds this one, and reports its purchases under what opened the shop now.
        _interactionData.IAPOfferTriggerContext = model.IAPOfferTriggerContext;
    }

    /// <summary>
    /// Asked of the offer itself: the card counts down only while it is shown, and the gift may have been taken in a
    /// level's shop since.
    /// </summary>
    public bool IsFreeDailyGiftAvailable() =>
        _freeDailyGiftIAPView is not null && _marketSystem.GetDailyGift() is { IsAvailable: true, TimeLeft: <= 0 };

    public override void Initialize()
    {
        if (_isInitialized)
            return;

        _isInitialized = true;
        base.Initialize();
        _marketSystem = Systems.MarketSystem;
        if (_marketSystem.GetBattlePassOffer() is [var pass, ..])
            MakeBattlePassCard(pass);
        if (_marketSystem.GetLimitedMarketOffer() is { IsAvailable: true } limited)
            _limitedOffer = Make(ViewRefs.TimedBundleIAPView, limited);
        if (_marketSystem.GetRemoveAdsOffer() is { IsAvailable: true } removeAds)
            _removeAds = Make(ViewRefs.RemoveAdsView, removeAds);
        foreach (var (type, group) in _marketSystem.GetMarketPacks())
        {
            var packs = ViewRefs.PacksViewController.Instantiate(ViewRefs.Content);
            packs.Initialize(_interactionData, group, type, this);
            _packsViewControllers.Add(packs);
        }
        foreach (var offer in _marketSystem.GetAvailableOffers())
            _offers.Add(Make(ViewRefs.BasicBundleIAPView, offer));
        if (_marketSystem.GetRVOffer() is { IsAvailable: true } video)
            _rvDailyGiftIAPView = Make(ViewRefs.RVOfferView, video);
        if (_marketSystem.GetDailyGift() is { IsAvailable: true } gift)
            _freeDailyGiftIAPView = Make(ViewRefs.DailyGiftView, gift);
        ViewRefs.LivesView.Initialize();
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
        _defaultPositionsContainer = ViewRefs.Container.LocalPosition;
    }

    public override void Show(object? model)
    {
        if (model is MarketViewModel opening)
        {
            // Asked for again while open (from a popup over it): whoever opened it first still hears it close.
            var earlier = Node.Active ? _onHiddenCallback : null;
            InitializeVariables(opening);
            _onHiddenCallback = earlier + _onHiddenCallback;
            if (!_isOpenFromMainMenu)
                Systems.AnalyticsSystem.ShopEntered(ViewType.ToString());
        }
        if (!_isOpenFromMainMenu)
            Systems.LevelSystem.LevelTimer.Hold(this);
        Initialize();
        base.Show(model);
        AnswerTaps(true);
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
        Systems.CurrencySystem.StateSubscription().Subscribe(this);
        Systems.ClockSystem.StateSubscription.Subscribe(this);
        foreach (var offers in Systems.IAPOffersSystem.Systems)
            offers.StateSubscription.Subscribe(this);
        ViewRefs.LivesView.Show(this);
        ViewRefs.CurrencyView.Show(new CurrencyViewData(_isOpenFromMainMenu));
        var padding = ViewRefs.VerticalLayoutGroup.Padding;
        var bottom = _isOpenFromMainMenu ? ViewRefs.ScrollPositionForMainMenu : ViewRefs.ScrollPositionForGameplay;
        ViewRefs.VerticalLayoutGroup.Padding = padding with { Bottom = bottom };
        ViewRefs.CloseBtn?.Node.Active = !_isOpenFromMainMenu;
        RefreshSections();
        if (_isOpenFromMainMenu)
        {
            ForceSnap(top: true);
            if (_freeDailyGiftIAPView?.IsAvailable() == true)
                ScrollView(top: false, GiftScrollDelay);
        }
        else
        {
            if (_limitedOffer is not null)
                BoopCard(_limitedOffer, BoopDelay);
            ViewRefs.Container.LocalPosition = _defaultPositionsContainer - new Vector3(0, OpenDepth, 0);
            AnimateView(isOpening: true);
        }
    }

    public override void Hide()
    {
        base.Hide();
        Systems.LevelSystem.LevelTimer.Release(this);
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
        Systems.CurrencySystem.StateSubscription().UnSubscribe(this);
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
        foreach (var offers in Systems.IAPOffersSystem.Systems)
            offers.StateSubscription.UnSubscribe(this);
        ViewRefs.LivesView.Hide();
        foreach (var offer in _offers)
            offer.Hide();
        _limitedOffer?.Hide();
        _removeAds?.Hide();
        _freeDailyGiftIAPView?.Hide();
        _rvDailyGiftIAPView?.Hide();
        var onHidden = _onHiddenCallback;
        _onHiddenCallback = null;
        onHidden?.Invoke();
    }

    public void PurchaseSucess(GameReward[] rewards, Vector3 position)
    {
        // Only the pass's card sells nothing to fly in: what it bought is the pass's golden half, shown on the pass.
        if (rewards.Length == 0)
            Systems.UISystem.ShowView(
                Views.BattlePassView,
                new BattlePassViewData(IsPurchased: true, IsFirstOpen: false, null)
            );
        ViewRefs.RewardAnimationController.PlayRewardsAnimation(rewards, position);
    }

    public void PurchaseFail() => Systems.UISystem.ShowView(Views.PurchaseFailedView);

    public UiNode CoinsPlace => ViewRefs.PopupCoinsPlace;

    public void OnLivesRefilled() => ViewRefs.CurrencyView.UpdateCountOnDeduction(Systems.LivesSystem.RefillCost, null);

    public void OnCurrencyUpdated(CurrencyType currency)
    {
        if (currency == CurrencyType.Coin)
            ViewRefs.CurrencyView.UpdateCurrency();
    }

    protected override void InitializeButtons() => ViewRefs.CloseBtn?.Clicked += Close;

    // The cards count their time by the clock's ticks, which stop while the app is away: back, each takes its offer's.
    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused && _isInitialized)
            RefreshSections();
    }

    // On the home screen it slides in with the strip of pages; over a level it rises from below.
    protected override void AnimateIn() { }

    private T Make<T>(Template<T> template, BaseIAPViewData data)
        where T : BaseIAPView
    {
        var card = template.Instantiate(ViewRefs.Content);
        card.Initialize(_interactionData, data, this);
        return card;
    }

    /// <summary>The pass's card has no countdown of its own: it goes in the second its season ends.</summary>
    public void Tick()
    {
        if (_battlePassOffer is { Node.Active: true, IsOnSale: false, IsBuying: false })
            RefreshBattlePass();
        if (_isOfferBought)
            FollowBoughtOffers();
    }

    public void IAPOfferPurchased() => _isOfferBought = true;

    // An offer bought on a screen over this one, as the pop-up offer over the home's page, left its card here selling
    // what is sold out until the next showing: it shows now what that showing would. A card of this shop that was
    // bought has already changed or gone.
    private void FollowBoughtOffers()
    {
        _isOfferBought = false;
        if (_limitedOffer is { Node.Active: true, IsOnSale: false })
            _limitedOffer = Refresh(_limitedOffer, _marketSystem.GetLimitedMarketOffer());
        if (_removeAds is { Node.Active: true, IsOnSale: false })
            _removeAds = Refresh(_removeAds, _marketSystem.GetRemoveAdsOffer());
    }

    private void MakeBattlePassCard(BaseIAPViewData pass)
    {
        _battlePassOffer = Make(ViewRefs.BattlePassOfferView, pass);
        _battlePassOffer.Node.MoveToBack();
    }

    private void RefreshSections()
    {
        RefreshBattlePass();
        RefreshOffers();
        _limitedOffer = Refresh(_limitedOffer, _marketSystem.GetLimitedMarketOffer());
        foreach (var packs in _packsViewControllers)
            packs.Show();
        RefreshRemoveAds();
        if (_freeDailyGiftIAPView is not null && _marketSystem.GetDailyGift() is { IsAvailable: true } gift)
            _freeDailyGiftIAPView.Show(_isOpenFromMainMenu, gift);
        else
            _freeDailyGiftIAPView = Drop(_freeDailyGiftIAPView);
        _rvDailyGiftIAPView = Refresh(_rvDailyGiftIAPView, _marketSystem.GetRVOffer());
    }

    private void RefreshBattlePass()
    {
        _battlePassOffer?.SetState(false);
        if (_marketSystem.GetBattlePassOffer() is not [var pass, ..])
            return;

        if (_battlePassOffer is null)
            MakeBattlePassCard(pass);
        else
            _battlePassOffer.Show(pass);
        _battlePassOffer!.SetState(true);
    }

    // There may be fewer offers than cards, or more: the cards are made again to match.
    private void RefreshOffers()
    {
        var offers = _marketSystem.GetAvailableOffers();
        if (offers.Count == _offers.Count)
        {
            foreach (var (card, offer) in _offers.Zip(offers))
                card.Show(offer);
            return;
        }

        var anchor = _offers.FirstOrDefault()?.Node.SiblingIndex;
        foreach (var card in _offers)
            card.Node.Destroy();
        _offers.Clear();
        foreach (var offer in offers)
        {
            var card = Make(ViewRefs.BasicBundleIAPView, offer);
            if (anchor is { } index)
                card.Node.SiblingIndex = index + _offers.Count;
            _offers.Add(card);
            card.Show(offer);
        }
    }

    private void RefreshRemoveAds()
    {
        var offer = _marketSystem.GetRemoveAdsOffer();
        if (_removeAds is not null)
        {
            _removeAds = Refresh(_removeAds, offer);
            return;
        }
        if (!offer.IsAvailable)
            return;

        // A new card goes where the first pack group stands, or at the top without one.
        _removeAds = Make(ViewRefs.RemoveAdsView, offer);
        _removeAds.Node.SiblingIndex = _packsViewControllers.FirstOrDefault()?.Node.SiblingIndex ?? 0;
        _removeAds.Show(offer);
    }

    private static T? Refresh<T>(T? card, BaseIAPViewData data)
        where T : BaseIAPView
    {
        if (card is null)
            return null;
        // The offer being paid for stays on its card until the store answers: on a phone the store's sheet sends the
        // game away, and an offer that ended meanwhile would take the answer to the offer that follows.
        if (card.IsBuying)
            return card;
        if (!data.IsAvailable)
            return Drop(card);

        card.Show(data);
        return card;
    }

    private static T? Drop<T>(T? card)
        where T : BaseIAPView
    {
        card?.Hide();
        card?.Node.Destroy();
        return null;
    }

    private void AnimateView(bool isOpening)
    {
        var container = ViewRefs.Container;
        container.KillTweens();
        var y = _defaultPositionsContainer.Y - (isOpening ? 0 : CloseDepth);
        container.TweenLocalMoveY(y, SlideTime).WithEase(isOpening ? Ease.OutBack : Ease.InBack).Unscaled();
    }

    private void BoopCard(BaseIAPView card, float delay)
    {
        // A boop cut short leaves the card part grown; the next starts from the card's own size, not from there.
        _boopCard?.Kill();
        var node = card.Node;
        var size = node.LocalScale = Vector3.One;
        var grown = size + new Vector3(0.05f, 0.05f, 0.05f);
        _boopCard = Tweens
            .Sequence()
            .AppendInterval(delay)
            .Append(node.TweenScale(grown, 0.2f))
            .Append(node.TweenScale(size, 0.2f))
            .Append(node.TweenScale(grown, 0.2f))
            .Append(node.TweenScale(size, 0.2f))
            .Unscaled()
            .WithTarget(this);
    }

    private void ScrollView(bool top, float delay)
    {
        _scrollTween?.Kill();
        var to = top ? 0 : ViewRefs.Scroller.MaxPosition;
        _scrollTween = Tweens
            .Delay(delay, () => _scrollTween = ViewRefs.Scroller.TweenTo(to, ScrollTime))
            .Unscaled()
            .WithTarget(this);
    }

    private void ForceSnap(bool top)
    {
        _scrollTween?.Kill();
        ViewRefs.Scroller.Position = top ? 0 : ViewRefs.Scroller.MaxPosition;
    }

    // A shop on its way out still stands over the screen, but its cards sell nothing more.
    private void Close()
    {
        AnswerTaps(false);
        AnimateView(isOpening: false);
        PlayButtonImpact();
        // Each asking stands in the stack of open views, though the shop shows once: a last one left listed would keep
        // the screen beneath from ever counting as bare again.
        Tweens.Delay(CloseDelay, () => Systems.UISystem.HideEveryShowing(ViewType)).Unscaled().WithTarget(this);
    }
}
