/*
 * Runs the desktop's AllowedEventsClient inside a headless game and checks what it sends, what it
 * keeps and what it logs. AskingThrough builds the game round a client with the given handler,
 * waits for its request to end and steps one frame, so the tests find the outcome settled. The
 * handler decides the case: LoopbackServer gives one that trusts its certificate and one that
 * checks it, while FailingHandler fails or answers without a connection. Whether a filter was
 * taken shows in its file in the save folder and in the version and token of the next event.
 */
using System.Net;
using System.Net.Http.Headers;
using Korvane.Analytics;
using Newtonsoft.Json.Linq;
using Tintrove.Desktop;

namespace Tintrove.Tests;

/// <summary>The allowed events asked of a service through the desktop's own client, over HTTPS.</summary>
[Collection(AsksOverLoopback.Name)]
public sealed class ClientFilterTests
{
    private const string Service = FilterTests.Service;
    private const string RemoteAnswer = FilterTests.RemoteAnswer;

    /// <summary>
    /// The first answer has a version but no AllowedEvents, so it is no filter, and the shipped
    /// one, tintrove-1, stays in force. The second is whole, so its version and token go out with
    /// the next event.
    /// </summary>
    [Theory]
    [InlineData("""{"Version": "remote-2", "CacheUpdateInterval": 100}""", "tintrove-1")]
    [InlineData(RemoteAnswer, "remote-2")]
    public void The_service_is_asked_over_loopback_and_only_a_whole_answer_is_kept(string answer, string version)
    {
        using var server = new LoopbackServer(answer);
        // Disposed before the server, as usings end in reverse order.
        using var game = AskingThrough(server.Address.ToString(), server.TrustingHandler());

        var (head, body) = server.Received;
        Assert.StartsWith("POST /allowed_events HTTP/1.1", head);
        Assert.Contains("Content-Type: application/json", head);
        var request = JObject.Parse(body);
        // The comparison takes in the order as well as the names, so a field that is added,
        // dropped or moved fails here.
        Assert.Equal(
            [
                "AdId",
                "Campaign",
                "Network",
                "BundleId",
                "Platform",
                "KAVersion",
                "AppVersion",
                "SessionCount",
                "DaysSinceInstallAbsolute",
                "DaysSinceInstallRelative",
                "LevelNumber",
                "SequenceId",
                "IsCustomer",
                "InstallDate",
            ],
            request.Properties().Select(property => property.Name)
        );
        // The request says android although it is the desktop's client that asks.
        Assert.Equal("android", (string?)request["Platform"]);
        Assert.Equal(KA.VERSION, (string?)request["KAVersion"]);
        Assert.Equal("2026-03-02 12:00:00", (string?)request["InstallDate"]);

        KA.ShopEntered("Shop");
        // The file and its time hang on one condition: an answer that is turned down leaves
        // neither behind.
        Assert.Equal(version == "remote-2", game.SaveFolder.Exists(EventFilter.FILENAME));
        Assert.Equal(version == "remote-2", game.Preferences.HasKey(EventFilter.CACHE_UPDATED_TIME_SAVE_KEY));
        var shop = game.Recorded("attribution").Find(line => (string?)line["name"] == "ka_shop_entered");
        Assert.Equal(version, (string?)shop!["ka_config_version"]);
        // The token tells which filter let the event through, as the shipped one gives the event a
        // token of its own.
        Assert.Equal(
            version == "remote-2" ? "remote" : AnalyticsWiring.TokenOf(EventId.ka_shop_entered),
            (string?)shop["token"]
        );
    }

    /// <summary>
    /// Each reason has to follow the client's own words in a warning. The last two are worded by
    /// .NET, and the last one also names the byte limit, so it depends on the limit that the client
    /// sets.
    /// </summary>
    [Theory]
    [InlineData(Failure.Unavailable, "it said 503 Service Unavailable")]
    [InlineData(Failure.Refused, "connection refused")]
    [InlineData(Failure.UnknownCharacterSet, "The character set provided in ContentType is invalid.")]
    [InlineData(
        Failure.TooLong,
        "Cannot write more bytes to the buffer than the configured maximum buffer size: 1048576"
    )]
    public void A_service_that_fails_is_said_to_in_the_log_and_the_shipped_filter_stays(Failure failure, string reason)
    {
        using var game = AskingThrough(Service, new FailingHandler(failure));

        Assert.Contains(
            game.Log,
            entry => entry.Level == LogLevel.Warning && entry.Message.Contains("gave no answer: " + reason)
        );
        Assert.False(game.SaveFolder.Exists(EventFilter.FILENAME));
    }

