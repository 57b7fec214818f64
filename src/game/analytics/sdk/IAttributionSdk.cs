namespace KVKit.Analytics;

/// <summary>The attribution service: who brought the player, and the events that it is told of.</summary>
public interface IAttributionSdk
{
    /// <summary>A parameter that goes with every event from now on.</summary>
    void AddGlobalCallbackParameter(string name, string value);

    void Start(AttributionConfig config);

    /// <summary>Answers on a later frame, once the service has started; never, if it has no id.</summary>
    void GetAdid(Action<string> onAdid);

    /// <summary>Answers on a later frame, once the service has started.</summary>
    void GetAttribution(Action<AttributionInfo> onAttribution);

    void TrackEvent(AttributionEvent attributionEvent);
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(string AppToken, bool IsProduction)
{
    public Action<AttributionInfo>? AttributionChanged { get; init; }

    /// <summary>Lets the service tell of everything it does, through the game's development log.</summary>
    public bool IsVerbose { get; init; }
}

/// <summary>Where the install came from.</summary>
public sealed record AttributionInfo(string? Campaign, string? Network);

/// <summary>One event for the attribution service, known to it by its token.</summary>
public sealed class AttributionEvent(string token)
{
    private readonly List<KeyValuePair<string, string>> _parameters = [];

    public string Token => token;
    public IReadOnlyList<KeyValuePair<string, string>> CallbackParameters => _parameters;
    public double? Revenue { get; private set; }
    public string? Currency { get; private set; }
    public string? TransactionId { get; set; }

    public void AddCallbackParameter(string name, string value) => _parameters.Add(new(name, value));

    public void SetRevenue(double amount, string currency) => (Revenue, Currency) = (amount, currency);
}
