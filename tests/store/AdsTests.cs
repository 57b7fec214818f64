using Tintrove.Desktop;
using Tintrove.Tools;
using static Tintrove.Tests.TestSession;

namespace Tintrove.Tests;

public sealed class AdsTests
{
    /// <summary>
    /// Puts both kinds within reach from level 0, so that a refusal in these tests comes from some
    /// other rule.
    /// </summary>
    private const string Unlocked = """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "BannerUnlockingLevel": 0} """;

    private static TestGame Launched(string topics = Unlocked)
    {
        var game = new TestGame(TestHome.Options(topics: topics));
        game.Ads.Fill = true;
        return game;
    }

    /// <summary>Past the interstitials' delay after the launch, with one loaded.</summary>
    private static TestGame Loaded(string topics)
    {
        // The delay ends between 29 and 31 seconds after the launch. Loading takes a moment too,
        // so a second passes before the caller can count on a show.
        var game = Launched(topics);
        game.RunUntil(31);
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        return game;
    }

    /// <summary>
    /// The delay is checked from both sides, at 29 and 31 seconds. At 70 an interstitial would be
    /// due again, but the video starts the wait anew, and ten seconds later the request is refused.
    /// </summary>
    [Fact]
    public void Interstitials_wait_their_delay_after_the_launch_and_after_a_rewarded_video()
    {
        using var game = Launched();
        var answers = new List<bool>();
        var request = new AdData(CallBack: answers.Add, InterstitialPlacement: InterstitialPlacement.LevelComplete);

        game.RunUntil(29);
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(request));
        game.RunUntil(31);
        Assert.True(game.Systems.AdSystem.ShowInterstitialAd(request));
        game.WatchAd();
        Assert.Equal([true], answers);

