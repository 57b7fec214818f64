/*
 * Shows one revive offer and leads coins, a video or a purchase to the same end: the popup is
 * hidden, then the offer's callback runs. _viewContext identifies the open offer and _isReviving
 * shuts out further clicks once an answer is under way. Coins take the longest path, as the
 * counter runs first, the board settles next, and only then is the price taken.
 */
namespace KVKit.LevelScreens;

/// <summary>One offer of a revive, and what its two answers do.</summary>
public sealed record ReviveViewData(
    int ReviveCost,
    int ExtraTime,
    ReviveType ReviveType,
    Action ReviveCallback,
    Action RejectCallback
);

/// <summary>Sells more time for coins, a video or a purchase. Closing it loses the level.</summary>
public sealed class ReviveView(ReviveViewRefs refs, ReviveViewConfigs configs)
    : OffersPopUpView<ReviveViewRefs>(refs),
        ILivesPanelHandler,
        IShowsCoins
{
    private const float OffersDelay = 0.1f;
    private const float AfterBattlePassDelay = 0.5f;

    /// <summary>The open offer. An answer that arrives late finds it gone or replaced, and does nothing.</summary>
    private ReviveViewData? _viewContext;

    /// <summary>
    /// Taken once in Initialize, before a warning can slide the container away, and restored at
    /// each Show.
    /// </summary>
    private Vector3 _reviveContainerDefaultPos;
    /// <summary>
    /// True from an accepted coin click or a purchase until the next Show, or until the coin
    /// payment falls through.
    /// </summary>
    private bool _isReviving;

    public override void Initialize()
    {
        base.Initialize();
        _reviveContainerDefaultPos = ViewRefs.ReviveContainer.LocalPosition;
        ViewRefs.WarningView.Initialize();
        EventManager.DoFireReviveOptionShownEvent();
    }

    public override void Show(object? model)
    {
        _viewContext = ModelAs<ReviveViewData>(model);
        base.Show(model);
        _isReviving = ViewRefs.Blocker.Active = false;
        ViewRefs.LevelEndOffersView.AnswerTaps(true);
        Describe(_viewContext);
        // Tweens are stopped before the position is restored, or a slide still running would move
        // the container again.
        ViewRefs.ReviveContainer.KillTweens();
        ViewRefs.ReviveContainer.LocalPosition = _reviveContainerDefaultPos;
        // Passing the view itself lets the panel report a refill through OnLivesRefilled.
        ViewRefs.LivesPanel.Show(this);
        ViewRefs.CurrencyView.Show(null);
        // Read at each Show, since a remote update can replace the terms between offers.
        ViewRefs.ReviveWithRVButton.Node.Active = Systems.ReviveSystem.IsRVDriven;
        ShowOffers();
        ViewRefs.WarningView.Reset();
        Systems.AdSystem.LoadRewardedAd();
    }

    public override void Hide()
    {
        base.Hide();
        // Answers still on their way compare their offer with this field, so clearing it makes
        // them do nothing.
        _viewContext = null;
        ViewRefs.LivesPanel.Hide();
        ViewRefs.WarningView.Reset();
    }

    /// <summary>The lives stand outside the panel too, just over the lives of the shop that opens above it.</summary>
    public override void SetCovered(bool covered)
    {
        base.SetCovered(covered);
        Conceal((UiNode)ViewRefs.LivesPanel.Node, covered);
    }

    public UiNode CoinsPlace => ViewRefs.CurrencyView.Node;

    public void OnLivesRefilled() => ViewRefs.CurrencyView.UpdateCountOnDeduction(Systems.LivesSystem.RefillCost, null);

    public override void PurchaseSucess(GameReward[] rewards, Vector3 viewPosition)
    {
        _isReviving = true;
        PlayPurchase(rewards, viewPosition, () => After(AfterBattlePassDelay, Revive));
        // With no rewards, only the callback given to PlayPurchase leads to the revive.
        if (rewards.Length > 0)
            After(PurchasedRewardsTime, Revive);
    }

    protected override void InitializeButtons()
    {
        ViewRefs.ReviveWithCoinsButton.Clicked += OnClickCoins;
        ViewRefs.ReviveWithRVButton.Clicked += OnClickVideo;
        ViewRefs.CloseButton.Clicked += OnClickClose;
    }

    private void Describe(ReviveViewData offer)
    {
        var reason = configs.GetConfig(offer.ReviveType);
        ViewRefs.ReviveIcon.Sprite = reason.Icon;
        ViewRefs.ReviveIcon.Node.AnchoredPosition = reason.ImagePosition;
        ViewRefs.ReviveHeader.Text = reason.Header;
        // An ExtraTime of 1 gives "1" and "second", 30 gives "30" and "seconds"; the message
        // decides where they stand.
        ViewRefs.ReviveMessage.Text = string.Format(
            reason.Message,
            offer.ExtraTime,
            offer.ExtraTime == 1 ? "second" : "seconds"
        );
        ViewRefs.ReviveCostText.Text = $"{offer.ReviveCost}";
        ViewRefs.ExtraTimeText.Text = $"+{offer.ExtraTime}";
    }

    private void ShowOffers()
    {
        PlaceOffers(LevelEndType.Revive, configs.ContainerPosYWithOffers, configs.ContainerPosYWithoutOffers);
        After(OffersDelay, ViewRefs.LevelEndOffersView.Show);
    }

    private void OnClickCoins()
    {
        if (_isReviving || _viewContext is not { } offer)
            return;

        // Only checks the balance and blocks other answers; nothing is deducted until
        // PayAndRevive.
        _isReviving = Systems.ReviveSystem.CanPurchaseRevive();
        if (_isReviving)
        {
            ViewRefs.LevelEndOffersView.AnswerTaps(false);
            ViewRefs.CurrencyView.UpdateCountOnDeduction(offer.ReviveCost, () => OnCoinsCounted(offer));
        }
        else
            Systems.ReviveSystem.PurchaseRevive();
        // PurchaseRevive is called above for its refusal: with too few coins it takes nothing and
        // opens the coin offers.
        PlayButtonImpact();
    }

    // A long dog may still be diving home, and neither the win nor the loss that the board may yet find asks for a revive.
    private void OnCoinsCounted(ReviveViewData offer) => Systems.ReviveSystem.OnceLanded(() => PayAndRevive(offer));

    private void PayAndRevive(ReviveViewData offer)
    {
        // A record's == compares contents, so identity is what tells this offer from a later one.
        if (!ReferenceEquals(offer, _viewContext))
            return;

        // The coins may have gone on lives while the counter ran.
        _isReviving = Systems.ReviveSystem.PurchaseRevive();
        // If a price of 50 was covered at the click but a refill left 30, PurchaseRevive returns
        // false, and both the offers and the buttons answer again.
        ViewRefs.LevelEndOffersView.AnswerTaps(!_isReviving);
        if (_isReviving)
            AnnounceAndRevive();
    }

    private void OnClickVideo()
    {
        if (_isReviving || _viewContext is not { } offer)
            return;

        Systems.AdSystem.ShowRewardedAd("revive", new GameReward(RewardType.None, 0), () => OnVideoWatched(offer));
        PlayButtonImpact();
    }

    private void OnVideoWatched(ReviveViewData offer)
    {
        // The click did not set _isReviving, so a purchase may have begun or the offer may have
        // closed since; both are checked again here.
        if (_isReviving || !ReferenceEquals(offer, _viewContext))
            return;

        LogSystem.Log(LogLevel.Info, "AD SHOWN || PID: revive");
        AnnounceAndRevive();
    }

    private void OnClickClose()
    {
        // While the warning makes room a click is ignored, so it cannot decline the offer by
        // accident.
        if (_isReviving || ViewRefs.WarningView.IsMakingRoom)
            return;

        PlayButtonImpact();
        if (Systems.WarningSystem.CanShowWarnings)
            ViewRefs.WarningView.ShowWarning(ViewRefs.ReviveContainer);
        else
            CloseThen(_viewContext?.RejectCallback);
    }

    private void AnnounceAndRevive()
    {
        EventManager.DoFireReviveSuccessEvent();
        Revive();
    }

    /// <summary>
    /// The callback is read before CloseThen hides the view, because Hide clears _viewContext. A
    /// repeated call after that finds null and revives nobody.
    /// </summary>
    private void Revive() => CloseThen(_viewContext?.ReviveCallback);

    /// <summary>
    /// Hiding comes first, so that an answer which opens a new offer does not have it closed
    /// straight away.
    /// </summary>
    private static void CloseThen(Action? answer)
    {
        Systems.UISystem.HideView(Views.Revive);
        answer?.Invoke();
    }

    /// <summary>
    /// Runs regardless of the game's time scale, and belongs to this view, so killing the view's
    /// tweens cancels it.
    /// </summary>
    private void After(float seconds, Action action) => Tweens.Delay(seconds, action).Unscaled().WithTarget(this);
}
