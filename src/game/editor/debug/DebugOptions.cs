namespace KV.LevelEditor;

/// <summary>
/// The game's page of the debug console: values to tune and buttons that act on the running game. Nothing here is
/// saved, so every start begins with the defaults.
/// </summary>
public sealed class DebugOptions
{
    private static SystemConfig Systems => Configs.SystemConfigs;

    /// <summary>The process's one set of options.</summary>
    public static DebugOptions Current => Runtime.Local<DebugOptions>();

    public int TotalStars { get; set; }
    public int TimeToDecrease { get; set; }
    public int StarsToAdd { get; set; } = 3;
    public int LevelToStart { get; set; } = 1;
    public int BalloonsToAdd { get; set; } = 1;
    public int LevelToLoad { get; set; }
    public float DragLerpSpeed { get; set; } = 15;
    public float MinLerpSpeed { get; set; } = 15;
    public float MaxLerpSpeed { get; set; } = 30;
    public float MaxLerpDistance { get; set; } = 3;
    public int RestSplinePointsPerCell { get; set; } = 3;
    public float MeshLerpSpeed { get; set; } = 25;
    public float MeshRotationSpeed { get; set; } = 50;
    public float EdgeBonesRotationSpeed { get; set; } = 20;
    public float MaxSpeed { get; set; } = 10;
    public float MeshYOffset { get; set; } = 0.5f;
    public float AnimPlayChance { get; set; } = 1;
    public float AnimMinWaitTime { get; set; } = 2;
    public float AnimMaxWaitTime { get; set; } = 5;
    public float DogExitSpeed { get; set; } = 13.5f;

    /// <summary>Set when the console is open; hiding it is how a button closes the panel.</summary>
    internal Action? HidePanel { get; set; }

    public void ToggleAmazonTestAds()
    {
        Close();
        Logger.Error($"Amazon TestAdsStatus {EventManager.DoFireToggleAmazonTestAdsEvent()}");
    }

    public void EnableBanner() => Configs.RemoteAppConfigs.CanShowBannerAd = true;

    public void DisableBanner() => Configs.RemoteAppConfigs.CanShowBannerAd = false;

    public void ShowBanner() => Systems.AdSystem.ShowBannerAd(new AdData());

    public void HideBanner() => Systems.AdSystem.HideBannerAd(new AdData());

    public void EnableInters() => Configs.RemoteAppConfigs.CanShowInterstitialAds = true;

    public void DisableInters() => Configs.RemoteAppConfigs.CanShowInterstitialAds = false;

    public void ShowInter() =>
        Systems.AdSystem.ShowInterstitialAd(
            new AdData(Placement: "debugger", InterstitialPlacement: InterstitialPlacement.LevelStart)
        );

    public void ShowRv() =>
        Systems.AdSystem.ShowRewardedAd(
            new AdData(
                Placement: "debugger",
                InterstitialPlacement: InterstitialPlacement.Home,
                CanShowOfferOnClose: true,
                Reward: new GameReward(RewardType.Currency1, 0)
            )
        );

    public void Add1000Coins() => Systems.CurrencySystem.AddCurrency(CurrencyType.Coin, 1000, GameItemSource.Debugger);

    public void ForceUpdateStars() => EventManager.DoFireForceUpdateStarsEvent(TotalStars);

    public void PlayLevel() => OnRunningLevel(() => Systems.LevelFlowSystem.LevelGameplayFlow.StartTimer());

    public void DecreaseTime() =>
        OnRunningLevel(() => Systems.LevelSystem.LevelMode.TimerSystem.DecreaseTime(TimeToDecrease));

    public void EndLevelTime() => OnRunningLevel(() => Systems.LevelSystem.LevelMode.TimerSystem.ForceExpireTime());

    public void CompleteLevel() => OnRunningLevel(() => Systems.GameSystem.LevelComplete());

    public void GoToLevel()
    {
        // Level 0 would be saved as index -1, and no start would work after it.
        if (LevelToStart < 1)
            return;

        Systems.LevelSystem.JumptoLevel(LevelToStart - 1, StarsToAdd);
        Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        Close();
    }

    public void AddBalloons()
    {
        EventManager.DoFireAddBalloonsEvent(BalloonsToAdd);
        Close();
    }

    /// <summary>Wipes the save and quits; the next start is a first install.</summary>
    public void ClearPrefs()
    {
        Preferences.Current.Clear();
        Device.Current.Quit();
    }

    public void LoadLevel() => SplineSystem.Sample.LevelLoader.Instance?.LoadLevel(LevelToLoad);

    public void Close() => HidePanel?.Invoke();

    // These only make sense in a level: elsewhere they change nothing but the panel, which closes.
    private void OnRunningLevel(Action act)
    {
        if (Systems.GameSystem.IsLevelInProgress)
            act();
        Close();
    }
}
