namespace KVKit.LevelScreens;

/// <summary>The ways to replay a level from its completion screen. Each takes its payment, then replays.</summary>
/// <param name="idleSeconds">How long the free button draws the eye.</param>
public sealed class ReplayButtons(ReplayButtonsRefs refs, float idleSeconds) : UiComponent
{
    private LevelCompleteStarFlowSystem? _flow;

    /// <summary>Whether the offer still stands.</summary>
    public bool IsOpen { get; set; }

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static LevelReplayData Rules => StarTimerLevelSystem.Current.Rules.LevelCompleteReplayData;

    public static void LogClick(string placement) =>
        Systems.AnalyticsSystem.LogUIInteraction("replay_view", "button_clicked", placement, "full_screen");

    public void Initialize(LevelCompleteStarFlowSystem flow)
    {
        _flow = flow;
        foreach (var choice in refs.Choices)
            choice.Button.Clicked += () => Choose(choice.Type);
    }

    public void Show()
    {
        foreach (var (type, button, perkBadge, perkText) in refs.Choices)
        {
            button.Node.Active = Rules.Offers(type);
            perkBadge.Active = Rules.PerkCount(type) > 0;
            perkText.Text = $"x{Rules.PerkCount(type)}";
        }
        refs.ReplayCost.Text = $"{Rules.ReplayCostOnCoins}";
        refs.HeartInfinityObj.Active = Systems.LivesSystem.IsInfiniteLivesActive;
        refs.HeartCountObj.Active = !refs.HeartInfinityObj.Active;
        refs.SetFreeButtonColor(Rules.CanReplayOnCoins || Rules.CanReplayOnRv ? ButtonColor.Orange : ButtonColor.Green);
        refs.FreeButtonAnimation.PlayIdleAnimation();
        Tweens.Delay(idleSeconds, refs.FreeButtonAnimation.PlayDefaultAnimation).Unscaled().WithTarget(this);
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

        ButtonImpact.Play();
        Action pay = type switch
        {
            LevelReplayType.Rv => PayWithVideo,
            LevelReplayType.Coin => PayWithCoins,
            LevelReplayType.Life => PayWithLife,
            _ => () => Replay(LevelReplayType.Free, "replay_clicked"),
        };
        pay();
    }

    private void PayWithVideo()
    {
        LogClick("replay_rv_clicked");
        Systems.AdSystem.ShowRewardedAd(
            "replay_level_complete",
            new GameReward(RewardType.Replay, 1),
            () => Replay(LevelReplayType.Rv, "replay_rv_success")
        );
    }

    private void PayWithCoins()
    {
        LogClick("replay_coins");
        var price = Rules.ReplayCostOnCoins;
        if (!Systems.CurrencySystem.HaveSufficientCurrency(CurrencyType.Coin, price))
        {
            LogClick("replay_coins_fail");
            Systems.FullScreenOffersFlowSystem.ResourceViewClicked(
                new(RewardType.Currency1, IsMainMenu: false, IAPOfferTriggerContext.ReplayLevelComplete)
            );
            return;
        }

        Systems.AnalyticsSystem.LogCoinEconomyEvent("replay", "replay", 1, "replay_view", price);
        Systems.CurrencySystem.DeductCurrency(CurrencyType.Coin, price, CurrencySink.Replay);
        Replay(LevelReplayType.Coin, "replay_coins_success");
    }

    /// <summary>The level's start takes the life.</summary>
    private void PayWithLife()
    {
        LogClick("replay_life");
        if (Systems.LivesSystem.CanPlay)
        {
            Replay(LevelReplayType.Life, "replay_life_success");
            return;
        }

        LogClick("replay_life_fail");
        Systems.GameMenuSystem.ShowLivesPopup();
    }

    private void Replay(LevelReplayType type, string logged)
    {
        if (!IsOpen)
            return;

        LogClick(logged);
        _flow?.Replay(type);
    }
}
