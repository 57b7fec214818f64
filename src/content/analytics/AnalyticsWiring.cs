/*
 * Feeds the analytics library the data that it looks up by resource path, and starts the library
 * with the first scene. Register hands Resources a builder for each path and hooks the scene
 * loader, so the tokens and the default filter are put together when they are asked for. Both come
 * from the one list, SentEvents, which keeps them in step. Register has to run before the first
 * scene is loaded, since the start hangs on that scene's Loaded event.
 */
using Korvane.Analytics;
using Newtonsoft.Json;

namespace Tintrove.Content;

/// <summary>The analytics services, the events that the game sends with their tokens, and the library's start.</summary>
public static class AnalyticsWiring
{
    public const string FilterVersion = "tintrove-1";

    /// <summary>Every event that the game sends. The shipped filter allows each, with no windows and no cap.</summary>
    public static readonly EventId[] SentEvents =
    [
        EventId.ka_first_app_open,
        EventId.ka_initialised,
        EventId.ka_game_started,
        EventId.ka_heartbeat,
        EventId.ka_interstitial_show,
        EventId.ka_interstitial_show_fail,
        EventId.ka_interstitial_load,
        EventId.ka_interstitial_load_fail,
        EventId.ka_interstitial_end,
        EventId.ka_reward_video_show,
        EventId.ka_reward_video_show_fail,
        EventId.ka_reward_video_collect,
        EventId.ka_reward_video_load,
        EventId.ka_reward_video_load_fail,
        EventId.ka_reward_video_end,
        EventId.ka_banner_show,
        EventId.ka_economy,
        EventId.ka_inapp_purchase_revenue,
        EventId.ka_inapp_purchase_status,
        EventId.ka_item_collected,
        EventId.ka_shop_entered,
        EventId.ka_ui_interaction,
        EventId.ka_powerup_used,
        EventId.ka_progression_started,
        EventId.ka_progression_abandoned,
        EventId.ka_progression_step,
        EventId.ka_progression_fail,
        EventId.ka_progression_complete,
        EventId.ka_interstitial_show_1,
        EventId.ka_interstitial_show_3,
        EventId.ka_interstitial_show_5,
        EventId.ka_interstitial_show_10,
        EventId.ka_interstitial_show_15,
        EventId.ka_reward_video_show_1,
        EventId.ka_reward_video_show_3,
        EventId.ka_reward_video_show_5,
        EventId.ka_reward_video_show_10,
        EventId.ka_reward_video_show_15,
        EventId.ka_progression_complete_1,
        EventId.ka_progression_complete_3,
        EventId.ka_progression_complete_5,
        EventId.ka_progression_complete_10,
        EventId.ka_progression_complete_15,
    ];

    public static void Register(HostServices services)
    {
        Resources.Register(AnalyticsSdks.ResourcePath, () => services.AnalyticsSdks);
        Resources.Register(AnalyticsSystem.AdsSdkPath, () => services.Ads);
        Resources.Register(EventFilter.TOKENS_DATA_FILENAME, Tokens);
        Resources.Register(EventFilter.DEFAULT_FILTER_FILENAME, DefaultEventFilters);
        Resources.Register(KA.ADAPTERS_FILE_NAME, () => "rewarded 1.0, interstitial 1.0, banner 1.0");
        Resources.Register(
            KA.SDK_FILE_NAME,
            () => "attribution 1.0, app-analytics 1.0, game-analytics 1.0, social 1.0"
        );
        // The start waits for a scene so that what GameApp.Boot registers after this class, such
        // as LiveOpsWiring, is in place by then: Boot asks for the loading scene only as its last
        // step.
        Scenes.Loaded += StartWithFirstScene;

        void StartWithFirstScene(Scene scene, SceneMode mode)
        {
            // Comes first, so that the later load of the main scene doesn't start the library a
            // second time.
            Scenes.Loaded -= StartWithFirstScene;
            Bootstrap.OnAppInitialize();
            MaxAdEvents.Initialize(services.Ads);
        }
    }

    /// <summary>Stands in for the attribution service's event tokens, which are given when an app is registered.</summary>
    public static string TokenOf(EventId eventId) => $"local-{eventId}";

    /// <summary>
    /// Makes one entry for each sent event, in the list's order: ka_economy gets the token
    /// local-ka_economy. Each platform gets a collection of its own, filled with the same entries.
    /// </summary>
    private static TokensData Tokens()
    {
        var tokens = Array.ConvertAll(SentEvents, eventId => new EventInfo(eventId, TokenOf(eventId)));
        return new TokensData { Android = [.. tokens], IOS = [.. tokens] };
    }

    /// <summary>
    /// Written out as JSON text. An id that stood twice in SentEvents would make ToDictionary throw
    /// when the filter is asked for, so keep the list free of repeats. A new event needs only its
    /// line there to reach both this filter and the tokens.
    /// </summary>
    private static string DefaultEventFilters() =>
        JsonConvert.SerializeObject(
            new EventsConfigData
            {
                Version = FilterVersion,
                CacheUpdateInterval = EventFilter.DEFAULT_CACHE_UPDATE_TIME,
                MaxEventsLimit = -1,
                AllowedEvents = SentEvents.ToDictionary(
                    eventId => eventId,
                    eventId => new EventConfig { EventId = eventId }
                ),
            }
        );
}
