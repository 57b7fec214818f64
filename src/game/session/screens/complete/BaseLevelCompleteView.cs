/*
 * Runs the common part of the win screen: labels, coin payouts and the ways out. Initialize
 * attaches the buttons, Show refreshes and subscribes, and Hide unsubscribes and settles.
 * Subclasses choose between AnimateCoinCurrency and OweWinCoins for the win's coins. Payouts stay
 * in _winCoins and _videoCoins until Hide pays them, so coins whose flight was cut short still
 * arrive.
 */
namespace KVKit.LevelScreens;

/// <summary>What the completion panels share: the badge, the coins of the win, the video bonus, Next and Home.</summary>
public abstract class BaseLevelCompleteView(BaseLevelCompleteViewRefs refs, BaseLevelCompleteViewConfigs configs)
    : UiComponent,
        ICurrencyUpdated,
        IClock
{
    protected const float MechanicProgressDelay = 1.75f;
    private const float CountUpDuration = 1;

    /// <summary>
    /// Null until this showing has earned its coins. It also tells a late video answer whether it
    /// still belongs to the same win.
    /// </summary>
    private CoinPayout? _winCoins;
    /// <summary>
    /// Set from the granted video until Hide, and the buttons do nothing but click for as long.
    /// </summary>
    private CoinPayout? _videoCoins;

    protected static SystemConfig Systems => Configs.SystemConfigs;
    protected static ILevelSystem Level => Systems.LevelSystem;
    protected static BaseLevelCompleteFlowSystem Flow => Systems.LevelFlowSystem.LevelCompleteFlow;

    public UiNode CoinsPlace => refs.CurrencyView.Node;

    /// <summary>Takes the screen round the panel away, then runs what follows.</summary>
    public Action<Action> Leave { protected get; set; } = then => then();

    /// <summary>While the video's coins fly the buttons rest, since the screen then moves on by itself.</summary>
    private bool IsCoinSequenceRunning => _videoCoins is not null;

    /// <summary>
    /// Each call adds the handlers again, so it must run once per panel, before the first Show.
    /// </summary>
    public virtual void Initialize()
    {
        refs.RewardAnimationController.Initialize(refs.CurrencyView);
        refs.NextButton.Clicked += NextButtonClicked;
        refs.HomeButton.Clicked += HomeButtonClicked;
        refs.CoinMultiplierButtonRV.Clicked += OnClickRVCoinMultiplierButton;
    }

    public virtual void Show()
    {
        UpdateLevelText();
        refs.CurrencyView.Show(null);
        SetHomeState();
        refs.MechanicUnlockProgressView.Hide();
        SetRVButtonState();
        SayWhereNextLeads();
        refs.LevelCompleteBadge.Show(GetAffirmationText());
        Systems.CurrencySystem.StateSubscription().Subscribe(this);
        Systems.ClockSystem.StateSubscription.Subscribe(this);
        Systems.SoundSystem.PlayMultiSoundEffect(SoundType.LevelComplete);
        Systems.InAppReviewSystem.CheckForInAppReview();
        Systems.AdSystem.LoadInterstitialAd();
        Systems.AdSystem.LoadRewardedAd();
    }

    public virtual void Hide()
    {
        // Goes first, so that a coin flight still waiting out its delay can't start on a closed
        // screen.
        this.KillTweens();
        // Closed under an unanswered offer, as the editor's Play closes every view, the win is still owed its coins.
        if (Flow.AreRewardsPromised)
            OweWinCoins();
        // Follows OweWinCoins, so a payout made just above is settled too.
        PayWhatIsOwed();
        refs.MechanicUnlockProgressView.Hide();
        Systems.CurrencySystem.StateSubscription().UnSubscribe(this);
        Systems.ClockSystem.StateSubscription.UnSubscribe(this);
    }

    public void OnCurrencyUpdated(CurrencyType currency) => refs.CurrencyView.UpdateCurrency();

    /// <summary>Infinite lives may run out while the screen is up, and Next then leads home.</summary>
    public void Tick() => SayWhereNextLeads();

    /// <summary>Counts the win's coins up and flies them to the counter.</summary>
    protected void AnimateCoinCurrency(float textDelay, float coinsDelay)
    {
        // Earned before either delay, so a Hide in the meantime finds the payout and pays it.
        var coins = EarnWinCoins();
        CountUp(refs.RewardCoins, coins.Amount, textDelay);
        Tweens.Delay(coinsDelay, () => Fly(coins.Amount, coins.Pay)).Unscaled().WithTarget(this);
    }

    /// <summary>The win's coins, paid when the screen closes unless they have flown in before.</summary>
    protected void OweWinCoins()
    {
        if (_winCoins is null)
            EarnWinCoins();
    }

    /// <summary>
    /// Reports to the flow and makes a new payout at each call, which is why OweWinCoins looks for
    /// an existing one first.
    /// </summary>
    private CoinPayout EarnWinCoins()
    {
        Flow.ReportCoinsWon();
        return _winCoins = new CoinPayout(Flow.CoinsWon, GameItemSource.LevelComplete, Flow.WinCoinsPaid);
    }

    /// <summary>
    /// Holds "+00" through the delay, then runs up within a second: an amount of 50 goes from +0 to
    /// +50.
    /// </summary>
    protected void CountUp(Label label, int amount, float delay)
    {
        label.Text = "+00";
        Tweens
            .Value(0, amount, CountUpDuration, value => label.Text = $"+{value}")
            .WithDelay(delay)
            .Unscaled()
            .WithTarget(this);
    }

    private static string GetAffirmationText() => Dice.Pick(TextConstants.LevelCompleteAffirmations);

    /// <summary>
    /// Level ids count from 0, so id 11 reads as level 12.
    /// </summary>
    private void UpdateLevelText() =>
        refs.LevelText.Text = string.Format(TextConstants.LevelCompleteLevelText, Level.LastLevelInfo.LevelId + 1);

    private void SayWhereNextLeads() =>
        refs.NextButtonText.Text = Flow.CanForceTakeHome ? TextConstants.Home : TextConstants.Next;

    private void SetHomeState() => refs.HomeButton.Node.Active = !Level.CanForceStartGame;

    /// <summary>
    /// The video button needs both the level system's consent and a high enough unlocked level.
    /// Next takes its smaller size beside it.
    /// </summary>
    private void SetRVButtonState()
    {
        var isOffered = Level.CanShowRVOnLevelComplete && Level.MaxUnlockedLevel >= Level.MinLevelForRVOnLevelComplete;
        refs.CoinMultiplierButtonRV.Node.Active = isOffered;
        refs.CoinMultiplierValue.Text = $"+{Level.CoinsOnRVLevelComplete}";
        refs.NextButton.Node.SizeDelta = isOffered ? configs.NextButtonSmallBaseSize : configs.NextButtonBaseSize;
    }

    private void NextButtonClicked() => Press(() => Leave(Flow.NextClicked));

    protected virtual void HomeButtonClicked() => Press(() => Leave(Flow.HomeClicked));

    private void OnClickRVCoinMultiplierButton() => Press(RequestVideo);

    /// <summary>
    /// The click is always felt, but its action is dropped while the video's coins fly.
    /// </summary>
    private void Press(Action action)
    {
        ButtonImpact.Play();
        if (!IsCoinSequenceRunning)
            action();
    }

    private void RequestVideo()
    {
        // Taken when the video is asked for, since the reward may come after the screen has moved
        // on.
        var (amount, win) = (Level.CoinsOnRVLevelComplete, _winCoins);
        Systems.AdSystem.ShowRewardedAd(
            "coins_multiplier",
            new GameReward(RewardType.Currency1, amount),
            () => GiveCoinReward(amount, win)
        );
    }

    private void GiveCoinReward(int amount, CoinPayout? win)
    {
        // Ignores a second reward during the flight, and one whose win has gone: Hide sets
        // _winCoins to null, and a later win brings another payout.
        if (IsCoinSequenceRunning || win != _winCoins)
            return;

        Flow.PromiseVideoCoins(amount);
        var bonus = _videoCoins = new CoinPayout(amount, GameItemSource.RV, Flow.VideoCoinsPaid);
        Fly(amount, Land);

        void Land()
        {
            bonus.Pay();
            // Hide has cleared _videoCoins if the screen closed in mid-flight, so a late landing
            // doesn't press Next for another screen.
            if (bonus == _videoCoins)
                Flow.NextClicked();
        }
    }

    private void Fly(int amount, Action onLanded) =>
        refs.RewardAnimationController.PlayCurrencyAnimation(amount, refs.CoinSpawnTransform.Position, onLanded);

    /// <summary>
    /// A payout that has already landed gets Pay a second time here, so Pay must bear repeated
    /// calls.
    /// </summary>
    private void PayWhatIsOwed()
    {
        _winCoins?.Pay();
        _videoCoins?.Pay();
        // Frees the buttons and lets the next showing earn its own coins.
        _winCoins = _videoCoins = null;
    }
}
