using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

/// <summary>The names, parameters and their order that the dashboards read, as the real game writes them.</summary>
public sealed class VocabularyTests
{
    /// <summary>
    /// A bare JSON member without outer braces, passed as the topics argument. Both levels are 0 so
    /// that a new player can already be shown adverts.
    /// </summary>
    private const string AdsUnlocked =
        """ "Ads_Configs": {"InterstitialUnlockingLevel": 0, "BannerUnlockingLevel": 0} """;

    [Fact]
    public void Coins_spent_on_a_booster_reach_the_library_and_the_app_service_under_their_names()
    {
        // The player owns no Punch and has 1000 coins, so clicking the booster leads to an offer
        // to buy it.
        using var game = TestBoosters.Enter(
            TestBoosters.At(13).KnowingBoosters().Saving("PunchCount", 0).Saving("Coins", 1000)
        );
        var punch = game.Systems.BoostersSystem.GetBooster(BoosterType.Punch);
        // Read from the booster itself, so the expected JSON below follows its configured amount
        // and price.
        var (amount, cost) = (punch.AmountOnCoins, punch.Cost);
        game.ClickBooster(BoosterType.Punch);
        game.Click("PayButton");
        game.Run(1.3f);

        var economy = Assert.Single(game.Recorded("attribution"), line => (string?)line["name"] == "ka_economy");
        Assert.Equal(
            [
                "current_status",
                "lifetime_status",
                "device_time",
                "level_info",
                "lives_count",
                "streak_level",
                "meta_info",
                "dev_enabled",
                "time_in_app",
                "session_count",
                "ka_version",
                "transaction",
                "event_name",
                "ka_config_version",
                "sequence_id",
                "last_events",
                "bottleneck_status",
                "average_fps",
                "event_token",
            ],
            Parameters(economy)
        );
        // With two dollar signs, only doubled braces insert a value and single ones are plain
        // JSON. The booster is on the received side and the coins are on the spent side of one
        // transaction.
        Assert.Equal(
            $$"""{"type":"Economy","name":"Punch","productReceived":{"Items":[{"Type":"booster","Name":"Punch","Amount":{{amount}}}],"RealCurrency":null,"VirtualCurrencies":[]},"productSpent":{"Items":[],"RealCurrency":null,"VirtualCurrencies":[{"Type":"soft","Name":"coin","Amount":{{cost}}}]},"transactionID":null,"productID":null}""",
            (string?)economy["transaction"]
        );
        // The app service gets the same purchase as two events. The earn line carries the number
        // of boosters under the booster's name, and the spend line carries the coins under their
        // type, "soft".
        Assert.Equal(
            [
                $$"""{"name":"earn_virtual_currency","quantity":{{amount}},"location_id":"game_hud","item_name":"Punch"}""",
                $$"""{"name":"spend_virtual_currency","quantity":{{cost}},"location_id":"game_hud","item_name":"soft"}""",
            ],
            Lines(game, "app-analytics").FindAll(line => line.Contains("virtual_currency"))
        );
    }

    [Fact]
    public void Adverts_and_a_pack_reach_each_service_under_their_placements_and_product()
    {
        using var game = new TestGame(TestHome.Options(topics: AdsUnlocked));
        game.Ads.Fill = true;
        var afterWin = new AdData(CallBack: _ => { }, InterstitialPlacement: InterstitialPlacement.LevelComplete);
        game.RunUntil(29);
        // Asked at 29 seconds the interstitial is refused and at 31 it is shown, which places the
        // end of the delay after launch between the two. The refused ask must leave no event
        // behind.
        Assert.False(game.Systems.AdSystem.ShowInterstitialAd(afterWin));
        game.RunUntil(31);
        Assert.True(game.Systems.AdSystem.ShowInterstitialAd(afterWin));
        game.WatchAd();
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("revive", _ => { }));
        game.WatchAd();
        game.OpenShop();
        game.Step(3);
        // The first purchase is cancelled and the second goes through, so both the failed and the
        // completed path are recorded in one game.
        game.Click("500 Coins/BuyButton");
        game.Click("CancelButton");
        game.WaitFor(Views.PurchaseFailedView);
        game.Click("PurchaseFailedView/CloseButton");
        game.BuyOnTheSheet("500 Coins");
        game.Run(3);

