/*
 * Checks how the game takes remote configuration with bad values or broken text. One test swaps in
 * a client that spoils the game's own defaults through Damage.Apply, then wins a level to show
 * that play continues. The others hand the configuration over as text and look for a single logged
 * error.
 */
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class DamagedRemoteConfigTests
{
    /// <summary>
    /// A number replaces just the numbers in a topic, so -1 turns {"Cost": [100, 200]} into
    /// {"Cost": [-1, -1]}, while [null] replaces the whole topic.
    /// </summary>
    [Theory]
    [InlineData(Profile.Saga, "-1")]
    [InlineData(Profile.Saga, "0")]
    [InlineData(Profile.Saga, "2147483647")]
    [InlineData(Profile.Saga, "[null]")]
    [InlineData(Profile.Worlds, "-2147483648")]
    [InlineData(Profile.Worlds, "1e300")]
    [InlineData(Profile.BasicSaga, "2147483647")]
    [InlineData(Profile.NoMeta, "'{\"Cost\": ['")]
    public void With_every_topic_damaged_the_game_goes_on(Profile profile, string damage)
    {
        var options = Damage.MidGame(profile);
        using var game = new TestGame(options.Serving(host => host with { RemoteConfig = new DamagingClient(damage) }));
        var player = new Player(game);

        player.WinLevel();
        player.ReachBoard();

        Assert.Equal(21, game.Level.ActiveLevelForView);
        // The game starts with 777 coins, so 778 is the least that shows a paid win, and the upper
        // bound catches a reward taken from a huge damaged number.
        Assert.InRange(game.Coins, 778, 1000);
        Damage.AssertNothingThrew(game);
    }

    [Theory]
    [InlineData("Revive_Configs", "{'ReviveReward': 0}", "ReviveReward")]
    [InlineData("Revive_Configs", "{'Cost': [100, -200]}", "cost")]
    [InlineData("Level_System", "{'CoinsOnRVLevelComplete': 2147483647}", "CoinsOnRVLevelComplete")]
    [InlineData("Level_System", "{'CoinsOnRVLevelComplete': 99999999999999999999999}", "CoinsOnRVLevelComplete")]
    [InlineData("Level_System", "{'LevelTimeMultiplierData': [{'LevelId': 1}]}", "Multiplier")]
    [InlineData("Level_System", "{'LevelTimeMultiplierData': [{'Multiplier': 'NaN'}]}", "Multiplier")]
    [InlineData("Level_System", "{'LevelStartReplayData': {'ReplayCostOnCoins': -30}}", "ReplayCostOnCoins")]
    [InlineData("SagaMeta_System", "{'LevelsToShowAhead': 2147483647}", "LevelsToShowAhead")]
    [InlineData("SagaMeta_System", "{'GatesData': [{'Level': 5}, {'Level': 2147483647}]}", "Level")]
    [InlineData("SagaMeta_System", "{'GatesData': [{'Level': 5}, {'Level': 10, 'Stars': 16}]}", "Stars")]
    public void A_number_that_would_spoil_the_game_is_refused_by_name(string topic, string value, string member)
    {
        using var game = new TestGame(new() { RemoteConfig = $"{{'{topic}': {value}}}" });

        Assert.Contains($"\"{topic}\" can't be applied: {member} is", Assert.Single(game.TakeErrors()));
    }

    [Fact]
    public void A_file_cut_short_after_a_whole_topic_is_refused_whole()
    {
        using var game = new TestGame(new() { RemoteConfig = """{"Build_Version": {"Version": "999"}""" });

        Assert.Contains("remote-config.json can't be read, so the defaults hold", Assert.Single(game.TakeErrors()));
        game.Run(1);
        // The finished topic asks for version 999; a button that can't be clicked shows that it
        // was not applied.
        Assert.False(game.CanClick("UpdateButton"));
    }

    /// <summary>Answers with the defaults of every topic that the game follows, each of them damaged.</summary>
    private sealed class DamagingClient(string damage) : IRemoteConfigClient
    {
        /// <summary>
        /// The answer comes a frame later, not within the call, with its keys unchanged.
        /// </summary>
        public void Fetch(
            IReadOnlyDictionary<string, string> defaults,
            TimeSpan cacheAge,
            Action<IReadOnlyDictionary<string, string>> onFetched
        ) => Runtime.NextFrame(() => onFetched(defaults.ToDictionary(topic => topic.Key, topic => Spoil(topic.Value))));

        /// <summary>
        /// ToString on a JSON string gives its bare text, so the quoted '{"Cost": [' reaches the
        /// game as broken JSON.
        /// </summary>
        private string Spoil(string json) => Damage.Apply(damage, JToken.Parse(json)).ToString();
    }
}