        game.RunUntil(70);
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", answers.Add));
        game.WatchAd();
        game.Run(10);

        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(request));
        // The refused requests returned false and left no answer: the list holds just the
        // interstitial and the video that were watched.
        Assert.Equal([true, true], answers);
        Assert.Equal(["LevelComplete", "test"], game.Ads.Shown);
    }

    [Fact]
    public void Removed_ads_stop_the_banner_and_interstitials_for_good_but_not_rewarded_videos()
    {
        using var game = Launched();
        game.RunUntil(40);
        Assert.True(game.Systems.AdSystem.ShowBannerAd(default));
        game.Step(2);
        Assert.True(game.Ads.IsBannerShowing);

        // The purchase hides a banner that is already up. The relaunch shows that it was saved,
        // and by 120 seconds the launch delay cannot be what refuses the interstitial.
        game.Systems.AdSystem.RemoveAdsPurchased();
        Assert.False(game.Ads.IsBannerShowing);
        game.QuitAndRelaunch();
        game.Ads.Fill = true;
        game.RunUntil(120);
        // One is loaded, or the first request would only load one, whatever the removal said.
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);

        var answers = new List<bool>();
        Assert.False(game.Systems.AdSystem.ShowBannerAd(default));
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(new AdData(CallBack: answers.Add)));
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", answers.Add));
        // Rewarded videos are the player's own choice and still pay. The single true also shows
        // that the refused interstitial gave no answer.
        game.WatchAd();
        Assert.Equal([true], answers);
        Assert.False(game.Ads.IsBannerShowing);
    }

    [Theory]
    [InlineData(InterstitialPlacement.LevelStart, "CanShowInterstitialOnPlayButton")]
    [InlineData(InterstitialPlacement.Home, "CanShowInterstitialOnHomeButton")]
    [InlineData(InterstitialPlacement.LevelFail, "CanShowInterstitialOnLevelFail")]
    [InlineData(InterstitialPlacement.LevelComplete, "CanShowInterstitialOnLevelComplete")]
    [InlineData(InterstitialPlacement.LevelRestart, "CanShowInterstitialOnLevelRestart")]
    public void A_place_switched_off_remotely_gets_no_interstitial_while_another_does(
        InterstitialPlacement placement,
        string setting
    )
    {
        using var game = Loaded($$""" "Ads_Configs": {"InterstitialUnlockingLevel": 0, "{{setting}}": false} """);
        var ads = game.Systems.AdSystem;

        Assert.False(ads.ShowInterstitialAd(new AdData(InterstitialPlacement: placement)));
        // A second place, whose switch is untouched, has to succeed right after. That rules out
        // the delay or a missing advert as the cause of the refusal.
        var other =
            placement == InterstitialPlacement.Home ? InterstitialPlacement.LevelFail : InterstitialPlacement.Home;
        Assert.True(ads.ShowInterstitialAd(new AdData(InterstitialPlacement: other)));
    }

    /// <summary>
    /// The save's highest unlocked level is 3: a threshold of 3 is met, as the comparison includes
    /// it, and 4 is not.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Interstitials_wait_for_the_highest_level_unlocked_to_reach_theirs(int level, bool isShown)
    {
        using var game = Loaded($$""" "Ads_Configs": {"InterstitialUnlockingLevel": {{level}}} """);

        var request = new AdData(InterstitialPlacement: InterstitialPlacement.Home);
        Assert.Equal(isShown, game.Systems.AdSystem.ShowInterstitialAd(request));
    }

    /// <summary>
    /// The time-out runs on real time, as it has to end while the game's own time stands still. The
    /// waits add up to 19 seconds, when nothing more has been answered, and then to 21.
    /// </summary>
    [Fact]
    public void An_interstitial_never_reported_answers_false_after_twenty_seconds_though_time_is_held()
    {
        using var game = Launched(
            """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "CanShowInterstitialOnHomeButton": false} """
        );
        var ads = game.Systems.AdSystem;
        var answers = new List<bool>();
        var home = new AdData(CallBack: answers.Add, InterstitialPlacement: InterstitialPlacement.Home);
        game.RunUntil(31);
        // The first request only has one loaded; once it is, the switch alone refuses the home's.
        Assert.False(ads.ShowInterstitialAd(home));
        game.Run(1);
        Assert.False(ads.ShowInterstitialAd(home));

        var complete = new AdData(CallBack: answers.Add, InterstitialPlacement: InterstitialPlacement.LevelComplete);
        game.Ads.IsSilent = true;
        Assert.True(ads.ShowInterstitialAd(complete));
        Time.Scale = 0;
        game.Run(10);
        // One show is still pending, so a second is refused and answered false straight away. The
        // pending one gives its own answer later, which makes two.
        Assert.False(ads.ShowInterstitialAd(complete));
        Assert.Equal([false], answers);
        game.Run(9);
        Assert.Equal([false], answers);
        game.Run(2);

        Assert.Equal([false, false], answers);
        Assert.False(ads.ShowInterstitialAd(complete));
        Assert.Equal([false, false, false], answers);
    }

    /// <summary>
    /// True means that the show was accepted; the failure comes afterwards through the callback.
    /// Another is then accepted two seconds after the first, far inside the delay that follows an
    /// advert that was seen.
    /// </summary>
    [Fact]
    public void An_interstitial_that_fails_to_display_answers_false_and_leaves_the_next_free_to_show_at_once()
    {
        using var game = Loaded(Unlocked);
        var ads = game.Systems.AdSystem;
        var answers = new List<bool>();
        var complete = new AdData(CallBack: answers.Add, InterstitialPlacement: InterstitialPlacement.LevelComplete);
        game.Ads.FailsToDisplay = true;
        Assert.True(ads.ShowInterstitialAd(complete));
        game.Run(1);
        Assert.Equal([false], answers);

        // The failure asked for the next one; nothing was seen, so no delay holds it back.
        game.Ads.FailsToDisplay = false;
        game.Run(1);
        Assert.True(ads.ShowInterstitialAd(complete));
        game.WatchAd();

        Assert.Equal([false, true], answers);
    }

    [Theory]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.NoMeta)]
    [InlineData(Profile.Saga)]
    public void Every_home_asks_for_an_interstitial_as_it_shows(Profile profile)
    {
        using var game = new TestGame(TestHome.Options(profile, Unlocked));
        game.PressPlay();
        game.Ads.Fill = true;
        // Fill came on after play began. These six seconds give a load still under way time to
        // finish, so an advert found ready later can be put down to the home view.
        game.Run(6);
        var unit = Configs.AppConfigs.InterstitialAdUnitIdAndroid;
        Assert.False(game.Ads.IsReady(unit));

        game.Systems.GameSystem.LoadHomeView(LoadHomeContextType.HomeClicked);
        game.Run(1);

        Assert.True(game.Ads.IsReady(unit));
    }

    /// <summary>
    /// Works on a network of its own, over a separate service, so that the order of events is in
    /// the test's hands: first a load before the service has started, then the start, then the
    /// bids.
    /// </summary>
    [Fact]
    public void The_first_loads_wait_for_header_bids_and_the_banner_bid_fits_a_phone()
    {
        using var game = Launched();
        var sdk = new HouseAds { Fill = false };
        var house = StoreWiring.App();
        // The unit ids are the house's own, and the copy exists to switch header bidding on.
        var units = new AppConfig
        {
            IsAmazonActive = true,
            InterstitialAdUnitIdAndroid = house.InterstitialAdUnitIdAndroid,
            RewardedAdUnitIdAndroid = house.RewardedAdUnitIdAndroid,
            BannerAdUnitIdAndroid = house.BannerAdUnitIdAndroid,
            InterstitialAdUnitIdAndroidAmazon = house.InterstitialAdUnitIdAndroidAmazon,
            RewardedAdUnitIdAndroidAmazon = house.RewardedAdUnitIdAndroidAmazon,
            BannerAdUnitIdAndroidAmazon = house.BannerAdUnitIdAndroidAmazon,
        };
        var network = new MaxAdNetwork(sdk, units);
        network.Initialize();
        // Parameters are keyed by unit and name. An absent entry and one that is not text both
        // read as null, so a bid that failed cannot pass for an answer.
        string? Bid(string unit) => sdk.Parameters.GetValueOrDefault($"{unit}/{MaxAdNetwork.BidResponseKey}") as string;

        // Asked before the SDK has started: the interstitial's first load waits for a bid, and loads though it failed.
        Assert.False(network.IsInterstitialAdLoaded());
        game.Step(3);
        // The failed bid is handed over as an error and the load goes ahead all the same, to end
        // with no fill. A load that waited for a good bid would leave no such event.
        Assert.IsType<AdErrorInfo>(sdk.Parameters[$"{units.InterstitialAdUnitIdAndroid}/{MaxAdNetwork.BidErrorKey}"]);
        Assert.Contains(sdk.RecentEvents, line => line.EndsWith("interstitial load failed: no fill"));

        sdk.Fill = true;
        sdk.Initialize();
        game.Step(4);
        // Full-screen formats bid at 320x480 and the banner at 320x50.
        Assert.Equal("house bid for house-interstitial-bid at 320x480", Bid(units.InterstitialAdUnitIdAndroid));
        Assert.Equal("house bid for house-rewarded-bid at 320x480", Bid(units.RewardedAdUnitIdAndroid));
        Assert.Equal("house bid for house-banner-bid at 320x50", Bid(units.BannerAdUnitIdAndroid));
        Assert.Equal("true", sdk.Parameters[$"{units.BannerAdUnitIdAndroid}/adaptive_banner"]);
        Assert.True(network.IsInterstitialAdLoaded() && network.IsRewardedAdLoaded());
    }

    /// <summary>
    /// With nothing to fill them, each request fails once and its repeat once more, unless a repeat
    /// was made in the last five seconds. Asked at 0, 4 and 6 seconds, the failures grow by 2, 1
    /// and 2, which gives the totals 2, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData("interstitial")]
    [InlineData("rewarded")]
    public void A_failed_load_is_tried_again_at_once_but_no_more_than_once_in_five_seconds(string format)
    {
        using var game = new TestGame(TestHome.Options(topics: Unlocked));
        game.Run(10);
        int Failures() => game.Ads.RecentEvents.Count(line => line.EndsWith($"{format} load failed: no fill"));
        // Rewarded videos are loaded by asking whether one is there: the question itself starts a
        // load when none is.
        void AskForOne()
        {
            if (format == "interstitial")
                game.Systems.AdSystem.LoadInterstitialAd();
            else
                game.Systems.AdSystem.IsRvLoaded();
        }
        var before = Failures();

        AskForOne();
        game.Run(4);
        Assert.Equal(before + 2, Failures());
        AskForOne();
        game.Run(2);
        Assert.Equal(before + 3, Failures());
        AskForOne();
        game.Run(1);
        Assert.Equal(before + 5, Failures());
    }

    [Fact]
    public void The_banners_listeners_hear_every_show_and_hide_but_not_a_show_its_switch_refused()
    {
        using var game = Launched();
        var ads = game.Systems.AdSystem;
        // This listener removes itself from within its first notification. The other one must
        // still hear that call, so the list has to withstand a change while it is being walked.
        var leaving = new BannerListener(listener => ads.UnSubscribe(listener));
        var staying = new BannerListener();
        ads.Subscribe(leaving);
        ads.Subscribe(staying);

        Configs.RemoteAppConfigs.CanShowBannerAd = false;
        // The request is accepted, yet with the switch off no banner comes, and the listeners are
        // not told of one.
        Assert.True(ads.ShowBannerAd(default));
        game.Step(2);
        Assert.False(game.Ads.IsBannerShowing);
        Assert.Empty(staying.Heard);

        ads.HideBannerAd(default);
        Configs.RemoteAppConfigs.CanShowBannerAd = true;
        Assert.True(ads.ShowBannerAd(default));
        game.Step(2);

        Assert.True(game.Ads.IsBannerShowing);
        // The hide reached both, after which the first was gone. The later show is heard by the
        // one that stayed.
        Assert.Equal([false], leaving.Heard);
        Assert.Equal([false, true], staying.Heard);
    }

    private sealed class BannerListener(Action<BannerListener>? onHeard = null) : IBannerState
    {
        public List<bool> Heard { get; } = [];

        public void BannerAdStateChanged(bool state)
        {
            Heard.Add(state);
            // Runs after the state is recorded, so a listener that unsubscribes here has already
            // kept what it heard.
            onHeard?.Invoke(this);
        }
    }

    /// <summary>
    /// Both endings leave the revive screen as it was, with its two buttons usable and the clock at
    /// 0. They differ in the floating message, which belongs to the failure alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_that_fails_or_is_closed_early_revives_nothing_and_time_stands_still_behind_it(bool fails)
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.TimeOut();
        game.HaveVideo();
        game.Ads.FailsToDisplay = fails;

        game.Click("ReviveWithRVButton");
        if (!fails)
        {
            game.WaitUntil(() => game.IsAdvertShowing);
            // Five seconds of frames may move the game's time by no more than a tenth, so nothing
            // in the level goes on behind the video.
            var time = Time.Now;
            game.Run(5);
            Assert.Equal(time, Time.Now, 0.1f);
            game.CloseAdEarly();
        }
        game.Run(1);

        Assert.True(game.IsShowing(Views.Revive));
        Assert.True(game.CanClick("ReviveWithRVButton") && game.CanClick("ReviveWithCoinsButton"));
        Assert.Equal(0, game.Timer.Time, 0.1f);
        // The player who closed it knows why nothing came; one that failed is explained.
        Assert.Equal(fails, game.IsShowing(Views.GameFloaterView));
    }

    [Fact]
    public void A_double_tap_on_a_revive_videos_close_revives_and_reaches_nothing_beneath()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        // Taken before the time runs out, while the pause button is uncovered. The later tap is
        // aimed at this point, whatever lies over it.
        var pause = game.RestingPointOf("PauseButton");
        game.TimeOut();
        game.HaveVideo();
        game.Click("ReviveWithRVButton");
        game.WaitUntil(() => game.CanClick("CloseAdButton"), what: "the end of the video");

        var close = game.RestingPointOf("CloseAdButton");
        // The first tap closes the video and the second falls on whatever is then beneath it. The
        // tap on pause follows within 0.1 seconds, before the screens have settled, and must not
        // open the pause view.
        game.Tap(close);
        game.Tap(close);
        game.Run(0.1f);
        game.Tap(pause);
        game.Run(1);

        Assert.False(game.IsAdvertShowing || game.IsShowing("HouseAdvert"));
        Assert.False(game.IsShowing(Views.Revive) || game.IsShowing(Views.GamePause));
        Assert.True(game.ClockRuns());
    }

    /// <summary>
    /// The back key counts as the close button does: before the end it answers false and adds
    /// nothing to the lifetime count, and at the end it answers true and adds one.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_closes_a_video_and_it_pays_once_it_has_run_to_its_end(bool isAtItsEnd)
    {
        using var game = Launched();
        var answers = new List<bool>();
        game.HaveVideo();

        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", answers.Add));
        game.WaitUntil(() => game.IsAdvertShowing, what: "the video");
        if (isAtItsEnd)
            game.WaitUntil(() => game.CanClick("CloseAdButton"), what: "the end of the video");
        game.PressKey(KeyboardKey.Escape);
        game.Step(3);

        Assert.False(game.IsAdvertShowing);
        Assert.Equal([isAtItsEnd], answers);
        Assert.Equal(isAtItsEnd ? 1 : 0, game.Systems.UserJourneySystem.GetLifeTimeRewardedAdsWatchedCount());
    }

    /// <summary>
    /// The analytics refuse the report made when a video is shown. The error must be recorded once
    /// and go no further, so that the reward, the closing and the next load still happen.
    /// </summary>
    [Fact]
    public void A_video_whose_report_fails_still_pays_closes_and_lets_the_next_one_load()
    {
        using var game = new TestGame(
            TestAnalytics
                .Options()
                .WithAppAnalyticsRefusing(call => call.StartsWith("rv_show_", StringComparison.Ordinal))
        );
        game.Ads.Fill = true;
        var answers = new List<bool>();
        game.HaveVideo();

        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", answers.Add));
        game.WatchAd();

        Assert.Single(game.TakeErrors(), e => e.Contains(RefusingAppAnalytics.Failure));
        Assert.Equal([true], answers);
        Assert.False(game.Systems.AdSystem.IsFullScreenAdOnScreen);
        // A check in itself: another video has to be obtainable, which a show left open would
        // prevent.
        game.HaveVideo();
    }

    /// <summary>Every way into a level that shows an interstitial first.</summary>
    [Theory]
    [InlineData("Play", Profile.Worlds, true)]
    [InlineData("Play", Profile.Saga, true)]
    [InlineData("Play", Profile.Saga, false)]
    [InlineData("Next", Profile.NoMeta, true)]
    [InlineData("Next", Profile.Worlds, false)]
    [InlineData("Retry", Profile.Worlds, true)]
    [InlineData("Retry", Profile.Worlds, false)]
    [InlineData("Restart", Profile.NoMeta, true)]
    [InlineData("Restart", Profile.NoMeta, false)]
    public void A_level_behind_an_interstitial_starts_and_takes_its_life_once_the_advert_has_gone(
        string way,
        Profile profile,
        bool isKilled
    )
    {
        using var game = new TestGame(
            TestHome.Options(profile).Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8).WithLives(3)
        );
        game.Ads.Fill = true;
        // Within the delay after the launch, the first level starts with no interstitial.
        if (way != "Play")
            game.PressPlay();
        if (way == "Next")
            game.Win();
        if (way == "Retry")
        {
            game.TimeOut();
            game.Click("Revive/CloseButton");
            game.WaitUntil(() => game.CanClick("LevelFail/NextButton"));
        }
        game.RunUntil(40);
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        // Read after the setup, because the level played there may have cost a life already. What
        // follows is measured against this count.
        var lives = game.Lives.LivesCount;

        if (way == "Restart")
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
        }
        else
            game.Click(
                way switch
                {
                    "Play" => "StartButton",
                    "Next" => "NextButton",
                    _ => "LevelFail/NextButton",
                }
            );
        game.WaitUntil(() => game.IsAdvertShowing, what: "the interstitial");
        // The life must not go while the advert is still up. A kill at this point therefore costs
        // nothing, and the case ends there.
        Assert.Equal(lives, game.Lives.LivesCount);
        if (isKilled)
        {
            game.KillAndRelaunch();
            Assert.Equal(lives, game.Lives.LivesCount);
            return;
        }

        game.WatchAd();
        game.WaitFor(Views.GameplayView);
        Assert.Equal(lives - 1, game.Lives.LivesCount);
        Assert.True(game.Systems.GameSystem.IsLevelInProgress);
    }

    /// <summary>Frames that come slowly, or none while the game is minimised past the time-out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cover_of_an_interstitial_that_never_comes_gives_way_on_time(bool isAway)
    {
        using var game = new TestGame(
            TestHome.Options().Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8).WithLives(3)
        );
        game.Ads.Fill = true;
        game.RunUntil(40);
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        game.Ads.IsSilent = true;
        game.Click("StartButton");
        game.Run(1);

        if (isAway)
        {
            Assert.True(game.IsShowing(Views.AdLoading));
            // No frames run while the game is away, so the time spent there has to be counted from
            // the clock when it returns.
            game.PauseFor(TimeSpan.FromSeconds(InterstitialAdObject.TimeOut));
            game.Run(1);
        }
        else
        {
            // Five frames a second: the game's own time, which a frame advances by at most a tenth of one, runs at
            // half the clock's pace.
            game.Step(Maths.RoundToInt((InterstitialAdObject.TimeOut - 2) / 0.2f), frameTime: 0.2f);
            Assert.True(game.IsShowing(Views.AdLoading));
            game.Step(15, frameTime: 0.2f);
        }

        Assert.False(game.IsShowing(Views.AdLoading));
        game.WaitFor(Views.GameplayView);
    }

    [Theory]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.Saga)]
    public void A_level_waiting_behind_an_interstitial_that_never_comes_stands_behind_a_cover_and_starts_once(
        Profile profile
    )
    {
        using var game = new TestGame(
            TestHome.Options(profile).Saving("CurrentLevel", 8).Saving("PreDefinedLevel", 8).WithLives(3)
        );
        game.Ads.Fill = true;
        game.RunUntil(40);
        game.Systems.AdSystem.LoadInterstitialAd();
        game.Run(1);
        game.Ads.IsSilent = true;

        // Taken before the cover comes, so that the later tap lands where the button was. If it
        // got through, the level could start twice.
        var play = ((UiNode)game.Find("StartButton")).ScreenCenter();
        game.Click("StartButton");
        game.Run(1);
        Assert.True(game.IsShowing(Views.AdLoading));
        game.Tap(play);
        game.Run(InterstitialAdObject.TimeOut);
        game.WaitFor(Views.GameplayView);
        game.Run(1);

        Assert.False(game.IsShowing(Views.AdLoading));
        // Three lives less one: the tap on the cover took no second life.
        Assert.Equal(2, game.Lives.LivesCount);
    }

    [Fact]
    public void An_interstitial_during_play_waits_behind_its_cover_and_counts_once()
    {
        var topics =
            """ "Ads_Configs": {"InGameInterstitialUnlockingLevel": 0, "InGameInterstitialAdsDelay": [60, 120]} """;
        // Levels here count no goals, which reads as all of them done; this one counts a goal never reached.
        var level = TestSession.Level(500, edit: level => level.AllGoalsData.Goals.Add(new(GoalType.NPC, 0, 1)));
        using var game = TestSession.Start(TestSession.Options(Profile.Saga, new([level], []), topics: topics));
        game.Ads.Fill = true;
        game.TouchTheDog();
        var gameplay = new AdData(InterstitialPlacement: InterstitialPlacement.Gameplay);

        // The two delays are 60 and 120 seconds. At 20 the first is not over, and at 65 it is.
        // After the show, 100 seconds would satisfy the first delay but not the second, so the
        // request is refused.
        game.Run(20);
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(gameplay));
        game.Run(45);
        Assert.True(game.Systems.AdSystem.ShowInterstitialAd(gameplay));
        Assert.True(game.IsShowing(Views.AdLoading));
        game.WatchAd();

        Assert.False(game.IsShowing(Views.AdLoading));
        Assert.Equal(1, game.Systems.UserJourneySystem.GetLifeTimeInterstitialsWatchedCount());
        game.Run(100);
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(gameplay));
    }

    [Fact]
    public void An_interstitial_never_reported_gives_way_once_a_video_has_come_and_gone()
    {
        var hard = TestSession.Level(edit: level => level.Difficulty = LevelDifficultyType.Hard);
        using var game = TestSession.Start(
            TestSession.Options(
                Profile.NoMeta,
                new([TestSession.Level(), hard], []),
                """ "LevelToForceStartGame": 0 """,
                Unlocked
            )
        );
        game.Ads.Fill = true;
        game.Win();
        game.RunUntil(40);
        game.Systems.AdSystem.LoadInterstitialAd();
        // The video is obtained while the service still reports, since the next step silences it.
        game.HaveVideo();

        // The network takes the show of the interstitial on the way home and never reports it.
        game.Ads.IsSilent = true;
        game.Click("LevelComplete/HomeButton");
        game.WaitUntil(() => game.CanClick("ShopTab"), what: "the home");
        // Reports come again from here, so that the video can end properly. The interstitial's own
        // report stays lost, and the video's coming and going has to clear it.
        game.Ads.IsSilent = false;
        game.Click("ShopTab");
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
        game.Click("HomeTab");
        game.Click("StartButton");
        game.WaitFor(Views.GameplayView);

        // The hard level's badge waits for no interstitial now, and gives the level its start.
        Assert.True(game.TryWaitUntil(() => !game.IsShowing(Views.LevelDifficultyView), 10));
        Assert.False(game.Systems.AdSystem.IsFullScreenAdOnScreen);
    }

    /// <summary>
    /// The two advert objects are built by hand over a network that does nothing but log, without
    /// the game's advert system between them.
    /// </summary>
    [Fact]
    public void The_log_only_network_pays_a_video_after_a_moment_and_an_interstitial_only_times_out()
    {
        using var game = Launched();
        // Without this the network's lines might not reach the log that the end of the test reads.
        LogSystem.ShowLogsOnDevice = true;
        var network = new EditorAdNetwork();
        var rewarded = new RewardedAdObject();
        var interstitial = new InterstitialAdObject();
        rewarded.Initialize(network, game.Ads);
        interstitial.Initialize(network, game.Ads);
        var videos = new List<bool>();
        var interstitials = new List<bool>();

        // Game time is stopped, yet the video pays between 0.2 and 0.4 seconds later, so its short
        // wait runs on real time.
        Time.Scale = 0;
        Assert.True(rewarded.ShowAd(new AdData("test", videos.Add)));
        game.Run(0.2f);
        Assert.Empty(videos);
        game.Run(0.2f);
        Assert.Equal([true], videos);
        Time.Scale = 1;

        var forced = new AdData(
            CallBack: interstitials.Add,
            InterstitialPlacement: InterstitialPlacement.Home,
            ForceShow: true
        );
        Assert.True(interstitial.ShowAd(forced));
        game.Run(InterstitialAdObject.TimeOut - 1);
        Assert.Empty(interstitials);
        game.Run(2);
        Assert.Equal([false], interstitials);
        // After a time-out, the next request is refused and answered false at once, with no
        // further wait.
        Assert.False(interstitial.ShowAd(forced));
        Assert.Equal([false, false], interstitials);

        Assert.Empty(game.Ads.Shown);
        var written = game.Log.Select(entry => entry.Message).Where(line => line.StartsWith("[EditorAdNetwork]"));
        // Two lines for three requests: the refused interstitial did not get as far as the
        // network. Nothing went to the game's own service either.
        Assert.Equal(["[EditorAdNetwork] ShowRewardedAd", "[EditorAdNetwork] ShowInterstitial"], written);
    }

    [Fact]
    public void After_a_quit_and_a_crash_on_the_same_ads_service_each_advert_counts_once()
    {
        // A host may keep its ads service while the app starts again; the ended app must hear nothing of it.
        var ads = new HouseAds();
        using var game = new TestGame(
            TestHome.Options(topics: Unlocked).Serving(services => services with { Ads = ads })
        );
        // Two apps have now ended on this service, one in order and one without a chance to tidy
        // up. Were either still listening, the counts at the end would exceed one.
        game.QuitAndRelaunch();
        game.KillAndRelaunch();
        var answers = new List<bool>();

        game.Run(31);
        Assert.True(
            game.Systems.AdSystem.ShowInterstitialAd(
                new AdData(CallBack: answers.Add, InterstitialPlacement: InterstitialPlacement.LevelComplete)
            )
        );
        game.WatchAd();
        game.WaitUntil(() => game.Systems.AdSystem.IsRvLoaded(), what: "a video to load");
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", answers.Add));
        game.WatchAd();

        Assert.Equal([true, true], answers);
        Assert.Equal(1, game.Systems.UserJourneySystem.GetLifeTimeInterstitialsWatchedCount());
        Assert.Equal(1, game.Systems.UserJourneySystem.GetLifeTimeRewardedAdsWatchedCount());
    }
}
