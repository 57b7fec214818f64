/*
 * Bundles the outside analytics services into one immutable record, which the startup code reads
 * through Current. Current asks the resources for the record under ResourcePath each time it is
 * read and keeps no copy here. Unplugged builds a new bundle of private implementations that drop
 * what they are given, so calling code runs the same way whether or not a real service stands
 * behind it.
 */
namespace KVKit.Analytics;

/// <summary>The outside analytics services that the host hands in.</summary>
public sealed record AnalyticsSdks(
    IAttributionSdk Attribution,
    IAppAnalyticsSdk AppAnalytics,
    IGameAnalyticsSdk GameAnalytics,
    ISocialSdk Social,
    IAllowedEventsService AllowedEvents
)
{
    public const string ResourcePath = "AnalyticsSdks";

    /// <summary>Services that keep nothing and never answer, for a host that has none.</summary>
    public static AnalyticsSdks Unplugged =>
        new(new NoAttribution(), new NoAppAnalytics(), new NoGameAnalytics(), new NoSocial(), new NoAllowedEvents());

    public static AnalyticsSdks Current => Resources.Load<AnalyticsSdks>(ResourcePath);

    private sealed class NoAttribution : IAttributionSdk
    {
        public void AddGlobalCallbackParameter(string name, string value) { }

        public void Start(AttributionConfig config) { }

        /// <summary>
        /// The callback is dropped, so with this service AdjustInit stays without an id and its
        /// IsInitialized stays false.
        /// </summary>
        public void GetAdid(Action<string> onAdid) { }

        public void GetAttribution(Action<AttributionInfo> onAttribution) { }

        public void TrackEvent(AttributionEvent attributionEvent) { }
    }

    private sealed class NoAppAnalytics : IAppAnalyticsSdk
    {
        /// <summary>
        /// Answers Available at once, so FirebaseInit goes straight to ready and skips the fixing
        /// step.
        /// </summary>
        public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public Task FixDependenciesAsync() => Task.CompletedTask;

        public void EnableCollection() { }

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) { }

        /// <summary>
        /// FromCanceled needs a token that is already cancelled, hence new(true). Awaiting the
        /// result throws TaskCanceledException, so a caller gets no made-up token.
        /// </summary>
        public Task<string> GetInstallationTokenAsync(bool forceRefresh) => Task.FromCanceled<string>(new(true));
    }

    private sealed class NoGameAnalytics : IGameAnalyticsSdk
    {
        public void Initialize() { }

        public void NewDesignEvent(string eventId, float? value = null) { }

        public void NewProgressionEvent(GAProgressionStatus status, string progression01) { }

        public void NewResourceEvent(
            GAResourceFlowType flow,
            string currency,
            float amount,
            string itemType,
            string itemId
        ) { }

        public void NewAdEvent(GAAdAction action, GAAdType adType, string sdkName, string placement) { }
    }

    private sealed class NoSocial : ISocialSdk
    {
        /// <summary>
        /// As onInitComplete is not called, an ActivateApp passed in as the callback does not run
        /// either.
        /// </summary>
        public void Init(Action onInitComplete) { }

        public void ActivateApp() { }
    }

    private sealed class NoAllowedEvents : IAllowedEventsService
    {
        public void Post(Uri address, byte[] body, TimeSpan timeout, Action<string?> onAnswer) { }
    }
}
