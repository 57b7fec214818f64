/*
 * Builds the library's parts once and joins them in order of need: the saved record first, then
 * the filter and dispatcher that take it, then what reports through them.
 */
namespace Korvane.Analytics;

/// <summary>Starts the library once the first scene exists: no game code calls it to start.</summary>
public static class Bootstrap
{
    public static void OnAppInitialize()
    {
        if (Runtime.Local<State>().IsInitialized)
        {
            Logger.Warning("[WARN][KA] Already initialized.");
            return;
        }
        Initialize();
    }

    private static void Initialize()
    {
        // Set before the work, so if a step below throws, another call warns and returns without
        // trying again.
        Runtime.Local<State>().IsInitialized = true;
        var state = GlobalData.Data();
        var performance = new PerformanceData();
        var filter = new EventFilter(state);
        var dispatcher = new AdjEventDispatcher(state, filter, performance);
        // Until this has run, logging an event throws.
        Event.Init(state, filter, dispatcher);
        FirstAppLaunch.Init(filter);
        AdjInit.Init(state);
        var handler = Scenes.Lasting.Root.AddChild(new Node("[KA]")).Add(new AppEventsHandler());
        handler.Initialize(state, dispatcher, performance);
        KA.Init(state);
    }

    private sealed class State
    {
        public bool IsInitialized;
    }
}
