using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class JourneyTests
{
    [Fact]
    public void A_video_counts_in_both_journeys_and_a_fail_clears_only_the_levels()
    {
        using var game = TestSession.Start(TestSession.Options(Profile.Worlds, new([TestSession.Level()], [])));
        game.HaveVideo();
        game.Systems.AdSystem.ShowRewardedAd(new AdData("test", _ => { }));
        game.WatchAd();
        Assert.Equal(
            (1, 1),
            (Journey(game, "LevelJourney")["rvs_watched"], Journey(game, "LifetimeJourney")["rvs_watched"]).ToInts()
        );

        game.AskToLeave("ReplayButton");
        game.Click("LifeDeduction/ReplayButton");
        game.Run(1);

        Assert.Equal(
            (0, 1),
            (Journey(game, "LevelJourney")["rvs_watched"], Journey(game, "LifetimeJourney")["rvs_watched"]).ToInts()
        );
        Assert.Equal(2, game.Systems.UserJourneySystem.GetLevelAttempts());
    }

    [Fact]
    public void Boosters_and_powerups_keep_their_sources_and_sinks_across_a_relaunch_and_a_damaged_record_starts_afresh()
    {
        using var game = new TestGame(TestHome.Options().Saving("LifetimeJourneyCoins", "{\"Source\": "));
        Assert.Contains("LifetimeJourneyCoins", Assert.Single(game.TakeErrors()));
        game.Systems.BoostersSystem.AddInInventory(BoosterType.Punch, 2, GameItemSource.Market);
        game.Systems.PreLevelPowerupsSystem.AddInventory(PowerupTypes.Rocket, 1, GameItemSource.DailyGift);
        game.Systems.UserJourneySystem.PowerUpUsed(PowerupTypes.Rocket, 1);

        game.QuitAndRelaunch();

        var boosters = Journey(game, "LifetimeJourneyBoosters")["Data"]!["Punch"]!;
        Assert.Equal(2, (int)boosters["Source"]!["Data"]!["Market"]!);
        var rocket = Journey(game, "LifetimeJourneyPowerups")["Data"]!["Rocket"]!;
        Assert.Equal((1, 1), (rocket["Source"]!["Data"]!["DailyGift"], rocket["Sink"]!["Data"]!["Rocket"]).ToInts());
        Assert.Null(Journey(game, "LifetimeJourneyBoosters")["Data"]!["None"]);
        Assert.Equal(0, (int)Journey(game, "LifetimeJourneyCoins")["Source"]!["Data"]!["Market"]!);
    }

    [Theory]
    [InlineData("Currency1", "coin")]
    [InlineData("TimeFreeze", "booster")]
    [InlineData("PickTrain", "booster")]
    [InlineData("Magnet", "booster")]
    [InlineData("remove_ads", "lives")]
    [InlineData("Booster1", "lives")]
    public void A_reward_is_typed_by_its_name(string name, string type) =>
        Assert.Equal(type, AnalyticsKALogger.GetRewardTypeFromName(name));

    [Fact]
    public void The_second_booster_is_named_for_what_it_does_in_this_game() =>
        Assert.Equal("PickTrain", AnalyticsKALogger.GetRewardItemType(RewardType.Booster2));

    private static JObject Journey(HeadlessGame game, string key) => JObject.Parse(game.Preferences.GetString(key));
}

internal static class JourneyReading
{
    public static (int, int) ToInts(this (JToken?, JToken?) pair) => ((int)pair.Item1!, (int)pair.Item2!);
}
