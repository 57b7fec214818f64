namespace Korvane.Analytics;

/// <summary>Which events the analytics service wants from this install, and the rules for each.</summary>
public sealed class EventsConfigData
{
    public string? Version;
    public int CacheUpdateInterval;
    public int MaxEventsLimit;
    public Dictionary<EventId, EventConfig>? AllowedEvents;

    public EventConfig? GetEventData(EventId eventId) => AllowedEvents?.GetValueOrDefault(eventId);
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
