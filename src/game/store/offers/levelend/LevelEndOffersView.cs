namespace KVKit.Store;

/// <summary>The popups that have a strip of offers.</summary>
public enum LevelEndType
{
    Revive,
    LifeDeduction,
}

/// <summary>The parts of a strip of offers.</summary>
public sealed class LevelEndOffersViewRefs
{
    public Label RewardText = null!;
    public UiNode OffersContainer = null!;
    public Template<Image> Toggle = null!;
    public UiNode ToggleContainer = null!;
    public PageSnapper SimpleScroll = null!;
    public Template<UiNode>? ReviveTimeFloater;
    public bool CanShowReviveFloater;
    public Vector2 FloaterPosition;
}

/// <summary>
/// The offers of the moment in a level-end popup, one card a page with a dot for each. One card is made per product
/// for the popup's whole life, and shown again when its product comes back. A card whose offer ends while it is shown,
/// as the pass's does with its season, goes with its dot.
/// </summary>
public sealed class LevelEndOffersView(LevelEndOffersViewRefs refs) : Component, IClock
{
    private const int MostSpareDots = 10;
    private const float FloaterDelay = 0.1f;
    private const string RewardFormat = "CONTINUE WITH\n<size=140%>+{0} </size><size=115%>TIME</size>";

    private readonly Dictionary<string, BaseIAPView> _iapDict = [];
    private IIAPViewContainer? _viewContainerHandler;
    private Pool<Image> _toggleButtons = null!;
    private List<BaseIAPViewData> _offers = [];

    public void Initialize(IIAPViewContainer container)
    {
        _iapDict.Clear();
        _viewContainerHandler = container;
        _toggleButtons = new Pool<Image>(refs.ToggleContainer.Parent, refs.Toggle, 0, MostSpareDots);
        // Only the revive gives time back; over the lives popup the line would promise what nothing there gives.
        refs.RewardText.Node.Active = refs.CanShowReviveFloater;
        refs.SimpleScroll.PageChanged += MarkPage;
    }

    /// <summary>Says whether there is anything to show.</summary>
    public bool SetAvailableOffers(LevelEndType levelEndType)
    {
        var offers = Configs.SystemConfigs.IAPOffersSystem;
        _offers = levelEndType == LevelEndType.Revive ? offers.GetLevelFailOffers() : offers.GetLifeDeductionOffers();
        return _offers.Count > 0;
    }

    public void Show()
    {
        Node.Active = true;
        // Remote terms that came since the popup first showed change what a revive gives.
        refs.RewardText.Text = string.Format(RewardFormat, Configs.SystemConfigs.ReviveSystem.ReviveReward);
        foreach (var data in _offers)
        {
            var card = CardOf(data) ?? (_iapDict[KeyOf(data)] = Make(data));
            card.Node.SetParent(refs.OffersContainer, keepWorldPose: false);
            card.Node.SiblingIndex = refs.OffersContainer.Children.Count - 1;
            card.SetState(true);
            var dot = _toggleButtons.Get();
            dot.Node.SetParent(refs.ToggleContainer, keepWorldPose: false);
            dot.Node.Active = true;
        }
        refs.SimpleScroll.Initialize();
        Configs.SystemConfigs.ClockSystem.StateSubscription.Subscribe(this);
    }

    public void Hide()
    {
        Configs.SystemConfigs.ClockSystem.StateSubscription.UnSubscribe(this);
        foreach (var card in _iapDict.Values)
        {
            card.SetState(false);
            card.Node.SetParent(refs.OffersContainer.Parent, keepWorldPose: false);
        }
        _toggleButtons?.Reset();
        Node.Active = false;
    }

    public void IAPPurchased() => Hide();

    /// <summary>Lays the strip out again without the cards whose offers have ended, unless one is being paid for.</summary>
    public void Tick()
    {
        if (!Node.Active || _offers.RemoveAll(data => CardOf(data) is { IsOnSale: false, IsBuying: false }) == 0)
            return;
        Hide();
        if (_offers.Count > 0)
            Show();
    }

    /// <summary>Off while the popup is busy with another answer, which would close it over a purchase under way.</summary>
    public void AnswerTaps(bool answers) => (Node.Get<UiGroup>() ?? Node.Add(new UiGroup())).Interactable = answers;

    private static string KeyOf(BaseIAPViewData data) => data.MonetizationData.IAPProduct.ProductId;

    private BaseIAPView? CardOf(BaseIAPViewData data) => _iapDict.GetValueOrDefault(KeyOf(data));

    private BaseIAPView Make(BaseIAPViewData data)
    {
        var template =
            (data.IAPViewConfigs as IAPBundleViewConfigs)?.IAPViewPrefab
            ?? throw new InvalidOperationException($"{data.MonetizationData.Name} has no card for a level-end popup.");
        var card = template.Instantiate(refs.OffersContainer);
        card.Initialize(
            new IAPInteractionData(IAPInteractionContext.LevelEnd, IAPOfferTriggerContext.Revive),
            data,
            _viewContainerHandler!
        );
        if (refs.CanShowReviveFloater && refs.ReviveTimeFloater is { } floaterTemplate)
        {
            var floater = floaterTemplate.Instantiate(card.Node);
            floater.Active = true;
            Tweens
                .Delay(FloaterDelay, () => floater.AnchoredPosition = refs.FloaterPosition)
                .Unscaled()
                .WithTarget(floater);
        }
        return card;
    }

    private void MarkPage(int page)
    {
        var dots = refs.ToggleContainer.Children.Where(dot => dot.Active).ToList();
        foreach (var (index, dot) in dots.Index())
            dot.Require<Image>().Color = index == page ? Color.White : Color.White.WithAlpha(0.45f);
    }
}