    [Fact]
    public void A_service_whose_certificate_is_not_trusted_is_refused_and_the_log_says_why()
    {
        // The server would give a whole filter, so the certificate is what keeps it from being
        // saved.
        using var server = new LoopbackServer(RemoteAnswer);
        using var game = AskingThrough(server.Address.ToString(), LoopbackServer.CheckingHandler());

        Assert.Contains(
            game.Log,
            entry =>
                entry.Level == LogLevel.Warning
                && entry.Message.Contains(
                    "gave no answer: no secure connection could be made: The remote certificate is invalid"
                )
        );
        Assert.False(game.SaveFolder.Exists(EventFilter.FILENAME));
    }

    [Fact]
    public void A_user_and_password_in_the_address_are_neither_sent_nor_recorded()
    {
        using var server = new LoopbackServer(RemoteAnswer);
        var service = server.Address;
        var address = new UriBuilder(service) { UserName = "player", Password = "s3cret" }.Uri;
        using var game = AskingThrough(address.ToString(), server.TrustingHandler());

        // Basic credentials would travel in this header.
        Assert.DoesNotContain("Authorization", server.Received.Head);
        var request = Assert.Single(game.Recorded("allowed-events"));
        // A Uri with a bare host is written with its closing slash, so none is put between here.
        Assert.Equal($"{service}allowed_events", (string?)request["url"]);
        Assert.True(game.SaveFolder.Exists(EventFilter.FILENAME));
    }

    /// <summary>A game that asks the service at the address through the desktop's client, once its answer is in.</summary>
    private static TestGame AskingThrough(string address, HttpMessageHandler handler)
    {
        // Set by the callback that makes the SDKs while the game is constructed, and so no longer
        // null when its Pending is read.
        AllowedEventsClient? client = null;
        var game = new TestGame(
            TestAnalytics
                .Options()
                .WithAnalyticsService(address)
                .WithSdks(
                    (folder, clock, sdks) =>
                        sdks with
                        {
                            AllowedEvents = client = new AllowedEventsClient(folder, clock, handler),
                        }
                )
        );
        try
        {
            // The request runs on its own task, not on the game's frames, so it is waited for
            // first; the step after it lets the game take the outcome in.
            Assert.True(LoopbackServer.HasEnded(client!.Pending), "The service never answered.");
            game.Step();
            return game;
        }
        catch
        {
            // Or the thread could never run another game.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter.
    /// </summary>
    public enum Failure
    {
        Unavailable,
        Refused,
        UnknownCharacterSet,
        TooLong,
    }

    private sealed class FailingHandler(Failure failure) : HttpMessageHandler
    {
        /// <summary>
        /// Refused throws in place of an answer. The arm without a name is UnknownCharacterSet: it
        /// answers 200, but with a character set that .NET doesn't know, so it fails only once the
        /// body is read as text.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            failure switch
            {
                Failure.Refused => throw new HttpRequestException("connection refused"),
                Failure.Unavailable => Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)),
                // A whole filter, but longer than any answer is read.
                Failure.TooLong => Task.FromResult(
                    new HttpResponseMessage(HttpStatusCode.OK)
                    {
                        Content = new StringContent(
                            """{"Version": "remote-2", "MaxEventsLimit": -1, "AllowedEvents": {}}"""
                                + new string(' ', AllowedEventsClient.LongestAnswer)
                        ),
                    }
                ),
                _ => Task.FromResult(
                    new HttpResponseMessage(HttpStatusCode.OK)
                    {
                        Content = new StringContent("{}")
                        {
                            Headers = { ContentType = MediaTypeHeaderValue.Parse("application/json; charset=bogus") },
                        },
                    }
                ),
            };
    }
}
