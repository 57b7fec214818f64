using Tintrove.Tools;

namespace Tintrove.Tests;

public sealed class ForceUpdateTests
{
    [Fact]
    public void An_old_build_stops_at_the_update_view_which_only_leads_to_the_store()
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
    public void A_new_players_first_level_does_not_start_behind_the_update_view()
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
    public void Any_other_build_starts(string build, string minimum, bool isLogged)
    {
        using var game = Launch(build, minimum);

        game.PressPlay();

        Assert.Equal(isLogged, game.Log.Any(entry => entry.Message.Contains("no version number")));
    }

    [Fact]
    public void A_minimum_raised_on_the_home_screen_covers_it_at_once()
    {
        using var game = Launch("1.4.2", "1.0");

        Assert.False(game.Systems.ForceUpdateSystem.CheckForForceUpdate("1.5"));
        game.Run(1);

        Assert.Equal((true, false), (game.CanClick("UpdateButton"), game.CanClick("StartButton")));
    }

    private static TestGame Launch(string build, string minimum)
    {
        var options = TestHome.Options(topics: $$""" "Build_Version": {"Version": "{{minimum}}"} """);
        return new(options.Serving(services => services with { Build = new(build, "test") }));
    }
}
