namespace KV.LevelEditor;

/// <summary>
/// The game's page of the debug console: values to tune and buttons that act on the running game. Nothing here is
/// saved, so every start begins with the defaults.
/// </summary>
public sealed class DebugOptions : IDebugOptionContainer
{
    public const string TokenUnavailableText = "The token is only given in development runs";
    public const string TokenFailedText = "The token could not be fetched";
    public const string TokenCopiedText = "The token is on the clipboard";
    public const string NoClipboardText = "The clipboard can't be written";
    public const string NoLevelText = "No level is running";
    public const string SandboxOnlyText = "Levels load in the sandbox only";
    public const string NoStarsText = "Only the saga plays for stars";
    public const string NoInterstitialText = "No interstitial now: ads off or removed, too early or too soon";
    public const string NoBannerText = "No banner now: banners off or removed, or too early";

    /// <summary>The highest level Go To Level jumps to: beyond any player, far below where numbers run out.</summary>
    public const int MostLevels = 1_000_000;

    /// <summary>
    /// The most stars Force Update Stars sets: what every level could give. Near the largest whole number the next
    /// win's stars would run past it and leave the total below none.
    /// </summary>
    public const int MostStars = MostLevels * StarTimerLevelSystem.StarsCount;

    /// <summary>
    /// The most points a dog's body takes a cell: far finer than any eye tells apart, where many more fill the memory
    /// or run past the largest whole number as a dog is laid.
    /// </summary>
    public const int MostPointsPerCell = 1000;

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

    /// <summary>The categories that act on nothing but the sandbox's trains.</summary>
    public static bool IsSandboxCategory(string category) =>
        category is "Spline" or "Spline Mesh" or "Dog Animations" or "Dot Exit" or "Level" or "";

    public IEnumerable<DebugOption> Options =>
        [
            new DebugButton("Amazon Test Ads", nameof(ToggleAmazonTestAds), ToggleAmazonTestAds),
            new DebugButton("Ads", nameof(EnableBanner), EnableBanner),
            new DebugButton("Ads", nameof(DisableBanner), DisableBanner),
            new DebugButton("Ads", nameof(ShowBanner), ShowBanner),
            new DebugButton("Ads", nameof(HideBanner), HideBanner),
            new DebugButton("Ads", nameof(EnableInters), EnableInters),
            new DebugButton("Ads", nameof(DisableInters), DisableInters),
            new DebugButton("Ads", nameof(ShowInter), ShowInter),
            new DebugButton("Ads", nameof(ShowRv), ShowRv),
            new DebugButton("Analytics", nameof(EnableTestIAPEvents), EnableTestIAPEvents),
            new DebugButton("Currency", nameof(Add1000Coins), Add1000Coins),
            new DebugButton("Remote", nameof(PrintFirebaseDeviceID), PrintFirebaseDeviceID),
            // The fields refuse what their buttons could not carry out, so a value that would do nothing is marked as it
            // is typed. A total below none, or past what every level could give, is no total a player could have.
            DebugNumber
                .Whole("Force Update Stars", nameof(TotalStars), () => TotalStars, value => TotalStars = value)
                .AtLeast(0)
                .AtMost(MostStars),
            new DebugButton("Force Update Stars", nameof(ForceUpdateStars), ForceUpdateStars),
            new DebugButton("Play Level", nameof(PlayLevel), PlayLevel),
            DebugNumber.Whole("Level Timer", nameof(TimeToDecrease), () => TimeToDecrease, v => TimeToDecrease = v),
            new DebugButton("Level Timer", nameof(DecreaseTime), DecreaseTime),
            new DebugButton("Level Timer", nameof(EndLevelTime), EndLevelTime),
            new DebugButton("Complete Level", nameof(CompleteLevel), CompleteLevel),
            // Each level passed is saved with these stars, and a later start drops a level's record with more than
            // it can give, or fewer than none.
            DebugNumber
                .Whole("Go To Level", nameof(StarsToAdd), () => StarsToAdd, value => StarsToAdd = value)
                .AtLeast(0)
                .AtMost(StarTimerLevelSystem.StarsCount),
            // Level 0 would be saved as index -1, and no start would work after it; the map counts on from the level to
            // the levels ahead of it, which near the largest whole number run past it.
            DebugNumber
                .Whole("Go To Level", nameof(LevelToStart), () => LevelToStart, value => LevelToStart = value)
                .AtLeast(1)
                .AtMost(MostLevels),
            new DebugButton("Go To Level", nameof(GoToLevel), GoToLevel),
            DebugNumber.Whole("Battle Pass", nameof(BalloonsToAdd), () => BalloonsToAdd, v => BalloonsToAdd = v),
            new DebugButton("Battle Pass", nameof(AddBalloons), AddBalloons),
            new DebugButton("Max Sdk", nameof(OpenMaxDebugger), OpenMaxDebugger),
            new DebugButton("Clear Prefs", nameof(ClearPrefs), ClearPrefs),
            DebugNumber
                .Whole("Level", nameof(LevelToLoad), () => LevelToLoad, value => LevelToLoad = value)
                .AtLeast(0)
                .AtMost(SplineSystem.Sample.LevelLoader.Instance?.LevelCount - 1 ?? int.MaxValue),
            new DebugButton("Level", nameof(LoadLevel), LoadLevel),
            DebugNumber
                .Real("Spline", nameof(DragLerpSpeed), () => DragLerpSpeed, value => DragLerpSpeed = value)
                .AboveZero(),
            DebugNumber
                .Real("Spline", nameof(MinLerpSpeed), () => MinLerpSpeed, value => MinLerpSpeed = value)
                .AboveZero(),
            DebugNumber
                .Real("Spline", nameof(MaxLerpSpeed), () => MaxLerpSpeed, value => MaxLerpSpeed = value)
                .AboveZero(),
            DebugNumber
                .Real("Spline", nameof(MaxLerpDistance), () => MaxLerpDistance, v => MaxLerpDistance = v)
                .AboveZero(),
            DebugNumber
                .Whole(
                    "Spline",
                    nameof(RestSplinePointsPerCell),
                    () => RestSplinePointsPerCell,
                    value => RestSplinePointsPerCell = value
                )
                .AboveZero()
                .AtMost(MostPointsPerCell),
            DebugNumber.Real("Spline Mesh", nameof(MeshLerpSpeed), () => MeshLerpSpeed, v => MeshLerpSpeed = v),
            DebugNumber.Real(
                "Spline Mesh",
                nameof(MeshRotationSpeed),
                () => MeshRotationSpeed,
                value => MeshRotationSpeed = value
            ),
            DebugNumber.Real(
                "Spline Mesh",
                nameof(EdgeBonesRotationSpeed),
                () => EdgeBonesRotationSpeed,
                value => EdgeBonesRotationSpeed = value
            ),
            DebugNumber.Real("Spline Mesh", nameof(MaxSpeed), () => MaxSpeed, value => MaxSpeed = value).AboveZero(),
            DebugNumber.Real("Spline Mesh", nameof(MeshYOffset), () => MeshYOffset, value => MeshYOffset = value),
            DebugNumber.Real("Dog Animations", nameof(AnimPlayChance), () => AnimPlayChance, v => AnimPlayChance = v),
            DebugNumber.Real(
                "Dog Animations",
                nameof(AnimMinWaitTime),
                () => AnimMinWaitTime,
                value => AnimMinWaitTime = value
            ),
            DebugNumber.Real(
                "Dog Animations",
                nameof(AnimMaxWaitTime),
                () => AnimMaxWaitTime,
                value => AnimMaxWaitTime = value
            ),
            DebugNumber.Real("Dot Exit", nameof(DogExitSpeed), () => DogExitSpeed, value => DogExitSpeed = value),
            new DebugButton("", nameof(Close), Close),
        ];

