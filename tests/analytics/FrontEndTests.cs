using Newtonsoft.Json.Linq;

namespace Tintrove.Tests;

public sealed class FrontEndTests
{
    [Fact]
    public void Restarts_count_as_abandoned_attempts_and_a_win_reports_the_level_that_was_won()
    {
        using var game = TestSession.Start(
            TestSession.Options(Profile.NoMeta, new([TestSession.Level(), TestSession.Level()], []))
        );
        for (var restart = 0; restart < 2; restart++)
        {
            game.AskToLeave("ReplayButton");
            game.Click("LifeDeduction/ReplayButton");
            game.WaitUntil(() => Library(game, "ka_progression_started").Count == restart + 2);
            game.Step(2);
        }
        game.WinAndGoOn();
        game.WaitUntil(() => Library(game, "ka_progression_started").Count == 4);

        var starts = Library(game, "ka_progression_started");
        Assert.Equal(["1", "2", "3", "1"], starts.ConvertAll(line => (string?)line["progression_attempt"]));
        Assert.Equal(
            ["level_1", "level_1", "level_1", "level_2"],
            starts.ConvertAll(line => (string?)line["progression_id"])
        );
        Assert.Equal(2, Library(game, "ka_progression_abandoned").Count);
        var complete = Assert.Single(Library(game, "ka_progression_complete"));
        Assert.Equal("level_1", (string?)complete["progression_id"]);
        Assert.Equal("1", (string?)complete["progression_value"]);
        Assert.Equal(0, (int)JObject.Parse((string)complete["level_info"]!)["LevelId"]!);
        var sent = game.Sent();
        Assert.Equal(sent.IndexOf("ka_progression_complete") + 1, sent.IndexOf("ka_progression_complete_1"));
        Assert.All(game.Recorded("attribution"), line => Assert.Null(line["is_truncated"]));
    }

    private static List<JObject> Library(HeadlessGame game, string name) =>
        game.Recorded("attribution").FindAll(line => (string?)line["name"] == name);
}
