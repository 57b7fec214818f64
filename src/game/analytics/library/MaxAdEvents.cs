namespace Korvane.Analytics;

/// <summary>Turns the ads service's callbacks into the analytics library's ad events, with no call from the game.</summary>
public static class MaxAdEvents
{
    public static void Initialize(IAdNetwork ads)
    {
        if (Runtime.Local<State>().IsInitialized)
        {
            Logger.Warning("[WARN][MAX] Already initialized.");
            return;
        }
        RegisterListeners(ads);
        Runtime.Local<State>().IsInitialized = true;
    }

    private static void RegisterListeners(IAdNetwork ads) => ads.WhenStarted(OnMaxInit);

    private static void OnMaxInit() => KA.SDKInitialized("max_init_time");

    private sealed class State
    {
        public bool IsInitialized;
    }
}
