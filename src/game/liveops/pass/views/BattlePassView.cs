namespace KVKit.LiveOps;

/// <summary>
/// The pass: the season's time, the buy button, the keys bar, and a row per tier with its free and premium cards,
/// then the bank. Each opening plays the keys earned since the last, scrolls to where the player stands, and keeps
/// that as shown.
/// </summary>
public sealed class BattlePassView(BattlePassViewRefs refs)
    : BaseFullScreenView<BattlePassViewRefs>(refs),
        IBattlePassTierView,
        IBattlePassBank,
        IBattlePassPurchaseListener,
        IClock
{
    private const string NotOnSaleText = "The Golden Pass is not on sale right now.";

    // The coin counter waits off the edge it is docked to, and slides in only while coins fly to it. A window wider
    // than the page shows more beside it, so the counter goes out by the window's width at the least.
    private const float CurrencyViewOutDistance = 750;
    private const float CurrencySlideTime = 0.4f;
    private const float PatternDriftTime = 50;
    private const float MinScrollTime = 0.2f;

    private readonly List<BattlePassTierView> _tierViews = [];
    private BattlePassBankView _bankView = null!;
    private BattlePassViewData _viewData;
    private BattlePassFTUE _tutorial = null!;
    private readonly PassCountdown _countdown = new(refs.TimerText);
    private float _currencyViewInPosX;
    private Tween? _currencySlide;
    private bool _currencyWanted;
    private int _coinFlights;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static BattlePassSystem Pass => (BattlePassSystem)Systems.LiveOpsSystem.BattlePass!;
    private static BattlePassAccessSystem Access => Pass.BattlePassAccessSystem;
    private BattlePassViewConfigs Tuning => ViewRefs.BattlePassConfigs;

    public override void Initialize()
    {
        base.Initialize();
        _currencyViewInPosX = CurrencyViewNode.AnchoredPosition.X;
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
        ViewRefs.Floater.Initialize();
        // A card at the top of the list explains itself below, clear of the header and the keys bar.
        ViewRefs.Floater.Room = ViewRefs.Scroller.Node;
        ViewRefs.BattlePassItemView.Initialize(Access, Tuning, OpenInfo);
        _tutorial = new BattlePassFTUE(ViewRefs.BattlePassFTUE, ViewRefs.Scroller);
        _tutorial.Initialize();
        var tiers = Pass.PassConfigs.TiersData;
        for (var i = 0; i <= Pass.PassConfigs.NumberOfTiers; i++)
        {
            var row = ViewRefs.TierView.Instantiate(ViewRefs.Content);
            row.Initialize(tiers[i], i == 0 ? 0 : tiers[i - 1].Target, this);
            _tierViews.Add(row);
        }
        _bankView = ViewRefs.BattlePassBankView.Instantiate(ViewRefs.Content);
        _bankView.Initialize(Access, this);
    }

    public override void Show(object? model)
    {
        _viewData = ModelAs<BattlePassViewData>(model);
        base.Show(model);
        Systems.ClockSystem.StateSubscription.Subscribe(this);
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
        ViewRefs.CurrencyView.Show(null);
        PutCurrencyViewOut();
        Screen.Resized += KeepCurrencyViewOut;
        ViewRefs.Floater.Hide();
        DriftPattern();
        ViewRefs.Scroller.Enabled = true;
        if (Pass.CanShowTutorial())
            StartTutorial();
        var keysEnd = ViewRefs.BattlePassItemView.Animate();
        ShowTiers(keysEnd);
        _countdown.Show();
        SetBuyButton();
        if (_viewData.IsPurchased)
            BattlePassPurchased();
    }

    public override void Hide()
    {
        base.Hide();
        Screen.Resized -= KeepCurrencyViewOut;
        this.KillTweens();
        ViewRefs.BGPattern.KillTweens();
        _tutorial.End();
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
        _viewData.Callback?.Invoke();
    }

    // The page settles from a touch larger, rather than growing into place as a popup does.
    protected override void AnimateIn() =>
        ViewAnim.MoveIn(new Vector3(1.02f), scaleDuration: 0.2f, fadeDuration: 0.2f, delay: 0, Ease.OutBack);

    public void Tick() => _countdown.Show();

    protected override void OnLateUpdate()
    {
        _tutorial.KeepHandOn();
        _bankView.KeepFlightUnder(Node);
    }

    protected override void OnAppPause(bool paused)
    {
        base.OnAppPause(paused);
        if (!paused)
            _countdown.Show();
    }

    /// <summary>The premium pass was bought: its cards open one after the other, the bank last.</summary>
    public void BattlePassPurchased()
    {
        SetBuyButton();
        Tweens.Delay(0.05f, ViewRefs.Confetti.Play).Unscaled().WithTarget(this);
        for (var i = 0; i < _tierViews.Count; i++)
            _tierViews[i].UnlockPremiumRewards(Tuning.DelayBetweenUnlocks * i);
        _bankView.UnlockBank(Tuning.DelayBetweenUnlocks * _tierViews.Count + 0.1f);
    }

    public bool TryClaimReward(int id, GameReward reward, RewardAccessType rewardAccessType, Vector3 position)
    {
        // Out of sight, the counter doesn't follow coins that came since the page opened, as a win's landing beneath it.
        if (_coinFlights == 0)
            ViewRefs.CurrencyView.UpdateCurrency();
        if (IsOverWithTheSeason(id, rewardAccessType) || !Access.TryClaimReward(id, reward, rewardAccessType))
            return false;

        // Claimed from here on, the tutorial is not shown again, even if the rest is left unseen.
        if (_tutorial.IsInProgress && id == 0 && rewardAccessType == RewardAccessType.Regular)
        {
            Pass.TutorialShown();
            _tutorial.ShowKeysBar(ViewRefs.BattlePassItemView.Node, OpenInfoForTutorial);
            _tierViews[CurrentTier()].AnimateInLines();
        }
        // The golden card that the last step lifts, claimed by a player who holds the pass already: that step is done,
        // as a tap on the dimmer would end it, rather than the walk going back to the keys bar.
        else if (_tutorial.IsInProgress)
        {
            _tutorial.TryContinue();
        }

        var next = Access.GetNearestUnclaimedTier(id);
        var time = Math.Clamp(
            Tuning.ClaimTierScrollDuration * Math.Abs(id - next),
            0,
            Tuning.MaxClaimTierScrollDuration
        );
        if (!_tutorial.IsInProgress)
            Tweens
                .Delay(Tuning.TotalDuration, () => ScrollTo(next, time, Tuning.ClaimTierScrollEase))
                .Unscaled()
                .WithTarget(this);
        if (reward.RewardType == RewardType.Currency1)
        {
            _coinFlights++;
            SlideCurrencyView(_currencyViewInPosX, Ease.OutBack);
            // Flown from where the card is on the screen, to the counter, which waits for the last of several claims.
            ViewRefs.RewardAnimationController.PlayCurrencyAnimation((int)reward.Amount, position, CoinFlightLanded);
        }
        return true;
    }

    public bool IsPassPurchased() => Access.IsPremium;

    // A special reward, the season's larger maximum of lives, ends with the season's window and is left out of what its
    // end pays; claimed on a page left open past the end, it would outlast the season.
    private static bool IsOverWithTheSeason(int id, RewardAccessType rewardAccessType)
    {
        var tier = Pass.GetTierData(id);
        var slot = rewardAccessType == RewardAccessType.Premium ? tier.PremiumReward : tier.FreeReward;
        return slot.IsSpecialReward && !Pass.IsInProgress;
    }

    public bool IsReached(int target) => Access.CurrentProgress() >= target;

    public int CurrentTier() => Access.GetCurrentTierToFocus();

    public int PreviousTier() => Access.GetPreviousTierToFocus();

    public bool IsBankActive() => Access.IsBankActive();

    // The keys bar is what the tutorial's second step lifts, its info button with it: a tap there goes on as a tap on
    // the dimmer would, which opens the rules with the next step behind them. Opened beside the step, the rules stood
    // under the dimmer, out of reach, and the dimmer's tap opened them a second time.
    private void OpenInfo()
    {
        if (_tutorial.IsInProgress && _tutorial.TryContinue())
            return;
        Systems.UISystem.ShowView(Views.BattlePassInfoView);
    }

    public void ShowBattlePassOffer()
    {
        // The golden card is the one thing the tutorial's last step lifts: its tap ends the tutorial, which then
        // opens the sale, so that no dimmer or hint is left over it.
        if (_tutorial.IsInProgress && _tutorial.TryContinue())
            return;
        if (Pass.SellsPremium)
            Systems.UISystem.ShowView(Views.BattlePassPurchaseView, this);
        else
            ViewRefs.Floater.Show(
                NotOnSaleText,
                ViewRefs.BuyButton.Node,
                FloaterNotchPosition.InvertCenter,
                autoHide: true
            );
    }

    public void ShowFloater(
        int target,
        bool isRewardClaimed,
        RewardAccessType rewardAccessType,
        Node source,
        FloaterNotchPosition notch
    )
    {
        var reached = IsReached(target);
        var text =
            reached && isRewardClaimed ? Tuning.RewardClaimedText
            // Reached and unclaimed, a card is refused only when its reward was the season's alone.
            : reached && !Pass.IsInProgress ? Tuning.SeasonOverRewardText
            : rewardAccessType == RewardAccessType.Premium ? Tuning.PremiumUnreachedRewardText
            : Tuning.RegularUnreachedRewardText;
        ViewRefs.Floater.Show(text, source, notch, autoHide: true);
    }

    public void ShowFloater(string text, Node source, FloaterNotchPosition notch) =>
        ViewRefs.Floater.Show(text, source, notch, autoHide: true);

    protected override void InitializeButtons()
    {
        ViewRefs.CloseButton.Clicked += Close;
        ViewRefs.InfoButton.Clicked += () =>
        {
            PlayButtonImpact();
            OpenInfo();
        };
        ViewRefs.BuyButton.Clicked += () =>
        {
            PlayButtonImpact();
            ShowBattlePassOffer();
        };
    }

    // The bones drift up and aside by one cell of their lattice, over and over.
    private void DriftPattern()
    {
        var pattern = ViewRefs.BGPattern;
        pattern.KillTweens();
        pattern.AnchoredPosition = Vector2.Zero;
        pattern
            .TweenAnchored(ViewRefs.BGPatternCell, PatternDriftTime)
            .WithEase(Ease.Linear)
            .WithLoops(Tween.Forever)
            .Unscaled();
    }

    // Tier 0's bar completes and its claims pop in under the dimmer, and then the first step points at its reward.
    private void StartTutorial()
    {
        ViewRefs.Scroller.Position = 0;
        _tutorial.Activate();
        var first = _tierViews[0];
        first.SetupForTutorial(progressDelay: 0.3f, buttonAnimDelay: 0.7f);
        Tweens.Delay(1.1f, () => _tutorial.Start(first.FreeCard)).Unscaled().WithTarget(this);
    }

    private void OpenInfoForTutorial() =>
        Systems.UISystem.ShowView(
            Views.BattlePassInfoView,
            (Action)(
                () =>
                    _tutorial.ShowGoldenCard(
                        _tierViews[0].PremiumCard,
                        _tierViews[0].PremiumLock,
                        Pass.BattlePassTextsData.TutorialStep3Text,
                        OfferPassAfterTutorial
                    )
            )
        );

    // A tutorial left unfinished may end after the pass was bought elsewhere: then there is nothing left to sell.
    private void OfferPassAfterTutorial()
    {
        if (!Access.IsPremium)
            Systems.UISystem.ShowView(Views.BattlePassPurchaseView, this);
    }

    private void ShowTiers(float keysEnd)
    {
        var (current, previous, step) = (
            Access.CurrentProgress(),
            Access.PreviousProgress(),
            Tuning.TierProgressDuration
        );
        var (delay, crossed, anyFull) = (keysEnd, 0, false);
        var nothingNew = previous >= current && !_viewData.IsFirstOpen;
        var tiers = Pass.PassConfigs.TiersData;
        // Tier 0's row is the tutorial's while it runs.
        var rows = _tierViews.Skip(_tutorial.IsInProgress ? 1 : 0).ToList();
        List<bool> animated = [];
        foreach (var row in rows)
        {
            var (from, to) = (row.ID == 0 ? 0 : tiers[row.ID - 1].Target, tiers[row.ID].Target);
            var isCrossed = from < current && previous < to;
            var animate = !nothingNew && (isCrossed || _viewData.IsFirstOpen);
            anyFull |= animate && current >= to;
            animated.Add(animate);
            row.Show(current, previous, animate, delay, _tutorial.IsInProgress, anyFull);
            if (animate && isCrossed)
                (delay, crossed) = (delay + step, crossed + 1);
        }
        for (var i = 0; i < rows.Count; i++)
            rows[i].ShowButtons(current, animated[i], crossed * step + keysEnd + 0.1f);
        _bankView.Show(
            Access.PreviousBankProgress() < Access.CurrentBankProgress(),
            delay + Tuning.BankProgressCurrencyAnimationDelay
        );
        PlayBankCoinFlight(delay);
        if (!_tutorial.IsInProgress)
            Scroll(step + 0.2f + keysEnd, step * crossed, anyFull);
    }

    // The bank has grown since the last opening: an increment's coins fly from the keys bar into it. Once it is full,
    // the keys still fill increments, which bring no coin.
    private void PlayBankCoinFlight(float delay)
    {
        if (Access.PreviousBankBalance() >= Access.BankBalance())
            return;

        var from = ViewRefs.BattlePassItemView.GetCoinRewardPosition();
        Tweens
            .Delay(
                Math.Max(delay - 0.1f, 0),
                () =>
                    ViewRefs.RewardAnimationController.PlayCustomCurrencyAnimation(
                        _bankView.GetCurrencyAnimationData(from)
                    )
            )
            .Unscaled()
            .WithTarget(this);
    }

    // New keys: from the tier last shown towards the one in progress, and shown from then on. Else a glide to the
    // first reward left to claim, or to the tier in progress.
    private void Scroll(float startDelay, float duration, bool anyFull)
    {
        var scroller = ViewRefs.Scroller;
        if (Access.IsNewProgressMade())
        {
            if (anyFull)
            {
                scroller.Position = SnapPosition(Access.GetPreviousTierToFocus());
                var target = Access.GetCurrentTierToFocus() - 0.5f;
                Tweens.Delay(startDelay, () => ScrollTo(target, duration, Ease.Linear)).Unscaled().WithTarget(this);
            }
            else
            {
                scroller.Position = SnapPosition(Access.GetCurrentTierToFocus());
            }
            Access.SetBattlePassPreviousProgress();
            return;
        }
        // Fewer keys than were shown last, as the debug console takes some away, are shown as they stand now: newer keys
        // fill the bar on from here.
        Access.SetBattlePassPreviousProgress();

        var tier = Access.HasUnclaimedRewards() ? Access.GetFirstUncliamedTier() : Access.GetCurrentTierToFocus();
        var (glide, reach) = (GlidePosition(tier), 0.8f * scroller.ViewLength);
        scroller.Position = glide + (tier > Pass.PassConfigs.NumberOfTiers / 2 ? -reach : reach);
        scroller
            .TweenTo(glide, reach * Tuning.InitalTierScrollDuration)
            .WithEase(Tuning.InitialTierScrollEase)
            .Unscaled();
    }

    // Where the list stands with the tier, or a point between two, in the middle of the view.
    private float SnapPosition(float tier) =>
        Tuning.TierHeight * tier
        + Tuning.StartContentPosY
        + Tuning.TicketsHeight
        + BankHeightAt(tier)
        - (ViewRefs.Scroller.ViewLength / 2 - Tuning.TierHeight / 2);

    // Where a glide ends: the tier's row stands a little above the middle of the view.
    private float GlidePosition(int tier) =>
        Tuning.TierHeight * tier
        - ViewRefs.Scroller.ViewLength / 2
        + Tuning.TierHeight
        + Tuning.StartContentPosY
        + BankHeightAt(tier);

    private float BankHeightAt(float tier) => tier >= Pass.PassConfigs.NumberOfTiers - 0.5f ? Tuning.BankHeight : 0;

    private void ScrollTo(float tier, float duration, Ease ease)
    {
        var scroller = ViewRefs.Scroller;
        var target = Math.Clamp(SnapPosition(tier), 0, scroller.MaxPosition);
        if (Math.Abs(target - scroller.Position) < 40)
            return;
        // A claim that leaves a reward in its own tier asks for no time at all: it still glides, never jumps.
        scroller.TweenTo(target, Math.Max(duration, MinScrollTime)).WithEase(ease).Unscaled();
    }

    private UiNode CurrencyViewNode => (UiNode)ViewRefs.CurrencyView.Node;

    private float CurrencyViewOutPosX => _currencyViewInPosX + MathF.Max(CurrencyViewOutDistance, Ui.Window.Width);

    private void PutCurrencyViewOut()
    {
        _currencySlide?.Kill();
        _currencyWanted = false;
        CurrencyViewNode.AnchoredPosition = CurrencyViewNode.AnchoredPosition with { X = CurrencyViewOutPosX };
    }

    // How far is out depends on the window's width: one widened while the counter waits would bring it into sight.
    private void KeepCurrencyViewOut()
    {
        if (!_currencyWanted)
            PutCurrencyViewOut();
    }

    private void CoinFlightLanded()
    {
        if (--_coinFlights == 0)
            SlideCurrencyView(CurrencyViewOutPosX, Ease.InBack);
    }

    private void SlideCurrencyView(float x, Ease ease)
    {
        _currencyWanted = x == _currencyViewInPosX;
        _currencySlide?.Kill();
        _currencySlide = CurrencyViewNode.TweenAnchoredX(x, CurrencySlideTime).WithEase(ease).Unscaled();
    }

    private void SetBuyButton()
    {
        ViewRefs.BuyButton.Node.Active = Pass.SellsPremium || Access.IsPremium;
        ViewRefs.ActivateText.Text = Access.IsPremium ? "Activated!" : "Activate!";
        ViewRefs.BuyButton.Interactable = !Access.IsPremium;
    }

    // Beneath its close button stands the home's settings button, which a second tap would press.
    private void Close()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            HideSelf();
            Systems.PopupSystem.PopupClosed();
        });
    }
}