    /// <summary>The switch is saved, and the log is its report; with the panel gone, the screen says it too.</summary>
    public void ToggleAmazonTestAds()
    {
        Close();
        var isOn = EventManager.DoFireToggleAmazonTestAdsEvent();
        Logger.Error($"Amazon TestAdsStatus {isOn}");
        Tell($"Amazon test ads {OnOrOff(isOn)}");
    }

    public void EnableBanner() => SwitchBanners(true);

    public void DisableBanner() => SwitchBanners(false);

    /// <summary>Asked as a screen would ask, so the banner's own rules may refuse it.</summary>
    public void ShowBanner()
    {
        if (Systems.AdSystem.IsBannerDue)
            Systems.AdSystem.ShowBannerAd(new AdData());
        else
            Tell(NoBannerText);
    }

    public void HideBanner() => Systems.AdSystem.HideBannerAd(new AdData());

    public void EnableInters() => SwitchInters(true);

    public void DisableInters() => SwitchInters(false);

    /// <summary>Asked as a start of a level would ask, so the interstitial's own rules may refuse it.</summary>
    public void ShowInter()
    {
        var data = new AdData(Placement: "debugger", InterstitialPlacement: InterstitialPlacement.LevelStart);
        if (!Systems.AdSystem.ShowInterstitialAd(data))
            Tell(NoInterstitialText);
    }

    public void ShowRv() =>
        Systems.AdSystem.ShowRewardedAd(
            new AdData(
                Placement: "debugger",
                InterstitialPlacement: InterstitialPlacement.Home,
                CanShowOfferOnClose: true,
                Reward: new GameReward(RewardType.Currency1, 0)
            )
        );

    public void EnableTestIAPEvents()
    {
        AnalyticsSystem.EnableAdjustTestEvents();
        Tell(SwitchedText("Test purchase events", true));
    }

    public void Add1000Coins() => Systems.CurrencySystem.AddCurrency(CurrencyType.Coin, 1000, GameItemSource.Debugger);

