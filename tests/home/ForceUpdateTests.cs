using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class ForceUpdateTests
{
    [Fact]
    public void AnOldBuildStopsAtTheUpdateViewWhichOnlyLeadsToTheStore()
    {
        using var game = Launch("1.4.2", "1.10.0");
        game.Systems.GameSettingsSystem.ShowSettingsView();
        game.Run(1);
        Assert.DoesNotContain(["StartButton", "ShopTab", "SoundButton"], name => game.CanClick(name));

        game.Systems.UISystem.HideAllViews();
        game.Click("UpdateButton");

        Assert.StartsWith("https://example.com/", Assert.Single(game.Device.OpenedUrls));
        Assert.True(game.CanClick("UpdateButton"));
    }

    [Fact]
    public void ANewPlayersFirstLevelDoesNotStartBehindTheUpdateView()
    {
        using var game = new TestGame(new() { RemoteConfig = """{"Build_Version": {"Version": "999"}}""" });

        game.Run(1);

        Assert.True(game.CanClick("UpdateButton"));
        Assert.Equal((false, 5), (game.Systems.GameSystem.IsLevelInProgress, game.Lives.LivesCount));
    }

    [Theory]
    [InlineData("1.4.2", "1.4.2", false)]
    [InlineData("2.0.0", "1.9.9", false)]
    [InlineData("1.2", "1.2.5", false)]
    [InlineData("1.4.2", "abc", true)]
    [InlineData("1.4.2", "2.x", true)]
    [InlineData("1.4.2", "", true)]
    public void AnyOtherBuildStarts(string build, string minimum, bool isLogged)
    {
        using var game = Launch(build, minimum);

        game.PressPlay();

        Assert.Equal(isLogged, game.Log.Any(entry => entry.Message.Contains("no version number")));
    }

    private static TestGame Launch(string build, string minimum)
    {
        var options = TestHome.Options(topics: $$""" "Build_Version": {"Version": "{{minimum}}"} """);
        return new(options.Serving(services => services with { Build = new(build, "test") }));
    }
}
