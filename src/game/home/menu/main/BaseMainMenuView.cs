/*
 * Runs the main page of the home screen and leaves to derived classes what the play button does
 * and when a replay is required. Initialize wires the parts once; Show and Hide then open and
 * close them in pairs, and currency events refresh the coin counter. Header and play button move
 * between resting heights read at construction and fixed places off the screen: the Force methods
 * jump, the others slide. Moving in also brings the navigation bar along through GameMenuSystem,
 * which in turn calls back here for blocking and for moving out.
 */
namespace KVKit.MainMenu;

/// <summary>A header, the meta, side buttons and the play button. Its model is the home context.</summary>
public abstract class BaseMainMenuView(BaseMainMenuViewRefs refs)
    : BaseFullScreenView<BaseMainMenuViewRefs>(refs),
        ILivesPanelHandler,
        ICurrencyUpdated,
        IShowsCoins
{
    /// <summary>
    /// The away values are absolute anchored heights, not distances from the resting place.
    /// </summary>
    private const float HeaderAwayY = 450;
    private const float FooterAwayY = -300;
    private const float SlideDuration = 0.5f;
    private const float PlayButtonDelay = 0.25f;

    /// <summary>
    /// Both resting heights are read at construction, so header and play button must stand in place
    /// by then.
    /// </summary>
    private readonly float _defaultHeaderY = refs.Header.AnchoredPosition.Y;
    private readonly float _defaultFooterY = refs.PlayButton.Node.AnchoredPosition.Y;
    private Tween? _playButtonTween;

    /// <summary>The canvas height of the header's lower edge in its place, where it covers the meta beneath.</summary>
    public float HeaderFoot => ViewRefs.Header.WorldRect.Min.Y + _defaultHeaderY - ViewRefs.Header.AnchoredPosition.Y;

    protected static SystemConfig Systems => Configs.SystemConfigs;
    private UiNode Footer => ViewRefs.PlayButton.Node;

    public override void Initialize()
    {
        base.Initialize();
        ViewRefs.MainMenuButtonsController.Initialize();
        ViewRefs.RewardAnimationController.Initialize(ViewRefs.CurrencyView);
    }

    public override void Show(object? model)
    {
        base.Show(model);
        // Goes through GameMenuSystem rather than this page's own method, so the bar, the swipes
        // and the blocker here are released together.
        Systems.GameMenuSystem.SetBlockerState(false);
        Systems.RewardAnimationSystem.RewardAnimationControllerShown(ViewRefs.RewardAnimationController);
        // Passes itself as the panel's handler, whose OnLivesRefilled below updates the coins.
        ViewRefs.LivesPanel.Show(this);
        ViewRefs.CurrencyView.Show(new CurrencyViewData(IsMainMenu: true));
        ViewRefs.MetaView.Show(model);
        SaveNotice.Show();
        // The interstitial that its Play button asks for loads meanwhile.
        Systems.AdSystem.LoadInterstitialAd();
    }

    public override void Hide()
    {
        base.Hide();
        ViewRefs.MainMenuButtonsController.Hide();
        ViewRefs.LivesPanel.Hide();
        // Pairs with RewardAnimationControllerShown in Show; keep both on the same controller.
        Systems.RewardAnimationSystem.RewardAnimationControllerHidden(ViewRefs.RewardAnimationController);
    }

    public virtual void LoadHomeView(LoadHomeContextType context) => ViewRefs.MainMenuButtonsController.Show(context);

    public void UpdatePlayButton(bool force) => UpdatePlayButton(Systems.LevelSystem.ActiveLevelInfo, force);

    /// <summary>
    /// Takes the level number and the unlocked limit from the level system, but difficulty and
    /// replay status from levelInfo.
    /// </summary>
    public void UpdatePlayButton(BaseLevelInfo levelInfo, bool forceUpdate)
    {
        var levels = Systems.LevelSystem;
        ShowLevelNumber(levels.ActiveLevelForView);
        // With level 12 active and 12 the highest unlocked, a level that is no replay gives Play;
        // with 9 active it gives Completed. A replay gives Replay only if IsReplayRequired says
        // so, and otherwise Completed, even at the highest level.
        var state = levelInfo.IsReplay switch
        {
            false when levels.ActiveLevelForView == levels.MaxUnlockedLevelForView => PlayButtonState.Play,
            true when IsReplayRequired(levelInfo) => PlayButtonState.Replay,
            _ => PlayButtonState.Completed,
        };
        var color = state == PlayButtonState.Replay ? ButtonColor.Orange : ButtonColor.Green;
        if (forceUpdate)
            ViewRefs.PlayButton.ForceUpdate(levelInfo.Difficulty, state, color);
        else
            ViewRefs.PlayButton.Show(levelInfo.Difficulty, state, color);
    }

    public void AnimatePlayButton(bool canSlideIn)
    {
        // Read once here, so both callbacks animate the same difficulty even if the active level
        // changes before they run.
        var difficulty = Systems.LevelSystem.ActiveLevelInfo.Difficulty;
        ViewRefs.PlayButton.AnimateLevelText(
            onStart: () =>
            {
                UpdatePlayButton(force: false);
                ViewRefs.PlayButton.ScaleDownDifficulty(difficulty);
            },
            onComplete: () => ViewRefs.PlayButton.AnimateDifficulty(difficulty)
        );
        if (canSlideIn)
            SlideInPlayButton();
        // The popup queue starts right away, without waiting for the text or the slide to finish.
        Systems.PopupSystem.ExecutePopupsQueue();
    }

    /// <summary>
    /// Leaves the navigation bar alone; GameMenuSystem.ForceMoveOut moves that out as well.
    /// </summary>
    public void ForceMoveOut()
    {
        ViewRefs.MainMenuButtonsController.ForceSlideOut();
        ViewRefs.Header.JumpToHeight(HeaderAwayY);
        ForceMoveOutPlayButton();
    }

    /// <summary>
    /// Jumps out first so that the slide has its full way to go. The navigation bar is not sent out
    /// here, so it slides from wherever it stands.
    /// </summary>
    public void ForceAnimateInMenu()
    {
        ForceMoveOut();
        MoveIn();
    }

    public void MoveIn()
    {
        ViewRefs.MainMenuButtonsController.SlideIn();
        SlideTo(ViewRefs.Header, _defaultHeaderY);
        SlideTo(Footer, _defaultFooterY);
        Systems.GameMenuSystem.MoveIn();
    }

    public void SlideInPlayButton()
    {
        // Drops an earlier slide, which may still be in its delay, before starting the next. The
        // button arrives 0.75 s after the call: 0.25 s of delay and 0.5 s of travel.
        _playButtonTween?.Kill();
        _playButtonTween = SlideTo(Footer, _defaultFooterY).WithDelay(PlayButtonDelay);
    }

    /// <summary>
    /// The jump ends the footer's tweens first, or a running slide would carry the button back in.
    /// </summary>
    public void ForceMoveOutPlayButton() => Footer.JumpToHeight(FooterAwayY);

    public void SetBlockerState(bool state) => ViewRefs.Blocker.Active = state;

    public void ShowLivesPopup() => ViewRefs.LivesPanel.ShowLivesPopup();

    public void ShowMetaUpgradeView() => ViewRefs.MetaView.ShowMetaUpgradeView();

    public void PlayMetaAnimation() => ViewRefs.MetaView.PlayMetaAnimation();

    /// <summary>
    /// Rewards start one unit above the given position, while PlayCurrencyAnimation uses its
    /// position as it is.
    /// </summary>
    public void PlayRewardsAnimation(GameReward[] rewards, Vector3 viewPosition) =>
        ViewRefs.RewardAnimationController.PlayRewardsAnimation(rewards, viewPosition + Vector3.UnitY);

    public void PlayCurrencyAnimation(int amount, Vector3 position) =>
        ViewRefs.RewardAnimationController.PlayCurrencyAnimation(amount, position);

    public void PlayLiveOpsButtonCollectionAnimations(int progress, LoadHomeContextType contextType) =>
        ViewRefs.MainMenuButtonsController.PlayLiveOpsButtonCollectionAnimations(progress, contextType);

    public UiNode CoinsPlace => ViewRefs.CurrencyView.Node;

    /// <summary>
    /// Shows the refill's price leaving the counter; nothing is charged here.
    /// </summary>
    public void OnLivesRefilled() => ViewRefs.CurrencyView.UpdateCountOnDeduction(Systems.LivesSystem.RefillCost, null);

    /// <summary>
    /// Other currencies are ignored here, so an override that handles them must still call the base
    /// to keep the coins current.
    /// </summary>
    public virtual void OnCurrencyUpdated(CurrencyType currency)
    {
        if (currency == CurrencyType.Coin)
            ViewRefs.CurrencyView.UpdateCurrency();
    }

    protected override void RegisterEvents() => Systems.CurrencySystem.StateSubscription().Subscribe(this);

    protected override void UnregisterEvents() => Systems.CurrencySystem.StateSubscription().UnSubscribe(this);

    protected override void InitializeButtons()
    {
        // The impact is added first, so it comes before whatever the derived class does on the
        // click.
        ViewRefs.StartButton.Clicked += PlayButtonImpact;
        ViewRefs.StartButton.Clicked += PlayButtonClicked;
        ViewRefs.SettingsButton.Clicked += SettingsButtonClicked;
    }

    // It is a page of the strip, shown again while that glides.
    protected override void AnimateIn() { }

    protected abstract void PlayButtonClicked();

    /// <summary>
    /// While this stays false the Replay state and its orange button never appear; it is asked only
    /// about levels marked as replays.
    /// </summary>
    protected virtual bool IsReplayRequired(BaseLevelInfo levelInfo) => false;

    protected void ShowLevelNumber(int level) => ViewRefs.CurrentLevel.Text = $"LEVEL {level}";

    /// <summary>The level, and the life it takes, start once the advert has gone, so a game ended behind it costs none.</summary>
    protected static void ShowInterstitialThen(Action play) =>
        Systems.AdSystem.ShowInterstitialThen(InterstitialPlacement.LevelStart, play);

    private static void SettingsButtonClicked()
    {
        PlayButtonImpact();
        Systems.GameSettingsSystem.ShowSettingsView();
    }

    /// <summary>
    /// Starts from the node's current height, so a node already in place does not visibly move.
    /// </summary>
    private static Tween SlideTo(UiNode node, float y) => node.TweenAnchoredY(y, SlideDuration).WithEase(Ease.OutBack);
}
