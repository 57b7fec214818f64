using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>Gives each event its token when the install's configuration allows it now, and keeps that configuration fresh.</summary>
public sealed class EventFilter
{
    public const string CACHE_UPDATED_TIME_SAVE_KEY = "KAFilterCacheUpdatedTime";
    public const string FILENAME = "EventFilters";
    public const string TOKENS_DATA_FILENAME = "TokensData";
    public const string DEFAULT_FILTER_FILENAME = "DefaultEventFilters";
    public const int DEFAULT_CACHE_UPDATE_TIME = 86400;

    private readonly GlobalData _globalData;
    private EventsConfigData? _filterData;

    public EventFilter(GlobalData globalData)
    {
        _globalData = globalData;
        var cached = ReadCache();
        _filterData = cached ?? ReadDefault();
        // Saved in 32 bits, which turn negative in 2038; unsigned, they last to 2106.
        var updated = (uint)Preferences.Current.GetInt(CACHE_UPDATED_TIME_SAVE_KEY);
        var interval = _filterData?.CacheUpdateInterval ?? DEFAULT_CACHE_UPDATE_TIME;
        var now = GlobalData.UnixNow();
        // The time is of the cache: without one that can be read, the shipped filter would stand in for the
        // service's until that day was out. One from later than now was saved on a clock since set back, and would
        // hold until the clock came round to it again, years on after a clock that stood far ahead.
        if (cached is not null && updated != 0 && updated <= now && updated + (long)interval >= now)
            return;

        EventFilterRequest.FetchEventFilters(globalData, OnAnswer);
    }

    public string GetConfigVersion => _filterData?.Version ?? "";

    private static ISaveFolder Folder => Runtime.Current.Options.SaveFolder;

    public string GetEventToken(EventId eventId)
    {
        if (_filterData?.GetEventData(eventId) is not { } entry)
            return "";

        var state = _globalData;
        var (level, sessions, days) = (
            state.GetLevelNumberApprox(),
            state.SessionCount,
            state.DaysSinceInstallAbsolute
        );
        var isAllowed =
            (
                entry.SkipMaxEventLimit
                || _filterData.MaxEventsLimit == -1
                || state.SequenceId < _filterData.MaxEventsLimit
            )
            && IsWithin(level, entry.MinLevel, entry.MaxLevel)
            && IsWithin(sessions, entry.MinSession, entry.MaxSession)
            && IsWithin(days, entry.MinDaysSinceInstall, entry.MaxDaysSinceInstall)
            && (!entry.CustomersOnly || state.IsCustomer);
        return isAllowed ? entry.Token : "";
    }

    private static bool IsWithin(int value, int min, int max) =>
        (min == -1 || value >= min) && (max == -1 || value <= max);

    private static EventsConfigData? ReadCache()
    {
        try
        {
            return Folder.Exists(FILENAME) ? EventsConfigData.Read(Folder.Read(FILENAME)) : null;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error($"[ERR][KA] Failed to load {FILENAME}, so the shipped filter holds: {exception.Message}");
            return null;
        }
    }

    private static EventsConfigData? ReadDefault()
    {
        if (
            !Resources.TryLoad<TokensData>(TOKENS_DATA_FILENAME, out var tokens)
            || !Resources.TryLoad<string>(DEFAULT_FILTER_FILENAME, out var text)
        )
            return null;
        try
        {
            var config = StrictJson.Deserialize<EventsConfigData>(text);
            foreach (var (eventId, entry) in config?.AllowedEvents ?? [])
                entry?.Token = tokens.GetEventToken(eventId);
            return config;
        }
        catch (JsonException exception)
        {
            Logger.Error($"[ERR][KA] The shipped {DEFAULT_FILTER_FILENAME} can't be read: {exception.Message}");
            return null;
        }
    }

    private void OnAnswer(EventsConfigData? answer)
    {
        if (answer is null)
            return;

        _filterData = answer;
        try
        {
            Folder.Replace(FILENAME, JsonConvert.SerializeObject(answer));
            Preferences.Current.SetInt(CACHE_UPDATED_TIME_SAVE_KEY, (int)GlobalData.UnixNow());
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.Warning(
                $"[WARN][KA] {FILENAME} can't be written, so the answer holds for this run only: {exception.Message}"
            );
        }
    }
}