        Assert.Equal(
            [
                """{"name":"first_session","kind":"design"}""",
                """{"name":"interstitial_shown:LevelComplete","kind":"design"}""",
                """{"name":"Show","kind":"ad","ad_type":"Interstitial","sdk":"MAX","placement":"LevelComplete"}""",
                """{"name":"rewarded_video_watched:revive","kind":"design"}""",
                """{"name":"RewardReceived","kind":"ad","ad_type":"RewardedVideo","sdk":"MAX","placement":"revive"}""",
            ],
            Lines(game, "game-analytics")
        );
        // The first video is a milestone and gives "rv_show_1", while the first interstitial is
        // not one and gives nothing. Impressions are filtered out, so this list says nothing about
        // them.
        Assert.Equal(
            [
                "first_open",
                "rv_show_1",
                "coins_500_purchase_clicked_MainMenu_Market",
                "coins_500_purchase_failed_MainMenu_Market",
                "coins_500_purchase_clicked_MainMenu_Market",
                "in_app_purchase",
            ],
            game.Recorded("app-analytics")
                .ConvertAll(line => (string)line["name"]!)
                .FindAll(name => name is not "ad_impression")
        );
        var shown = Assert.Single(
            game.Recorded("attribution"),
            line => (string?)line["name"] == "ka_interstitial_show"
        );
        // Cuts the event's own parameters out of the common ones around them: from "ad_type",
        // which is included, up to "event_name", which is not.
        Assert.Equal(
            [
                "ad_type",
                "ad_unit_id",
                "ad_format",
                "ad_provider",
                "network_placement",
                "placement",
                "creative_identifier",
                "revenue",
                "revenue_precision",
                "latency_milli",
            ],
            Parameters(shown).SkipWhile(name => name != "ad_type").TakeWhile(name => name != "event_name")
        );
        // Two statuses for the cancelled attempt, then two for the one that succeeds.
        Assert.Equal(
            ["Started", "Failed", "Started", "Completed"],
            game.Recorded("attribution")
                .FindAll(line => (string?)line["name"] == "ka_inapp_purchase_status")
                .ConvertAll(line => (string?)line["purchase_status"])
        );
    }

    /// <summary>
    /// Each kind of advert tells the app service of its lifetime count at its own milestones: a video at 1 to 5, both
    /// at every fifth to 20 and at every tenth to 100.
    /// </summary>
    [Theory]
    [InlineData(4, 3, "interstitial_show_5 rv_show_4")]
    [InlineData(19, 20, "interstitial_show_20")]
    [InlineData(24, 99, "rv_show_100")]
    [InlineData(99, 100, "interstitial_show_100")]
    public void Each_advert_tells_the_app_service_of_its_own_count_at_its_milestones(
        int intersBefore,
        int videosBefore,
        string told
    )
    {
        // The saved totals stand one advert short of the counts being tested, as the game adds one
        // interstitial and one video to them.
        using var game = new TestGame(
            TestHome
                .Options(topics: AdsUnlocked)
                .Saving(
                    "LifetimeJourney",
                    $$"""{"inters_watched": {{intersBefore}}, "rvs_watched": {{videosBefore}}}"""
                )
        );
        game.WatchTheFirstInterstitial();
        game.WatchAVideo("revive");

        // From 4 and 3 the counts become 5 and 4, both milestones. From 19 and 20 they become 20
        // and 21, and 21 is none. From 24 and 99 they become 25 and 100, and 25 is none because
        // beyond 20 only tenths count. The interstitial is watched first, so its name comes first.
        Assert.Equal(
            told,
            string.Join(
                ' ',
                game.Recorded("app-analytics")
                    .ConvertAll(line => (string)line["name"]!)
                    .FindAll(name => name.StartsWith("interstitial_show_") || name.StartsWith("rv_show_"))
            )
        );
    }

    [Fact]
    public void A_replay_bought_on_the_map_is_reported_once_its_coins_are_spent()
    {
        var options = TestSaga.MidZone();
        options.Saved["Coins"] = 100;
        using var game = TestSaga.AtHome(options);
        game.DragMap(2, toPlaceOf: 4);
        game.Click(TestSaga.PlayButton);
        game.Click("ReplayOnCoinsButton");
        game.WaitFor(Views.GameplayView);

        var (sink, success) = CoinReplay(game);
        // The economy event already has the 30 coins in its Replay sink, and the success click is
        // the very next event after it.
        Assert.Equal((30, 1), (sink, success));
    }

    [Fact]
    public void A_replay_bought_on_the_completion_screen_is_reported_as_it_is_chosen()
    {
        const string rules = "LevelCompleteReplayData: {CanReplayOnCoins: true, ReplayCostOnCoins: 30}";
        using var game = TestSession.Start(
            TestSession.Options(Profile.Saga, new([TestSession.Level(), TestSession.Level()], []), rules)
        );
        game.Win(40);
        game.Click("ReplayOnCoinsButton");
        game.WaitFor(Views.GameplayView);

        var (sink, success) = CoinReplay(game);
        // Here the order is reversed: the success click comes directly before the economy event,
        // whose Replay sink still stands at 0.
        Assert.Equal((0, -1), (sink, success));
    }

    // The Replay sink that the coin replay's economy event tells of, and where its success click is from it.
    private static (int Sink, int Success) CoinReplay(HeadlessGame game)
    {
        // The first economy event is the one examined, so a test must not cause another before the
        // replay. If there is none, the index of -1 makes the lookup throw. The lifetime status is
        // a string that itself holds JSON, hence the second parse.
        var sent = game.Recorded("attribution");
        var economy = sent.FindIndex(line => (string?)line["name"] == "ka_economy");
        var coins = JObject.Parse((string)sent[economy]["lifetime_status"]!)["coins_journey_data"]!;
        var success = sent.FindIndex(line => (string?)line["ui_location"] == "replay_coins_success");
        return ((int)coins["Sink"]!["Data"]!["Replay"]!, success - economy);
    }

    // What the event carries, past the stand-in's own fields and the attribution service's global one.
    private static List<string> Parameters(JObject line) =>
        line.Properties()
            .Select(property => property.Name)
            .Where(name => name is not ("time" or "name" or "token" or "nakama.deviceId"))
            .ToList();

    private static List<string> Lines(HeadlessGame game, string service) =>
        game.Recorded(service)
            .ConvertAll(line =>
            {
                // The time differs from run to run and would spoil a comparison with fixed text.
                // Recorded parses the file anew for each call, so removing it here changes no
                // stored line.
                line.Remove("time");
                return line.ToString(Newtonsoft.Json.Formatting.None);
            });
}
