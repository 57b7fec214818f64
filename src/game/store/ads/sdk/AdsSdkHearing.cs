namespace KVKit.Ads;

/// <summary>Lets go of the ads SDK's events when the app ends: a host may keep the SDK and hand it to the next app.</summary>
public sealed class AdsSdkHearing : IDisposable
{
    private readonly List<Action> _stops = [];

    /// <summary>Calls <paramref name="listen"/> with true now, and with false when the app ends.</summary>
    public static void UntilAppEnds(Action<bool> listen)
    {
        listen(true);
        Runtime.Local<AdsSdkHearing>()._stops.Add(() => listen(false));
    }

    public void Dispose()
    {
        foreach (var stop in _stops)
            stop();
        _stops.Clear();
    }
}