    /// <summary>Puts the installation's token on the clipboard, in a development run only: it is a secret.</summary>
    public void PrintFirebaseDeviceID()
    {
        if (!Runtime.Current.Options.IsDevelopment)
        {
            Tell(TokenUnavailableText);
            return;
        }

        // The service may answer on another thread; the clipboard and the floater belong to the game's.
        var runtime = Runtime.Current;
        AnalyticsSdks
            .Current.AppAnalytics.GetInstallationTokenAsync(forceRefresh: true)
            .ContinueWith(
                request => runtime.Post(() => TokenFetched(request)),
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );
    }

    private static void TokenFetched(Task<string> request)
    {
        // Nothing else shows that the token has gone anywhere.
        if (request.IsCompletedSuccessfully)
        {
            Tell(Utility.CopyToClipboard(request.Result) ? TokenCopiedText : NoClipboardText);
            return;
        }
        var reason = request.Exception?.GetBaseException().Message ?? "the service gave none";
        Logger.Warning($"The installation token could not be fetched: {reason}");
        Tell(TokenFailedText);
    }

    public void ForceUpdateStars()
    {
        // The other games keep no stars, and nothing would take the total.
        if (Systems.LevelSystem.LevelMode is not StarTimerLevelSystem)
        {
            Tell(NoStarsText);
            return;
        }
        EventManager.DoFireForceUpdateStarsEvent(TotalStars);
    }

    public void PlayLevel() => OnRunningLevel(() => Systems.LevelFlowSystem.LevelGameplayFlow.StartTimer());

    public void DecreaseTime() =>
        OnRunningLevel(() => Systems.LevelSystem.LevelMode.TimerSystem.DecreaseTime(TimeToDecrease));

    public void EndLevelTime() => OnRunningLevel(() => Systems.LevelSystem.LevelMode.TimerSystem.ForceExpireTime());

    public void CompleteLevel() => OnRunningLevel(() => Systems.GameSystem.LevelComplete());

    public void GoToLevel()
    {
        Systems.LevelSystem.JumptoLevel(LevelToStart - 1, StarsToAdd);
        // The home comes back over the settings that opened the console, and over the end screen of a level that ended
        // while it was open: either would wait under it for the next level, and stand over that.
        foreach (var view in (Views[])[Views.GameSettings, Views.LevelComplete, Views.LevelFail])
            Systems.UISystem.HideView(view);
        // A level played from the editor goes back to the editor, as its pause's Home does: the home alone would not
        // come, since that level reaches none of the home's modules.
        if (Systems.EditorLevelSystem.IsEditorLevel)
            Systems.EditorLevelSystem.ExitGameAndOpenEditor();
        else
            Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        Close();
    }

    public void AddBalloons()
    {
        EventManager.DoFireAddBalloonsEvent(BalloonsToAdd);
        Close();
    }

    public void OpenMaxDebugger()
    {
        Close();
        Systems.AdSystem.ShowMediationDebugger();
    }

    /// <summary>Wipes the save and quits; the next start is a first install.</summary>
    public void ClearPrefs()
    {
        Preferences.Current.Clear();
        Device.Current.Quit();
    }

    public void LoadLevel()
    {
        if (SplineSystem.Sample.LevelLoader.Instance is { } loader)
            loader.LoadLevel(LevelToLoad);
        else
            Tell(SandboxOnlyText);
    }

    public void Close() => DebugConsole.HidePanel();

    // These only make sense in a level: elsewhere they change nothing but the panel, which closes and says why. In a
    // level the console is reached through the pause and the settings, so the level is given back to play first: a
    // clock started behind the pause popup would run while the player can't move.
    private void OnRunningLevel(Action act)
    {
        if (Systems.GameSystem.IsLevelInProgress)
        {
            if (Systems.UISystem.IsViewActive(Views.GameSettings))
                Systems.GameSettingsSystem.HideSettingsView();
            if (Systems.UISystem.IsViewActive(Views.GamePause))
                Systems.GamePauseSystem.HidePauseView(resume: true);
            act();
        }
        else
            Tell(NoLevelText);
        Close();
    }

    // The switches hold for the run only, and act on the next ad asked for: a banner on screen stays until it is
    // hidden.
    private static void SwitchBanners(bool isOn)
    {
        Configs.RemoteAppConfigs.CanShowBannerAd = isOn;
        Tell(SwitchedText("Banners", isOn));
    }

    private static void SwitchInters(bool isOn)
    {
        Configs.RemoteAppConfigs.CanShowInterstitialAds = isOn;
        Tell(SwitchedText("Interstitials", isOn));
    }

    private static string SwitchedText(string ads, bool isOn) => $"{ads} {OnOrOff(isOn)} until the next start";

    private static string OnOrOff(bool isOn) => isOn ? "on" : "off";

    // The console is reached through the settings, or the pause in a level, and closes back onto them: its word rests
    // below their panel, as the settings' own does, where the usual place would cover their captions.
    private static void Tell(string text)
    {
        if (Systems.UISystem.IsViewActive(Views.GameSettings) || Systems.UISystem.IsViewActive(Views.GamePause))
            GameSettingsSystem.ShowFloater(text);
        else
            Systems.UISystem.ShowView(Views.GameFloaterView, text);
    }
}
