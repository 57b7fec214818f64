using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Korvane.Analytics;

/// <summary>Which events the analytics service wants from this install, and the rules for each.</summary>
public sealed class EventsConfigData
{
    public string? Version;
    public int CacheUpdateInterval;
    public int MaxEventsLimit;
    public Dictionary<EventId, EventConfig>? AllowedEvents;

    /// <summary>
    /// The longest version taken. Every event carries it beside a payload that stops at
    /// <see cref="Event.PAYLOAD_SIZE_LIMIT_IN_BYTES"/>: a long one would make each event far larger than the library
    /// sends, and one held for sending would not be read back.
    /// </summary>
    public const int LongestVersion = 100;

    public EventConfig? GetEventData(EventId eventId) => AllowedEvents?.GetValueOrDefault(eventId);

    /// <summary>The configuration in a text, without the events that this build doesn't know.</summary>
    /// <exception cref="JsonException">The text is no configuration.</exception>
    public static EventsConfigData Read(string text)
    {
        var json = StrictJson.ParseObject(text);
        DropUnknownEvents(json);
        var config = StrictJson.Convert<EventsConfigData>(json)!;
        if (config.Version?.Length > LongestVersion)
            throw new JsonSerializationException(
                $"Its Version is {config.Version.Length} characters long, more than the {LongestVersion} every event carries."
            );
        return config;
    }

    /// <summary>
    /// The service speaks to every build, and a cache may be an earlier build's, so either may name events that this
    /// one doesn't know; they are never sent from here, and the events it does know still hold.
    /// </summary>
    private static void DropUnknownEvents(JObject config)
    {
        if (config[nameof(AllowedEvents)] is not JObject allowed)
            return;
        var unknown = allowed.Properties().Where(entry => !Enum.GetNames<EventId>().Contains(entry.Name)).ToList();
        if (unknown.Count == 0)
            return;
        unknown.ForEach(entry => entry.Remove());
        // Written as JSON texts: a name from the service may hold a line break or a terminal's control sequence.
        KA.LogInfo(
            $"[INFO][KA] The allowed events name some that this build never sends: {string.Join(", ", unknown.Select(entry => JsonConvert.ToString(entry.Name)))}."
        );
    }
}

/// <summary>One allowed event: its token and the windows it may be sent in. -1 leaves a side open.</summary>
public sealed class EventConfig
{
    public EventId EventId;
    public string Token = "";
    public bool SkipMaxEventLimit;
    public bool CustomersOnly;
    public int MinLevel = -1;
    public int MaxLevel = -1;
    public int MaxDaysSinceInstall = -1;
    public int MinDaysSinceInstall = -1;
    public int MaxSession = -1;
    public int MinSession = -1;
}

/// <summary>The attribution token of each event, by platform.</summary>
public sealed class TokensData
{
    public List<EventInfo> Android = [];
    public List<EventInfo> IOS = [];

    public List<EventInfo> GetPlatformTokens => Android;

    public string GetEventToken(EventId eventId) =>
        GetPlatformTokens.Find(info => info.EventId == eventId)?.Token ?? "";
}

/// <summary>An event and its attribution token.</summary>
public sealed record EventInfo(EventId EventId, string Token);

/// <summary>What the allowed-events request tells of the install.</summary>
public sealed class FilterRequestData
{
    public string? AdId;
    public string? Campaign;
    public string? Network;
    public string? BundleId;
    public string? Platform;
    public string? KAVersion;
    public string? AppVersion;
    public int SessionCount;
    public int DaysSinceInstallAbsolute;
    public int DaysSinceInstallRelative;
    public int LevelNumber;
    public int SequenceId;
    public bool IsCustomer;
    public string? InstallDate;
}
