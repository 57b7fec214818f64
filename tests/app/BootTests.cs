namespace Tintrove.Tests;

public sealed class BootTests
{
    [Theory]
    [InlineData(Profile.Saga)]
    [InlineData(Profile.Worlds)]
    [InlineData(Profile.BasicSaga)]
    [InlineData(Profile.NoMeta)]
    public void Every_profile_passes_its_loading_screen_within_two_seconds(Profile profile)
    {
        using var game = new TestGame(new() { Profile = profile, WaitsForLoading = false });

        game.Run(2);

        Assert.True(game.HasLoaded);
        Assert.Null(Scenes.Find(GameApp.LoadingScene));
        Assert.Equal(60, game.Runtime.TargetFrameRate);
    }
}
