/*
 * Delays the remote configuration or the ads service and checks when loading ends regardless.
 */
namespace Tintrove.Tests;

public sealed class LoadingTests
{
    [Fact]
    public void A_remote_service_that_never_answers_holds_loading_until_the_time_out_with_the_bar_short_of_full()
    {
        using var game = new TestGame(
            new() { WaitsForLoading = false, Services = s => s with { RemoteConfig = new HeldRemoteClient() } }
        );
        game.WaitUntil(() => Scenes.Find(GameApp.LoadingScene) is not null);
        // Picks out the bar as the one image not yet full; Single fails if there are several.
        var bars = Scenes.Active.Root.GetAllBelow<Image>().Where(image => image.FillAmount < 1).ToList();
        var fills = new List<float>();

        game.WaitUntil(() =>
        {
            fills.Add(bars.Single().FillAmount);
            return game.HasLoaded;
        });

        Assert.InRange(Time.Now - Configs.AppConfigs.AppLoadingTimeOut, 0, 0.3f);
        // Sorting changes nothing, so the bar never moved backwards.
        Assert.Equal(fills.Order(), fills);
        Assert.Equal(0.9f, fills[^1], 0.0001f);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(10, true)]
    public void Loading_waits_for_the_ads_service_but_not_for_ever(float startsAfter, bool hasLoadedByThen)
    {
        using var game = new TestGame(new() { WaitsForLoading = false });
        // With 1 the ads are due at 2 seconds, so loading is still held at 1 and over by 2.5. With
        // 10 they are due at 11, and loading has given up on them by 10.
        game.Ads.StartDelay = startsAfter + 1;

        game.Run(startsAfter);
        Assert.Equal(hasLoadedByThen, game.HasLoaded);
        game.Run(1.5f);

        Assert.True(game.Ads.IsInitialized);
        Assert.True(game.HasLoaded);
    }
}
