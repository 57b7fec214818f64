/*
 * Checks the journeys, the running totals of adverts, revenue, coins, boosters and powerups that
 * the game keeps as JSON in its preferences, one for the level and one for the lifetime. Most
 * tests drive the game through its screens or systems, then read a journey back with Journey and
 * compare the amounts booked under each source and sink. Several relaunch the game to show that an
 * amount is kept and is not booked twice. JourneyReading turns a pair of JSON values into numbers
 * so that two of them can be compared at once.
 */
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class JourneyTests
{
    /// <summary>
    /// The same video and punch are counted before the attempt ends, once by a restart and once by
    /// a fail.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_video_counts_in_both_journeys_and_a_restart_or_a_fail_clears_only_the_levels(bool fails)
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", _ => { }));
        game.WatchAd();
        game.Systems.UserJourneySystem.BoosterUsed(BoosterType.Punch, 1);
        // Both must stand at 1 first, or the level's 0 further down would not show that anything
        // was cleared.
        Assert.Equal(
            (1, 1),
            (Journey(game, "LevelJourney")["rvs_watched"], Journey(game, "LifetimeJourney")["rvs_watched"]).ToInts()
        );

        if (fails)
        {
            game.TimeOut();
            while (!game.IsShowing(Views.LevelFail))
                game.Click("Revive/CloseButton");
        }
        else
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
        }
        game.Run(1);

        Assert.Equal(
            (0, 1),
            (Journey(game, "LevelJourney")["rvs_watched"], Journey(game, "LifetimeJourney")["rvs_watched"]).ToInts()
        );
        // Boosters have records of their own beside the main journeys, so their clearing is
        // checked separately.
        Assert.Equal((0, 1), (UsedPunches(game, "LevelJourneyBoosters"), UsedPunches(game, "LifetimeJourneyBoosters")));
        // The attempt ends with either, and the restart starts the next.
        Assert.Equal(fails ? 1 : 2, game.Systems.UserJourneySystem.GetLevelAttempts());
    }

    /// <summary>Revenue is the install's, under the kind of advert that earned it; a level's journey books none.</summary>
    [Fact]
    public void An_interstitial_s_and_a_video_s_revenue_are_booked_apart_in_the_lifetime_journey_alone()
    {
        using var game = new TestGame(
            TestHome.Options(topics: """ "Ads_Configs": {"InterstitialUnlockingLevel": 0} """)
        );
        // The revenue is changed between the two adverts so that each amount shows where it went:
        // 0.02 to the interstitial, 0.03 to the video, and 0.05 to the sum of both. The sums are
        // rounded, as floating-point addition need not give exactly 0.05.
        game.Ads.Revenue = 0.02;
        game.WatchTheFirstInterstitial();
        game.Ads.Revenue = 0.03;
        game.WatchAVideo("test");

        var lifetime = Journey(game, "LifetimeJourney");
        Assert.Equal(
            (0.02, 0.03, 0.05, 0.0),
            (
                Math.Round((double)lifetime["inter_revenue"]!, 6),
                Math.Round((double)lifetime["rv_revenue"]!, 6),
                Math.Round((double)lifetime["ad_revenue"]!, 6),
                (double)lifetime["banner_revenue"]!
            )
        );
        var level = Journey(game, "LevelJourney");
        Assert.All(["inter_revenue", "rv_revenue", "ad_revenue"], revenue => Assert.Equal(0, (double)level[revenue]!));
    }

    [Fact]
    public void Boosters_and_powerups_keep_their_sources_and_sinks_across_a_relaunch_and_a_damaged_record_starts_afresh()
    {
        // The saved coin record breaks off in the middle of its JSON. Loading it must give one
        // error that names the record, and the game must still start.
        using var game = new TestGame(TestHome.Options().Saving("LifetimeJourneyCoins", "{\"Source\": "));
        Assert.Contains("LifetimeJourneyCoins", Assert.Single(game.TakeErrors()));
        game.Systems.BoostersSystem.AddInInventory(BoosterType.Punch, 2, GameItemSource.Market);
        game.Systems.PreLevelPowerupsSystem.AddInventory(PowerupTypes.Rocket, 1, GameItemSource.DailyGift);
        game.Systems.UserJourneySystem.PowerUpUsed(PowerupTypes.Rocket, 1);

        game.QuitAndRelaunch();

        var boosters = Journey(game, "LifetimeJourneyBoosters")["Data"]!["Punch"]!;
        Assert.Equal(2, (int)boosters["Source"]!["Data"]!["Market"]!);
        var rocket = Journey(game, "LifetimeJourneyPowerups")["Data"]!["Rocket"]!;
        // A source is booked under where the item came from, but a use is booked under the item's
        // own name, so Rocket appears twice on the way to the sink.
        Assert.Equal((1, 1), (rocket["Source"]!["Data"]!["DailyGift"], rocket["Sink"]!["Data"]!["Rocket"]).ToInts());
        Assert.Null(Journey(game, "LifetimeJourneyBoosters")["Data"]!["None"]);
        // The damaged record was replaced by one that can be read and stands at 0, while the other
        // records beside it were kept.
        Assert.Equal(0, (int)Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!["Market"]!);
    }

    [Fact]
    public void The_shop_s_gifts_bundles_and_packs_are_booked_under_where_they_came_from()
    {
        using var game = new TestGame(TestHome.Options());
        game.HaveVideo();
        game.Click("ShopTab");
        game.Run(2);
        game.Click("Market/DailyGift/BuyButton");
        game.Run(2);
        game.Click("Market/VideoGift/BuyButton");
        game.WatchAd();
        game.Run(1);
        game.BuyOnTheSheet("Market/Bundle");
        game.Run(3);
        game.OpenShop();
        game.BuyOnTheSheet("500 Coins");
        game.Run(3);

        var coins = Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!;
        // Both purchases are booked under Market. Of the 5500 the pack's name accounts for 500,
        // which leaves 5000 for the bundle. LevelComplete stays at 0, as no level was won.
        Assert.Equal(
            (50, 100, 5500, 0),
            ((int)coins["DailyGift"]!, (int)coins["RV"]!, (int)coins["Market"]!, (int)coins["LevelComplete"]!)
        );
        var punch = Journey(game, "LifetimeJourneyBoosters")["Data"]!["Punch"]!["Source"]!["Data"]!;
        Assert.Equal((5, 0), ((int)punch["Market"]!, (int)punch["LevelComplete"]!));
    }

    /// <summary>
    /// The cases place the kill at different moments: shortly after the win, long after it, with 40
    /// seconds left on the clock, and just after or well after a video for more coins. The totals
    /// must come out the same wherever it falls.
    /// </summary>
    [Theory]
    [InlineData(null, 1, false)]
    [InlineData(40, 1, false)]
    [InlineData(null, 8, false)]
    [InlineData(null, 0.3f, true)]
    [InlineData(null, 8, true)]
    public void A_win_s_coins_that_a_kill_kept_before_they_landed_are_booked_under_their_source_once(
        int? secondsLeft,
        float secondsAfter,
        bool watchesTheVideo
    )
    {
        const string video = """ "MinLevelForRVOnLevelComplete": 1, "CoinsOnRVLevelComplete": 33 """;
        using var game = TestSession.Start(
            TestSession.Options(Profile.Saga, new([TestSession.Level(coins: 7), TestSession.Level()], []), video)
        );
        game.Win(secondsLeft);
        if (watchesTheVideo)
        {
            game.HaveVideo();
            game.Click("CoinMultiplierButtonRV");
            game.WatchAd();
        }
        game.Run(secondsAfter);

        // The video adds 33 to the win's 7, so the player ends 40 above the start with it and 7
        // above without it. The two parts stay under their own sources, RV and LevelComplete.
        var bonus = watchesTheVideo ? 33 : 0;
        // The second launch shows that coins settled by the first are not paid or booked again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.KillAndRelaunch();
            game.Run(2);
            Assert.Equal(TestSession.StartingCoins + 7 + bonus, game.Coins);
            var coins = Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!;
            Assert.Equal((7, bonus), ((int)coins["LevelComplete"]!, (int)coins["RV"]!));
        }
    }

    [Fact]
    public void A_win_s_coins_kept_on_the_replay_offer_by_a_save_from_before_their_booking_are_booked_once()
    {
        // As a build that kept no coins apart for the journeys left a kill on the replay offer: paid, not reported.
        var options = TestSession.Options(Profile.Saga, new([TestSession.Level(coins: 7), TestSession.Level()], []));
        (options.Saved["Coins"], options.Saved["UnreportedWinCoins"]) = (TestSession.StartingCoins + 7, 7);
        // The 7 coins are already in the saved balance, so they may only be booked. Paying them
        // again would leave the player 14 above the starting coins.
        using var game = TestSession.Start(options);

        for (var launch = 0; launch < 2; launch++)
        {
            game.QuitLevel();
            game.Run(2);
            Assert.Equal(TestSession.StartingCoins + 7, game.Coins);
            Assert.Equal(7, (int)Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!["LevelComplete"]!);
            game.KillAndRelaunch();
            game.Step(2);
        }
    }

    [Fact]
    public void A_quest_s_share_and_a_season_s_left_rewards_are_booked_under_their_events()
    {
        // The quest is tuned to a single entry so that one win leads to the claim screen. Its
        // coins are booked under the event's own name, PoolParty.
        using (var game = new TestGame(TestQuest.Options(tune: quest => quest.TreasureQuestLevels = [new(1, 1, 2)])))
        {
            game.JoinQuest();
            game.CloseProgressView();
            game.WinFromHome();
            game.WaitFor(Views.TreasureQuestClaimRewardsView, seconds: 6);
            game.Run(2.5f);
            game.Click("ClaimButton");
            Assert.Equal(1000, (int)Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!["PoolParty"]!);
        }

        using (var game = new TestGame(TestPass.Options()))
        {
            game.JoinPass();
            game.Pass.UpdateEventProgress(55);
            // Claims one reward while the season is on, and must succeed, so that what is claimed
            // after the season's end is only what was left.
            Assert.True(game.PassAccess.TryClaimReward(0, game.Pass.GetTierData(0).FreeReward.RewardData, default));
            game.ComeBackAfterTheSeason();
            game.ClaimTheSeasonsLeftRewards();
            Assert.Equal(200, (int)Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!["BattlePass"]!);
        }
    }

    [Fact]
    public void The_journeys_wallet_holds_each_booster_and_powerup_as_it_is_after_a_change_and_a_relaunch()
    {
        using (var game = new TestGame(TestHome.Options()))
        {
            game.Click("ShopTab");
            game.Run(2);
            game.BuyOnTheSheet("Market/Bundle");
            game.Run(3);
            var boosters = Journey(game, "LifetimeJourneyBoosters")["Data"]!;
            // Compared with what the player owns rather than with fixed numbers, so the test holds
            // if the bundle's contents change.
            foreach (var type in (BoosterType[])[BoosterType.TimeFreeze, BoosterType.PickTrain, BoosterType.Punch])
                Assert.Equal(game.Owned(type), (int)boosters[$"{type}"]!["CurrentAmount"]!);

            // What the next launch tells before any booster or powerup changes.
            game.QuitAndRelaunch();
            game.PressPlay();
            var told = JObject.Parse(
                (string)
                    game.Recorded("attribution").Last(line => line["lifetime_status"] is not null)["lifetime_status"]!
            );
            foreach (var type in (BoosterType[])[BoosterType.TimeFreeze, BoosterType.PickTrain, BoosterType.Punch])
                Assert.Equal(
                    game.Owned(type),
                    (int)told["boosters_journey_data"]!["Data"]![$"{type}"]!["CurrentAmount"]!
                );
            foreach (var type in (PowerupTypes[])[PowerupTypes.ExtraTime, PowerupTypes.Rocket])
                Assert.Equal(
                    game.Owned(type),
                    (int)told["powerup_journey_data"]!["Data"]![$"{type}"]!["CurrentAmount"]!
                );
        }

        const string NoPopup = """ "PrelevelPowerup_Configs": {"IsRVDriven": false} """;
        // Starts without any extra time, so the wallet can be followed through one change each
        // way: 1 after the button is pressed, and 0 once the level has started and used it.
        using (
            var game = TestBoosters.Enter(
                TestBoosters.At(16, topics: NoPopup).KnowingBoosters().Saving("ExtraTimeCount", 0)
            )
        )
        {
            game.WaitFor(Views.PrelevelBoosters);
            game.Click("ExtraTimeButton");
            game.Run(1);
            Assert.Equal(1, Wallet(game));
            game.Click("PrelevelBoosters/StartButton");
            game.Run(3);
            Assert.Equal(0, Wallet(game));
        }

        static int Wallet(HeadlessGame game) =>
            (int)Journey(game, "LifetimeJourneyPowerups")["Data"]!["ExtraTime"]!["CurrentAmount"]!;
    }

    /// <summary>
    /// The type goes by the names items have in this game: Magnet is a booster, but Booster1 is not
    /// recognised as one and ends up as lives, just as remove_ads does.
    /// </summary>
    [Theory]
    [InlineData("Currency1", "coin")]
    [InlineData("TimeFreeze", "booster")]
    [InlineData("PickTrain", "booster")]
    [InlineData("Magnet", "booster")]
    [InlineData("remove_ads", "lives")]
    [InlineData("Booster1", "lives")]
    public void A_reward_is_typed_by_its_name(string name, string type) =>
        Assert.Equal(type, AnalyticsKALogger.GetRewardTypeFromName(name));

    /// <summary>
    /// PickTrain is also one of the names typed as a booster above, so the two methods have to
    /// agree on it.
    /// </summary>
    [Fact]
    public void The_second_booster_is_named_for_what_it_does_in_this_game() =>
        Assert.Equal("PickTrain", AnalyticsKALogger.GetRewardItemType(RewardType.Booster2));

    /// <summary>
    /// Parses the saved text anew at each call, so a journey read earlier does not follow later
    /// changes.
    /// </summary>
    private static JObject Journey(HeadlessGame game, string key) => JObject.Parse(game.Preferences.GetString(key));

    private static int UsedPunches(HeadlessGame game, string key) =>
        (int)Journey(game, key)["Data"]!["Punch"]!["Sink"]!["Data"]!["Punch"]!;
}

internal static class JourneyReading
{
    /// <summary>
    /// A missing field throws at the cast instead of passing for 0, so a misspelt key cannot
    /// satisfy an expected zero.
    /// </summary>
    public static (int, int) ToInts(this (JToken?, JToken?) pair) => ((int)pair.Item1!, (int)pair.Item2!);
}
