using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KVKit.Remote;

/// <summary>Fetches tuning by topic while the app loads, and hands it out once the modules have initialised.</summary>
public sealed class RemoteConfigSystem(IRemoteConfigClient client)
{
    private static readonly TimeSpan CacheAge = TimeSpan.FromSeconds(300);

    private readonly RemoteSubscriptionManager _manager = new();
    private readonly Dictionary<string, string> _defaultValues = [];
    private JObject? _lastConfig;
    private bool _isConfigsInitialized;
    private bool _isFetchAbandoned;

    public bool IsFirebaseDataFetched => _lastConfig is not null;

    /// <summary>
    /// This run's remote values have reached the systems, or none will, as the service that fetches them failed to
    /// start: the settings in force are known.
    /// </summary>
    public bool IsConfigApplied => _isConfigsInitialized && (IsFirebaseDataFetched || _isFetchAbandoned);

    /// <summary>
    /// Registers a record as a topic's default, and calls back with a filled copy of it on each update. A value that
    /// doesn't fit the record, or that the callback throws on, is logged with its topic.
    /// </summary>
    /// <param name="logPrefix">If given, each value that was applied is logged after it.</param>
    public void Follow<T>(string topic, T defaults, Action<T> onUpdate, string? logPrefix = null)
        where T : BaseRemoteData
    {
        _defaultValues.TryAdd(topic, JsonConvert.SerializeObject(defaults));
        Subscribe(new RecordSubscriber<T>(topic, defaults, onUpdate, logPrefix));
    }

    /// <summary>Takes each topic's default as JSON text. The first one for a topic wins.</summary>
    public void AddDefaultValues(IReadOnlyDictionary<string, string>? defaults) =>
        _defaultValues.AddDictionaryElementInDictionary(defaults);

    public void Subscribe(IRemoteConfigSubscriber subscriber) => _manager.Subscribe(subscriber);

    public void Unsubscribe(IRemoteConfigSubscriber subscriber) => _manager.UnSubscribe(subscriber);

    /// <summary>Fetches as soon as the SDK that carries the client has started, and never if it fails to.</summary>
    public void CheckForFirebaseInitialize()
    {
        var sdkStart = FirebaseInit.InitializationTask;
        if (!sdkStart.IsCompleted)
            Runtime.NextFrame(CheckForFirebaseInitialize);
        else if (sdkStart.IsCompletedSuccessfully)
            client.Fetch(_defaultValues, CacheAge, OnFetched);
        else
            _isFetchAbandoned = true;
    }

    public void Initialize()
    {
        _isConfigsInitialized = true;
        if (_lastConfig is not null)
            ApplyConfig(_lastConfig);
    }

    public void ApplyConfig(JObject rawConfig) =>
        _manager.DispatchUpdate(rawConfig.Properties().ToDictionary(topic => topic.Name, topic => topic.Value));

    private void OnFetched(IReadOnlyDictionary<string, string> values)
    {
        var config = new JObject(
            values.Select(value => new JProperty(value.Key, RemoteJson.ParseOrKeepAsText(value.Value)))
        );
        if (JToken.DeepEquals(config, _lastConfig))
            return;

        _lastConfig = config;
        if (_isConfigsInitialized)
            ApplyConfig(config);
    }

    private sealed class RecordSubscriber<T>(string topic, T record, Action<T> onUpdate, string? logPrefix)
        : IRemoteConfigSubscriber
        where T : BaseRemoteData
    {
        public IEnumerable<(string Topic, string Path)> Subscriptions => [(topic, "")];

        public void OnConfigUpdate(string topic, JToken payload)
        {
            var updated = record.UpdatedWith(payload);
            onUpdate(updated);
            record = updated;
            if (logPrefix is not null)
                LogSystem.Log(LogLevel.Info, logPrefix + payload.ToString(Formatting.None));
        }
    }
}
