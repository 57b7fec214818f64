namespace KVKit.LevelScreens;

/// <summary>The ways to replay a level. Each takes its payment, then replays.</summary>
/// <param name="idleSeconds">How long the free button draws the eye.</param>
public sealed class ReplayButtons(ReplayButtonsRefs refs, float idleSeconds) : UiComponent
{
    private Action<LevelReplayType>? _onPaid;
    private Action<Action> _leave = then => then();
    private int _price;

    /// <summary>Whether the offer still stands.</summary>
    public bool IsOpen { get; set; }

    private static SystemConfig Systems => Configs.SystemConfigs;

    private ReplayVenue Venue
    {
        get => field ?? throw new InvalidOperationException("The replay buttons are not initialised yet.");
        set;
    }

    /// <param name="onPaid">Starts the replay.</param>
    /// <param name="leave">
    /// Takes the view that holds them away, then runs the payment and the replay, so that a second tap lands on the
    /// view and not on the board of the replay, and nothing is paid for a replay that a close cuts short.
    /// </param>
    public void Initialize(ReplayVenue venue, Action<LevelReplayType> onPaid, Action<Action> leave)
    {
        (Venue, _onPaid, _leave) = (venue, onPaid, leave);
        foreach (var choice in refs.Choices)
            choice.Button.Clicked += () => Choose(choice.Type);
    }

    public void Show(LevelReplayData rules)
    {
        _price = rules.ReplayCostOnCoins;
        foreach (var (type, button, perkBadge, perkText) in refs.Choices)
        {
            button.Node.Active = rules.Offers(type);
            perkBadge.Active = rules.PerkCount(type) > 0;
            perkText.Text = $"x{rules.PerkCount(type)}";
        }
        refs.ReplayCost.Text = $"{_price}";
        ShowLifePrice();
        refs.SetFreeButtonColor(rules.CanReplayOnCoins || rules.CanReplayOnRv ? ButtonColor.Orange : ButtonColor.Green);
        refs.FreeButtonAnimation.PlayIdleAnimation();
        Tweens.Delay(idleSeconds, refs.FreeButtonAnimation.PlayDefaultAnimation).Unscaled().WithTarget(this);
    }

    // Infinite lives may run out while the offer is up.
    protected override void OnUpdate() => ShowLifePrice();

    /// <summary>A replay on a life costs one, or nothing while infinite lives last.</summary>
    private void ShowLifePrice()
    {
        refs.HeartInfinityObj.Active = Systems.LivesSystem.IsInfiniteLivesActive;
        refs.HeartCountObj.Active = !refs.HeartInfinityObj.Active;
    }

    protected override void OnDisable()
    {
        IsOpen = false;
        this.KillTweens();
    }

    private void Choose(LevelReplayType type)
    {
        if (!IsOpen)
            return;

        Action onClick = type switch
        {
            LevelReplayType.Rv => OnClickReplayOnRV,
            LevelReplayType.Coin => OnClickReplayOnCoins,
            LevelReplayType.Life => OnClickReplayOnLife,
            _ => OnClickReplay,
        };
        ButtonImpact.Play();
        // Every replay starts a level, and none starts without a life; the life's own button says so itself.
        if (type != LevelReplayType.Life && !Systems.LivesSystem.CanPlay)
        {
            Systems.GameMenuSystem.MainMenuSystem.ShowLivesPopup();
            return;
        }
        onClick();
    }

    // Each choice is told before the replay starts, so that it comes before the replay's own start.
    private void OnClickReplay()
    {
        if (Venue.FreeClicked is { } placement)
            Venue.LogClick(placement);
        _leave(() => _onPaid?.Invoke(LevelReplayType.Free));
    }

    private void OnClickReplayOnRV()
    {
        Venue.LogClick("replay_rv_clicked");
        Systems.AdSystem.ShowRewardedAd(Venue.AdPlacement, new GameReward(RewardType.Replay, 1), ReplayAdShown);
    }

    private void ReplayAdShown()
    {
        if (!IsOpen)
            return;

        Venue.LogClick("replay_rv_success");
        _onPaid?.Invoke(LevelReplayType.Rv);
    }

    private void OnClickReplayOnCoins()
    {
        Venue.LogClick("replay_coins");
        if (!Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, _price))
        {
            Venue.LogClick("replay_coins_fail");
            Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, Venue.OfferContext)
            );
            return;
        }

        _leave(PayInCoins);
    }

    private void PayInCoins()
    {
        if (Venue.TellsOfCoinsBeforeTaking)
        {
            Venue.LogClick("replay_coins_success");
            LogCoinsSpent();
            TakeCoins();
        }
        else
        {
            TakeCoins();
            LogCoinsSpent();
            Venue.LogClick("replay_coins_success");
        }
        _onPaid?.Invoke(LevelReplayType.Coin);
    }

    private void TakeCoins() => Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, _price, CurrencySink.Replay);

    private void LogCoinsSpent() =>
        Systems.AnalyticsSystem.LogCoinEconomyEvent("replay", "replay", 1, "replay_view", _price);

    /// <summary>The level's start takes the life.</summary>
    private void OnClickReplayOnLife()
    {
        Venue.LogClick(Venue.LifeClicked);
        if (!Systems.LivesSystem.CanPlay)
        {
            Venue.LogClick("replay_life_fail");
            Systems.GameMenuSystem.MainMenuSystem.ShowLivesPopup();
            return;
        }

        _leave(() =>
        {
            // Told only once it goes ahead, as the coins' success is: a kill as the view goes starts no replay.
            Venue.LogClick("replay_life_success");
            _onPaid?.Invoke(LevelReplayType.Life);
        });
    }
}
