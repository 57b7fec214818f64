/*
 * Checks from which level a win asks for a store review, and that it asks again until one request
 * has gone through. Each case wins twice with a relaunch after each win, against a ReviewService
 * that counts requests and can fail at either step.
 */
using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class InAppReviewTests
{
    /// <summary>
    /// Two wins from level 10 ask for nothing, and two from 11 ask once, at the second win. From 12
    /// the first win asks, and the second asks again if a step failed.
    /// </summary>
    [Theory]
    [InlineData(10, null, 0)]
    [InlineData(11, null, 1)]
    [InlineData(12, null, 1)]
    [InlineData(12, "request", 2)]
    [InlineData(12, "launch", 2)]
    public void From_its_level_on_a_win_asks_until_that_has_worked(
        int level,
        string? failingStep,
        int requestsInTwoWins
    )
    {
        var service = new ReviewService(failingStep);
        var options = TestHome.Options().AtLevel(level).KnowingBoosters();
        using var game = new TestGame(options.Serving(services => services with { Review = service }));

        for (var win = 0; win < 2; win++)
        {
            game.PressPlay();
            game.Win();
            game.Step(5);
            game.QuitAndRelaunch();
        }

        Assert.Equal(requestsInTwoWins, service.Requests);
        var refusals = game.Log.Count(entry =>
            entry.Level == LogLevel.Warning && entry.Message.EndsWith(": " + ReviewService.Refusal)
        );
        Assert.Equal(failingStep is null ? 0 : requestsInTwoWins, refusals);
    }

    private sealed class ReviewService(string? failingStep) : IReviewService
    {
        public const string Refusal = "no store app to rate in";

        public int Requests { get; private set; }

        public Task<object> RequestReviewFlow()
        {
            // Counted before the outcome is known, so refused requests count too.
            Requests++;
            return Step("request");
        }

        public Task LaunchReviewFlow(object ticket) => Step("launch");

        private Task<object> Step(string name) =>
            name == failingStep ? Task.FromException<object>(new IOException(Refusal)) : Task.FromResult<object>(name);
    }
}
