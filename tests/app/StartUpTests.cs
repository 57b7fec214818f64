/*
 * Checks the order in which the game's systems are set up around the fetch of remote values. Two
 * tests pin the module lists and the topics asked for, one looks at the state of the game at the
 * moment a remote value lands, and one checks what analytics can say of the wired meta. The lists
 * are compared in sequence, so moving a module fails a test even if none is added or removed.
 */
namespace Tintrove.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void Modules_hear_each_phase_and_register_their_topics_in_a_fixed_order()
    {
        using var game = new TestGame();
        var s = game.Systems;

        Assert.Equal<object>(
            [
                s.LevelSystem,
                s.GoalSystem,
                s.LivesSystem,
                s.ReviveSystem,
                s.WarningSystem,
                s.LiveOpsSystem,
                s.PopupSystem,
                s.GameMenuSystem,
                s.MetaSystem,
                s.GameStateSystem,
                s.InGamePanelSystem,
                s.LevelFlowSystem,
                s.CameraSystem,
                s.GameplayTutorialSystem,
                s.GameBackgroundSystem,
                s.StreakSystem,
                s.PreLevelPowerupsSystem,
                s.UserJourneySystem,
                s.AnalyticsSystem,
                s.MechanicUnlockSystem,
                s.NotificationSystem,
            ],
            s.GetModules()
        );
        // The earlier phase has its own list behind the interface, hence the cast. Some modules,
        // such as LivesSystem, are in both lists at different places.
        Assert.Equal<object>(
            [
                s.AdSystem,
                s.ReviveSystem,
                s.ForceUpdateSystem,
                s.LiveOpsSystem,
                s.IAPOffersSystem,
                s.StreakSystem,
                s.LevelSystem,
                s.FullScreenOffersFlowSystem,
                s.LivesSystem,
                s.BoostersSystem,
                s.PreLevelPowerupsSystem,
                s.MetaSystem,
            ],
            ((IPreInitializorCreator)s).GetModules()
        );
    }

    [Fact]
    public void Every_topic_has_its_default_before_the_fetch()
    {
        var client = new HeldRemoteClient();
        using var game = new TestGame(new() { Services = s => s with { RemoteConfig = client } });

        // The client holds its answer back, so these topics were asked for without a fetched
        // value. Their order follows the earlier phase's modules: Streak, Level, FullScreenOffers
        // and Lives stand in the same sequence in both.
        Assert.Equal(
            "Ads_Configs Revive_Configs Build_Version StarterOffer_System RotatingOffer_System FreeOffer_System "
                + "RVOffer_System RemoveAdsOffer_System ConstantOffer_System LevelFailOffer_System "
                + "BattlePassOfferOffer_System Streak_System Level_System FullScreenOffers_System Lives_Configs "
                + "Boosters_Configs PrelevelPowerup_Configs SagaMeta_System",
            string.Join(' ', client.AskedTopics)
        );
    }

    [Fact]
    public void Remote_values_land_after_the_services_and_modules_and_the_kits_version_comes_last()
    {
        using var game = new TestGame(new() { WaitsForLoading = false, Saved = { ["Coins"] = 7 } });
        game.WaitUntil(() => Scenes.Find(GameApp.LoadingScene) is not null);
        (int Coins, bool HasModules, bool HasVersion)? seen = null;
        // Followed while the loading screen is up, so the callback can catch the moment the values
        // land. If it never ran, seen would stay null and the comparison below would fail.
        game.Systems.RemoteConfigSystem.Follow(
            "Probe",
            new BaseRemoteData(),
            _ =>
                seen = (
                    game.Systems.CurrencySystem.GetCurrency(CurrencyType.Coin),
                    game.Systems.ClockSystem.StateSubscription.Holds(game.Systems.LivesSystem),
                    DebugConsole.OptionContainers.Count > 0
                )
        );

        game.WaitUntil(() => game.HasLoaded);

        // The saved 7 coins were loaded and LivesSystem was on the clock by then, but the debug
        // console had no options yet.
        Assert.Equal((7, true, false), seen);
        Assert.IsType<DebugOptions>(DebugConsole.OptionContainers[0]);
        Assert.Equal("2.0.0", Assert.IsType<KVKitVersion>(DebugConsole.OptionContainers[^1]).FullVersion);
    }

    [Theory]
    [InlineData(Profile.Saga, "\"RequiredStars\":")]
    [InlineData(Profile.Worlds, "null")]
    public void Events_can_tell_of_the_meta_that_is_wired(Profile profile, string told)
    {
        using var game = new TestGame(new() { Profile = profile });

        Assert.Contains(told, new AnalyticsTracker().GetMetaInfo());
    }
}

file static class Subscriptions
{
    public static bool Holds<T>(this StateSubscription<T> set, T member)
    {
        // Refreshed first so that the check sees an up-to-date list; the call therefore acts on
        // the set and is no mere read.
        set.RefreshSubscribers();
        return set.Subscribers.Contains(member);
    }
}
