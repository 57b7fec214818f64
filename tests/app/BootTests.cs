/*
 * Boots the game without waiting for loading, to check how soon each listed profile gets through
 * and what is on screen until the first level appears.
 */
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

    [Fact]
    public void The_loading_picture_stays_exactly_until_the_first_level_shows()
    {
        using var game = new TestGame(new() { WaitsForLoading = false });
        game.WaitUntil(() => game.HasLoaded);
        Assert.Null(Camera.Main);

        game.WaitUntil(() =>
        {
            // Checked at every poll, including the last, when the camera exists and the picture
            // must already be gone.
            Assert.Equal(Camera.Main is null, game.IsShowing("Afterimage"));
            return Camera.Main is not null;
        });
    }
}
