namespace Korvane.Analytics;

/// <summary>Sends the install's first-open event once, as soon as the attribution service knows the player.</summary>
public static class FirstAppLaunch
{
    public const string SaveKey = "KAFirstAppLaunch";

    public static void Init(EventFilter eventFilter)
    {
        if (Preferences.Current.HasKey(SaveKey))
            return;

        Runtime.Local<State>().Filter = eventFilter;
        AdjInit.OnAdjustInitialized += LogFirstAppLaunch;
    }

    /// <summary>Without a token it stays unmarked, so the next run tries again.</summary>
    public static void LogFirstAppLaunch()
    {
        if (Preferences.Current.HasKey(SaveKey) || Runtime.Local<State>().Filter is not { } filter)
            return;

        var token = filter.GetEventToken(EventId.ka_first_app_open);
        if (string.IsNullOrWhiteSpace(token))
            return;

        var ev = Event.GetEventWithParams(
            EventId.ka_first_app_open,
            null,
            (EventParams.INITIALIZATION_TIME, KA.InitializationTime)
        );
        KA.Track(token, ev);
        Preferences.Current.SetInt(SaveKey, 1);
        // With the mark, or a crash would let the next event reuse this one's sequence id.
        KA.SaveState();
        KA.LogPayload(ev);
    }

    private sealed class State
    {
        public EventFilter? Filter;
    }
}
