/*
 * Builds the library's reports, each a set of named texts. Init must come before any report, since
 * the record, filter and dispatcher are reached through Shared, which throws until they are set.
 * LogParams leaves the name, sequence id and token to the dispatcher, which adds them when the
 * event is let go. GetEventWithParams adds its own name and sequence id, because its result
 * doesn't pass through there.
 */
using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Korvane.Analytics;

/// <summary>One report of the library: what happened, which occurrence it was, and its parameters as texts.</summary>
public sealed class Event
{
    public const string TIME_FORMAT = "yyyy-MM-dd HH:mm:ss";
    /// <summary>
    /// Measured on the caller's additional data alone; the args and the library's own parameters
    /// come on top.
    /// </summary>
    public const int PAYLOAD_SIZE_LIMIT_IN_BYTES = 10240;

    /// <summary>
    /// Writes enums as names. The queue file is serialized without these settings, so EventId is a
    /// number there.
    /// </summary>
    internal static readonly JsonSerializerSettings ValueJson = new() { Converters = [new StringEnumConverter()] };

    /// <summary>
    /// These three fields are what the queue file holds, so renaming one breaks the reading of
    /// events held from an earlier run.
    /// </summary>
    public EventId EventId;
    public string EventState = "";
    public Dictionary<string, string> AdditionalData = [];

    /// <summary>An empty event, for reading the queue file.</summary>
    public Event() { }

    private Event(
        EventId eventId,
        string eventState,
        IReadOnlyDictionary<string, object?>? additionalData,
        IEnumerable<(string Name, object? Value)> args
    )
    {
        (EventId, EventState) = (eventId, eventState);
        // Goes in first, so that a library parameter or arg with the same key replaces the
        // caller's value. A null or blank one replaces nothing.
        AddAdditionalData(additionalData);
        var state = Shared.State;
        AddParam(EventParams.TIME_IN_APP, state.TimeInApp);
        AddParam(EventParams.DEVICE_TIME, Time.UtcNow.ToString(TIME_FORMAT, CultureInfo.InvariantCulture));
        if (Shared.Cohorts.Count > 0)
            AddParam(EventParams.abCohort, JsonConvert.SerializeObject(Shared.Cohorts));
        AddParam(EventParams.SESSION_COUNT, state.SessionCount);
        AddParam(EventParams.KA_VERSION, KA.VERSION);
        foreach (var (name, value) in args)
            AddParam(name, value);
    }

    private static Parts Shared => Runtime.Local<Parts>().Ready;

    public static void Init(GlobalData globalData, EventFilter eventFilter, IDispatcher dispatcher) =>
        Runtime.Local<Parts>().Set(globalData, eventFilter, dispatcher);

    /// <summary>Builds the event and hands it to the dispatcher, which holds it until the release.</summary>
    public static void LogParams(
        EventId eventId,
        string eventState,
        IReadOnlyDictionary<string, object?>? additionalData,
        params (string Name, object? Value)[] args
    ) => Shared.Dispatcher.Queue(new Event(eventId, eventState, additionalData, args));

    /// <summary>Builds an event stamped for sending at once, past the queue and the filter.</summary>
    public static Event GetEventWithParams(
        EventId eventId,
        IReadOnlyDictionary<string, object?>? additionalData,
        params (string Name, object? Value)[] args
    )
    {
        var state = Shared.State;
        // Raised before it is read below, so after 7 this event carries 8. The filter compares the
        // same counter with MaxEventsLimit, so events built here use up that allowance too.
        state.SequenceId++;
        var name = eventId.ToString();
        var built = new Event(eventId, name, additionalData, args);
        built.AddParam(EventParams.EVENT_NAME, name);
        built.AddParam(EventParams.KA_CONFIG_VERSION, Shared.Filter.GetConfigVersion);
        built.AddParam(EventParams.SEQUENCE_ID, state.SequenceId);
        built.AddParam(EventParams.LAST_EVENTS, JsonConvert.SerializeObject(state.GetLastEvents));
        return built;
    }

    public static void ReleaseEvents() => Shared.Dispatcher.ReleaseEvents();

    /// <summary>The first cohort given for an experiment holds until it is cleared.</summary>
    public static void AbCohort(string experimentName, string experimentCohort) =>
        Shared.Cohorts.TryAdd(experimentName, [experimentCohort]);

    public static void ClearAbCohort(string experimentName) => Shared.Cohorts.Remove(experimentName);

    /// <summary>Null and blank values add nothing.</summary>
    public void AddParam(string key, object? value)
    {
        // Returning here also leaves a value already stored under the key as it was.
        if (value is null)
            return;

        var text = ToText(value);
        if (!string.IsNullOrWhiteSpace(text))
            AdditionalData[key] = text;
    }

    /// <summary>
    /// Numbers take the invariant culture, so 1.5 keeps its point where the device would write a
    /// comma. A boxed enum doesn't match the int pattern and falls through to JSON, so
    /// AdType.banner becomes "banner" with the quotes as part of the text.
    /// </summary>
    internal static string ToText(object value) =>
        value switch
        {
            string text => text,
            bool flag => flag ? "True" : "False",
            char or sbyte or byte or short or ushort or int or uint or long or ulong or float or double or decimal =>
                Convert.ToString(value, CultureInfo.InvariantCulture)!,
            _ => JsonConvert.SerializeObject(value, ValueJson),
        };

    private void AddAdditionalData(IReadOnlyDictionary<string, object?>? additionalData)
    {
        if (additionalData is not { Count: > 0 })
            return;

        // All or nothing: 10240 bytes still pass, while at 10241 the whole of the caller's data is
        // dropped and the event goes on with a mark in its place. Bytes are counted, not
        // characters, so an accented letter may weigh two.
        var size = Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(additionalData, ValueJson));
        if (size > PAYLOAD_SIZE_LIMIT_IN_BYTES)
        {
            AddParam(EventParams.IS_TRUNCATED, true);
            Logger.Warning("[KA][Warning] Payload size is too big, Additional data will be ignored.");
            return;
        }
        foreach (var (key, value) in additionalData)
            AddParam(key, value);
    }

    private sealed class Parts
    {
        /// <summary>
        /// Null until Set. The properties below unwrap it unchecked, so reach them through Ready,
        /// which gives the clear error.
        /// </summary>
        private (GlobalData, EventFilter, IDispatcher)? _parts;

        public Parts Ready =>
            _parts is null ? throw new InvalidOperationException("The analytics library has not started.") : this;

        public GlobalData State => _parts!.Value.Item1;
        public EventFilter Filter => _parts!.Value.Item2;
        public IDispatcher Dispatcher => _parts!.Value.Item3;
        /// <summary>
        /// Nothing here saves the cohorts, so they must be given again in each run.
        /// </summary>
        public Dictionary<string, List<string>> Cohorts { get; } = [];

        public void Set(GlobalData state, EventFilter filter, IDispatcher dispatcher) =>
            _parts = (state, filter, dispatcher);
    }
}
