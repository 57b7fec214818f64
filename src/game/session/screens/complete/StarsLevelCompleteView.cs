/*
 * Show puts the layout back to its starting state, then takes one of two paths: the replay offer
 * if the flow allows a replay, or the reward at once. From the offer, the replay buttons and Home
 * lead out of the panel, while the skip controls lead on to the reward, with a warning in between
 * when the flow asks for one. A skip slides the offer out, and only the end of that slide calls
 * MoveRewardIn to show the reward. Initialize must run before Show, because resets and slides are
 * measured from the positions it records.
 */
namespace KVKit.LevelScreens;

/// <summary>The star mode's completion panel. Short of three stars, a replay is offered before the reward.</summary>
public sealed class StarsLevelCompleteView(StarsLevelCompleteViewRefs refs, StarsLevelCompleteViewConfigs configs)
    : BaseLevelCompleteView(refs, configs)
{
    public const string OfferInClip = "1or2Stars-In";
    public const string OfferSkippedClip = "1or2Stars-Cont";
    public const string AllStarsInClip = "3Stars-In";

    private const float MechanicProgressDelayWith3Stars = 2.75f;

    private static readonly ReplayVenue Venue = new(
        UiType: "full_screen",
        AdPlacement: "replay_level_complete",
        IAPOfferTriggerContext.ReplayLevelComplete,
        LifeClicked: "replay_life",
        FreeClicked: "replay_clicked",
        TellsOfCoinsBeforeTaking: true
    );

    private readonly StarsLevelCompleteViewRefs _refs = refs;
    private readonly StarsLevelCompleteViewConfigs _configs = configs;
    /// <summary>
    /// These hold the layout as Initialize found it. Targets are worked out from them and not from
    /// current positions, so repeated shows and interrupted slides don't add up to a drift.
    /// </summary>
    private Vector2 _defaultStarInfoPos;
    private Vector2 _defaultWarningPos;
    private Vector2 _defaultRewardPos;
    private Vector2 _defaultReplayPos;
    private Vector2 _infoSize;
    private Vector2 _defaultPanelPos;
    private Vector2 _defaultSkipPos;
    /// <summary>
    /// Set by ShowWarning and cleared only by Show. It decides which node a skip slides out, what
    /// is logged, and whether the stars and the fold must be put back.
    /// </summary>
    private bool _isWarningShown;
    private Sequence? _fold;

    private enum StarLevelCompleteViewContext
    {
        AllStars,
        LessStars,
    }

    /// <summary>
    /// The cast throws if the current flow is of another type, so this panel works only with the
    /// star mode's flow.
    /// </summary>
    private static LevelCompleteStarFlowSystem StarFlow => (LevelCompleteStarFlowSystem)Flow;
    private UiNode Warning => _refs.WarningView.Node;
    private UiNode Podium => _refs.LevelCompleteBadge.Node;
    /// <summary>
    /// Fold moves this node, so the middle must sit directly under the panel's own node.
    /// </summary>
    private UiNode Panel => (UiNode)_refs.InfoContainer.Parent!;
    private UiNode Skip => _refs.WarningCloseButton.Node;

    public override void Initialize()
    {
        base.Initialize();
        _refs.WarningView.Initialize();
        _refs.ReplayButtons.Initialize(Venue, StarFlow.Replay, Leave);
        _refs.WarningCloseButton.Clicked += OnWarningCloseButtonClicked;
        _refs.WarningCrossButton.Clicked += OnWarningCloseButtonClicked;
        _defaultStarInfoPos = _refs.StarInfoContainer.AnchoredPosition;
        _defaultWarningPos = Warning.AnchoredPosition;
        _defaultRewardPos = _refs.RewardContainer.AnchoredPosition;
        _defaultReplayPos = _refs.ReplayButtons.Node.AnchoredPosition;
        (_infoSize, _defaultPanelPos, _defaultSkipPos) = (
            _refs.InfoContainer.SizeDelta,
            Panel.AnchoredPosition,
            Skip.AnchoredPosition
        );
    }

    public override void Show()
    {
        base.Show();
        _isWarningShown = false;
        _refs.StarInfoContainer.AnchoredPosition = _defaultStarInfoPos;
        Warning.AnchoredPosition = _defaultWarningPos;
        // The kill comes before the reset, as a tween still running would carry the buttons off
        // again.
        _refs.ReplayButtons.Node.KillTweens();
        _refs.ReplayButtons.Node.AnchoredPosition = _defaultReplayPos;
        Fold(0, 0);
        // The reward is raised only if the mechanic's bar is going to need the room below it.
        var lift = Systems.MechanicUnlockSystem.CanShowProgressView ? _configs.OffsetForRewardContainer : 0;
        _refs.RewardContainer.AnchoredPosition = _defaultRewardPos + new Vector2(0, lift);
        // On this path the mechanic's bar is left alone until the offer is skipped; the reward
        // path below starts it straight away.
        if (StarFlow.CanReplay)
        {
            ShowOffer();
            Log("replay_view", "level_complete", "replay_view_shown");
            return;
        }

        Log("level_complete", "level_complete", "level_complete_3star_shown");
        ShowReward(StarLevelCompleteViewContext.AllStars);
        _refs.MechanicUnlockProgressView.UpdateState(MechanicProgressDelayWith3Stars);
    }

    public override void Hide()
    {
        base.Hide();
        _refs.StarInfoContainer.KillTweens();
        _refs.ReplayButtons.Node.KillTweens();
        Fold(0, 0);
        _refs.WarningView.Reset();
        Log("level_complete", "button_clicked", "level_complete_closed");
    }

    private void ShowOffer()
    {
        SetOfferShown(true);
        // ReplayButtons closes itself whenever it is disabled, so each offer has to be opened
        // again, after its node is active.
        SetOfferOpen(true);
        _refs.ReplayButtons.Show(StarTimerLevelSystem.Current.Rules.LevelCompleteReplayData);
        var mode = StarTimerLevelSystem.Current;
        var stars = mode.LastLevelInfo.LevelStars;
        _refs.StarsAchieved.Text = $"{stars}";
        // A timer at zero or below picks the out-of-time texts whatever the stars; otherwise the
        // stars choose between the other two lists.
        var texts = _configs.ConsolationTexts.For(stars, outOfTime: mode.TimerSystem.Time <= 0);
        _refs.ConsolationText.Text = Dice.Pick(texts);
        _refs.Animator.Play(OfferInClip);
    }

    private void ShowReward(StarLevelCompleteViewContext context)
    {
        SetOfferShown(false);
        // Without a battle pass the count falls back to 0, which hides the row.
        var keys = Systems.LiveOpsSystem.BattlePass?.ProgressEarned ?? 0;
        _refs.BattlePassReward.Active = keys > 0;
        _refs.BattlePassRewardText.Text = $"+{keys}";
        _refs.Animator.Play(context == StarLevelCompleteViewContext.AllStars ? AllStarsInClip : OfferSkippedClip);
        AddCurreny(context);
    }

    private void AddCurreny(StarLevelCompleteViewContext context)
    {
        if (context == StarLevelCompleteViewContext.AllStars)
            AnimateCoinCurrency(_configs.CurrencyTextAnimDelayWith3Star, _configs.CurrencyAnimDelayWith3Stars);
        else
            AnimateCoinCurrency(_configs.CurrencyTextAnimDelayWithout3Star, _configs.CurrencyAnimDelayWithout3Star);
    }

    /// <summary>
    /// The offer and the reward are never active together: one flag turns one on and the other off.
    /// The warning starts hidden in both cases.
    /// </summary>
    private void SetOfferShown(bool isShown)
    {
        _refs.StarInfoContainer.Active = _refs.ReplayButtons.Node.Active = _refs.HomeButton.Node.Active = isShown;
        _refs.WarningCloseButton.Node.Active = _refs.WarningCrossButton.Node.Active = isShown;
        _refs.RewardContainer.Active = _refs.ClaimButtons.Active = !isShown;
        Warning.Active = false;
    }

    /// <summary>A skipped offer takes no more answers while it slides out.</summary>
    private void SetOfferOpen(bool isOpen) =>
        _refs.ReplayButtons.IsOpen =
            _refs.HomeButton.Interactable =
            _refs.WarningCloseButton.Interactable =
            _refs.WarningCrossButton.Interactable =
                isOpen;

    /// <summary>Home first shows what leaving would cost, as the skip controls do; the flow waits for that.</summary>
    protected override void HomeButtonClicked()
    {
        if (_refs.WarningView.IsMakingRoom)
            return;

        // Home leaves at once when there is no warning to give; otherwise this press only brings
        // the warning up.
        if (StarFlow.Achieved3Stars || !StarFlow.IsWarningAvailable)
        {
            // Home stands only on the open offer, so the win has not been paid yet.
            StarFlow.PromiseRewards();
            OweWinCoins();
            base.HomeButtonClicked();
            return;
        }

        ButtonImpact.Play();
        ShowWarning();
    }

    private void OnWarningCloseButtonClicked()
    {
        // A quick second press would accept a warning that hasn't come in yet.
        if (_refs.WarningView.IsMakingRoom)
            return;

        ButtonImpact.Play();
        // True means that this press is spent on the warning; false lets it go through as the skip
        // itself.
        if (StarFlow.WarningCloseClicked())
        {
            Venue.LogClick("replay_skip_1_clicked");
            ShowWarning();
            return;
        }

        StarFlow.PromiseRewards();
        SetOfferOpen(false);
        // The warning may still be waiting for the stars to make room.
        Podium.CompleteTweens();
        _refs.StarInfoContainer.CompleteTweens();
        // Once the warning is up, the offer's words have already gone aside, so the warning is
        // what must slide out.
        if (_isWarningShown)
            AnimateOutPrevInReward(Warning, _defaultWarningPos, _configs.SlideInRewardAfterWarning);
        else
            AnimateOutPrevInReward(_refs.StarInfoContainer, _defaultStarInfoPos, _configs.SlideInRewardAfterStarInfo);
        Venue.LogClick(_isWarningShown ? "replay_skip_2_clicked" : "replay_skip_1_clicked");
        Venue.LogClick(_isWarningShown ? "replay_warning_skipped" : "replay_skipped");
        // The bar's delay counts from this press, so it runs while the offer is still sliding out.
        _refs.MechanicUnlockProgressView.UpdateState(MechanicProgressDelay);
    }

    /// <summary>
    /// The warning pushes the stars aside and the offer's words fold away, so the replay rises under the warning: a
    /// second tap where Next usually waits then finds nothing, rather than a replay.
    /// </summary>
    private void ShowWarning()
    {
        _isWarningShown = true;
        _refs.WarningView.ShowWarning(Podium);
        _refs.StarInfoContainer.KillTweens();
        _refs
            .StarInfoContainer.TweenAnchoredX(_defaultStarInfoPos.X - _configs.ScreenOutDelta, _configs.MoveOutDuration)
            .WithEase(Ease.InBack)
            .WithTarget(this);
        Fold(_configs.FoldOnWarning, _configs.MoveInDuration);
        Venue.LogClick("warning_shown");
    }

    /// <summary>
    /// Folds the panel's middle by <paramref name="depth"/> from the panel's foot: its top, the cross and Continue keep
    /// their places, so a tap on either finds it again.
    /// </summary>
    private void Fold(float depth, float duration)
    {
        // Two folds at once would pull the same nodes to different depths, so the earlier one
        // stops first. With a depth of 40, the middle loses 40 of height and the panel rises by
        // 20, which holds its top still while its foot comes up 40; lowering the skip button by 40
        // cancels that.
        _fold?.Kill();
        _fold = Tweens
            .Sequence()
            .Join(_refs.InfoContainer.TweenSize(_infoSize - new Vector2(0, depth), duration).WithEase(Ease.OutCubic))
            .Join(Panel.TweenAnchoredY(_defaultPanelPos.Y + depth / 2, duration).WithEase(Ease.OutCubic))
            .Join(Skip.TweenAnchoredY(_defaultSkipPos.Y - depth, duration).WithEase(Ease.OutCubic))
            .WithTarget(this);
        // Show and Hide pass 0 and need the layout restored before they go on, not at a later
        // tween update.
        if (duration <= 0)
            _fold.Complete();
    }

    /// <summary>
    /// The reward hangs on this slide's completion, so killing the slide also keeps the reward from
    /// appearing.
    /// </summary>
    private void AnimateOutPrevInReward(UiNode offer, Vector2 from, bool slideInReward)
    {
        offer.KillTweens();
        offer
            .TweenAnchoredX(from.X - _configs.ScreenOutDelta, _configs.MoveOutDuration)
            .WithEase(Ease.InBack)
            .WithTarget(this)
            .OnComplete(() => MoveRewardIn(slideInReward));
    }

    private void MoveRewardIn(bool slides)
    {
        ShowReward(StarLevelCompleteViewContext.LessStars);
        if (_isWarningShown)
        {
            Fold(0, _configs.MoveInDuration);
            BringBackStars(slides);
        }
        if (slides)
        {
            var reward = _refs.RewardContainer;
            // Only X is shifted and tweened, so the lift that Show gave to Y survives. With a
            // ScreenOutDelta of 1000, the reward starts 1000 to the right and comes back to its
            // recorded X.
            reward.AnchoredPosition += new Vector2(_configs.ScreenOutDelta, 0);
            reward.TweenAnchoredX(_defaultRewardPos.X, _configs.MoveInDuration).WithEase(Ease.OutBack).WithTarget(this);
        }
        Log("level_complete", "level_complete", "level_complete_shown");
    }

    private void BringBackStars(bool slides)
    {
        _refs.WarningView.PutBack();
        if (!slides)
            return;

        // Read after PutBack, so that the slide ends where the stars belong and not where the
        // warning had pushed them.
        var home = Podium.LocalPosition.X;
        Podium.LocalPosition += Vector3.UnitX * _configs.ScreenOutDelta;
        Podium.TweenLocalMoveX(home, _configs.MoveInDuration).WithEase(Ease.OutBack).WithTarget(this);
    }

    private static void Log(string name, string action, string placement) =>
        Systems.AnalyticsSystem.LogUIInteraction(name, action, placement, "full_screen");
}
