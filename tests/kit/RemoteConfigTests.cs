/*
 * Checks the way of remote values from the fetched text to the code that uses them: topics are
 * parsed, merged over defaults, applied, and logged when they fail. Launch starts a game whose
 * configuration text holds the topics First and Second, and Follow stores each value that is
 * accepted in _applied. Listener stands for the other route, a subscriber that receives the raw
 * JSON at a path. Tests that need control over the moment of the answer use HeldRemoteClient
 * instead of a text.
 */
using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Holds the last accepted value of each topic; xUnit builds a new instance for each case, so
    /// it starts empty.
    /// </summary>
    private readonly Dictionary<string, Tuning> _applied = [];

    [Theory]
    [InlineData("""{"Count": "many"}""")]
    [InlineData("""{"Count": 99999999999}""")]
    [InlineData("""{"Count": -1, "UserTag": "B"}""")]
    [InlineData("\"a bare word\"")]
    [InlineData("7")]
    public void A_bad_topic_is_logged_once_and_the_others_still_apply(string bad)
    {
        // With three dollar signs only triple braces mark a hole, so the double brace that ends
        // the text stays plain JSON.
        using var game = Launch($$$"""{"First": {{{bad}}}, "Second": {"Count": 9}}""");

        Assert.Contains("\"First\"", Assert.Single(game.TakeErrors()));
        Assert.Equal(["Second"], _applied.Keys);
        Assert.Equal(9, _applied["Second"].Count);
        // The third case carries a UserTag but is refused for its count, and a refused value must
        // not log a cohort.
        Assert.DoesNotContain(game.Analytics.Events, line => line.StartsWith("cohort"));
    }

    [Theory]
    [InlineData("""{"Count": "many"}""", false)]
    [InlineData("""{"Count": -1}""", false)]
    [InlineData("""{"Count": 13}""", true)]
    public void A_fault_of_the_code_that_applies_a_topic_is_logged_with_its_trace_where_a_refused_value_is_not(
        string value,
        bool isFault
    )
    {
        using var game = Launch($$$"""{"First": {{{value}}}, "Second": {"Count": 9}}""");

        var error = Assert.Single(game.TakeErrors());
        // A .NET stack trace starts its lines with "   at ", so finding it shows that the trace
        // was logged and not just the message.
        Assert.Equal(isFault, error.Contains(nameof(NullReferenceException)) && error.Contains("   at "));
        Assert.Equal(["Second"], _applied.Keys);
    }

    [Fact]
    public void Lists_are_replaced_and_what_is_absent_or_null_keeps_its_default()
    {
        using var game = Launch("""{"First": {"Prices": [5], "Name": null, "Inner": {"Count": 8}, "Unknown": 1}}""");

        var tuning = _applied["First"];
        // Json.NET by default adds to a list that already has items, which would give 1, 2, 5
        // here; the list must be replaced.
        Assert.Equal([5], tuning.Prices);
        Assert.Equal((3, "plain"), (tuning.Count, tuning.Name));
        // Nested objects are merged too: Count comes from the text, Name from the default given in
        // Follow.
        Assert.Equal((8, "inner"), (tuning.Inner?.Count, tuning.Inner?.Name));
        Assert.Equal([1, 2], _applied["Second"].Prices);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("{ \"First\": ", 1)]
    [InlineData("[1]", 1)]
    [InlineData("", 1)]
    public void A_missing_or_damaged_file_means_the_defaults_without_delay(string? file, int errors)
    {
        using var game = Launch(file);

        // No text at all is a normal start without an error, while a damaged one logs a single
        // error; both leave the defaults in place.
        Assert.Equal(errors, game.TakeErrors().Count);
        Assert.Equal(3, _applied["First"].Count);
        Assert.InRange(Time.Now, 0, 2);
    }

    [Theory]
    [InlineData("""{"UserTag": "B", "ExperimentName": "Prices"}""", "cohort Prices B")]
    [InlineData("""{"UserTag": "B"}""", "cohort B B")]
    [InlineData("""{"UserTag": "", "ExperimentName": "Prices"}""", null)]
    public void A_tagged_value_logs_its_cohort_but_not_for_a_late_subscriber(string value, string? expected)
    {
        using var game = Launch($$"""{"First": {{value}}}""");
        // Two of the three subscriptions deliver a payload, as the value has nothing at Missing.
        var late = new Listener(("First", "UserTag"), ("First", "Missing"), ("First", ""));

        game.Systems.RemoteConfigSystem.Subscribe(late);

        Assert.Equal(2, late.Payloads.Count);
        // SingleOrDefault throws on a second match, so this also fails if the late subscription
        // logs the cohort again. Without an experiment name the tag is used in its place, as in
        // "cohort B B".
        Assert.Equal(expected, game.Analytics.Events.SingleOrDefault(line => line.StartsWith("cohort")));
    }

    [Fact]
    public void An_early_answer_waits_for_the_modules()
    {
        using var game = Launch("""{"First": {"Count": 4}}""", waits: false);

        // The answer is already in here, yet nothing may be applied until loading has finished.
        game.WaitUntil(() => game.Systems.RemoteConfigSystem.IsFirebaseDataFetched);
        Assert.Empty(_applied);

        game.WaitUntil(() => game.HasLoaded);
        Assert.Equal(4, _applied["First"].Count);
    }

    [Fact]
    public void A_late_answer_applies_at_once_and_a_text_that_is_no_json_arrives_as_it_is()
    {
        var client = new HeldRemoteClient();
        using var game = new TestGame(new() { Services = s => s with { RemoteConfig = client } });
        var (stays, leaves) = (new Listener(("Motto", "")), new Listener(("Motto", "")));
        game.Systems.RemoteConfigSystem.Subscribe(stays);
        game.Systems.RemoteConfigSystem.Subscribe(leaves);
        game.Systems.RemoteConfigSystem.Unsubscribe(leaves);

        client.Answer("Motto", "good dog");
        // An answer equal to the last one is not delivered again, which is why a single payload is
        // expected.
        client.Answer("Motto", "good dog");

        Assert.Equal("good dog", (string?)Assert.Single(stays.Payloads));
        Assert.Empty(leaves.Payloads);
    }

    // Eight offers take values of one shape: a value alone would not say whose it is.
    [Fact]
    public void Each_value_of_the_games_own_topics_is_logged_for_developers_under_its_topic()
    {
        using var game = new TestGame(new() { IsDevelopment = true });

        var values = game.Log.Select(entry => entry.Message).Where(line => line.Contains("\"UserTag\":")).ToList();
        Assert.InRange(values.Count, 15, int.MaxValue);
        // A line that starts with a brace would be a bare value without its topic.
        Assert.DoesNotContain(values, line => line.StartsWith('{'));
        Assert.Equal(values.Count, values.Distinct().Count());
        Assert.Contains(values, line => line.StartsWith("StarterOffer_System: {"));
    }

    private TestGame Launch(string? remoteConfig, bool waits = true) =>
        new(
            new()
            {
                RemoteConfig = remoteConfig,
                WaitsForLoading = waits,
                BeforeFirstFrame = () =>
                {
                    Follow("First");
                    Follow("Second");
                },
            }
        );

    /// <summary>
    /// The switch throws before the assignment, so a refused topic never gets into _applied.
    /// ArgumentException stands for a refusal, which is logged without a trace.
    /// </summary>
    private void Follow(string topic) =>
        Configs.SystemConfigs.RemoteConfigSystem.Follow(
            topic,
            new Tuning { Inner = new Tuning { Name = "inner" } },
            tuning =>
                _applied[topic] = tuning.Count switch
                {
                    < 0 => throw new ArgumentException("Negative count."),
                    // Stands for a fault of the code that applies a value.
                    13 => throw new NullReferenceException(),
                    _ => tuning,
                }
        );

    private sealed class Tuning : BaseRemoteData
    {
        public int Count { get; init; } = 3;
        public string Name { get; init; } = "plain";
        public List<int> Prices { get; init; } = [1, 2];
        /// <summary>
        /// Null by default, since a default of new Tuning would create instances without end.
        /// </summary>
        public Tuning? Inner { get; init; }
    }

    private sealed class Listener(params (string, string)[] subscriptions) : IRemoteConfigSubscriber
    {
        public List<JToken> Payloads { get; } = [];
        public IEnumerable<(string Topic, string Path)> Subscriptions => subscriptions;

        public void OnConfigUpdate(string topic, JToken payload) => Payloads.Add(payload);
    }
}
