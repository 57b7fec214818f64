using System.Text;
using Newtonsoft.Json;

namespace Korvane.Analytics;

/// <summary>Where the library's events go.</summary>
public interface IDispatcher
{
    void ReleaseEvents();

    void Queue(Event ev);

    void GamePaused();

    void GameResumed();
}

/// <summary>Holds every event until the release, keeping the queue in a file across runs; then stamps each as it comes.</summary>
public class Dispatcher : IDispatcher
{
    public const string FILENAME = "EventCache.txt";

    /// <summary>In bytes of JSON, its state and parameters together.</summary>
    public const int LongestHeldEvent = 2 * Event.PAYLOAD_SIZE_LIMIT_IN_BYTES;

    private readonly List<Event> _eventQueue;
    private bool _eventDispatchServiceReady;

    public Dispatcher(GlobalData globalData, EventFilter eventFilter, PerformanceData performanceData)
    {
        (GlobalData, EventFilter, _performanceData) = (globalData, eventFilter, performanceData);
        _eventQueue = LoadQueue();
    }

    /// <summary>Raised after each event that was stamped for sending.</summary>
    public static event Action? OnEventLogged
    {
        add => Runtime.Local<Notice>().Logged += value;
        remove => Runtime.Local<Notice>().Logged -= value;
    }

    protected GlobalData GlobalData { get; }
    protected EventFilter EventFilter { get; }

    private readonly PerformanceData _performanceData;

    private static ISaveFolder Folder => Runtime.Current.Options.SaveFolder;

    public void Queue(Event ev)
    {
        if (_eventDispatchServiceReady)
            Dispatch(ev);
        else
            _eventQueue.Add(ev);
    }

    public void ReleaseEvents()
    {
        KA.LogInfo("[INFO][KA] Dispatcher Initialized.");
        _eventDispatchServiceReady = true;
        foreach (var queued in _eventQueue)
            Dispatch(queued);
        _eventQueue.Clear();
        // What was sent must not be read back and sent again after a crash, nor reuse its sequence ids.
        GamePaused();
        GlobalData.Save();
    }

    public void GamePaused()
    {
        try
        {
            Folder.Replace(FILENAME, JsonConvert.SerializeObject(_eventQueue));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            KA.LogError($"[ERR][KA] Failed to save {FILENAME}: {exception.Message}");
        }
    }

    public void GameResumed() { }

    /// <summary>Stamps the event and returns its token, or an empty text when the filter lets it not go.</summary>
    public virtual string Dispatch(Event evt)
    {
        var token = EventFilter.GetEventToken(evt.EventId);
        if (string.IsNullOrWhiteSpace(token))
            return "";

        GlobalData.SequenceId++;
        evt.AddParam(EventParams.EVENT_NAME, evt.EventId.ToString());
        evt.AddParam(EventParams.KA_CONFIG_VERSION, EventFilter.GetConfigVersion);
        evt.AddParam(EventParams.SEQUENCE_ID, GlobalData.SequenceId);
        evt.AddParam(EventParams.LAST_EVENTS, JsonConvert.SerializeObject(GlobalData.GetLastEvents));
        evt.AddParam(EventParams.BOTTLENECK_STATUS, _performanceData.GetBottleneckStatus());
        evt.AddParam(EventParams.AVERAGE_FPS, _performanceData.GetAverageFPS());
        evt.AddParam(EventParams.EVENT_TOKEN, token);
        GlobalData.OnEventTrigger(evt.EventState);
        Runtime.Local<Notice>().Logged?.Invoke();
        return token;
    }

    private static List<Event> LoadQueue()
    {
        try
        {
            if (!Folder.Exists(FILENAME))
                return [];
            var held =
                StrictJson.Deserialize<List<Event>>(Folder.Read(FILENAME))?.FindAll(IsWhole)
                ?? throw new JsonException("It holds no list.");
            var kept = held.FindAll(IsOfTheLibrarysSize);
            if (kept.Count < held.Count)
                Logger.Warning(
                    $"[KA][Warning] {held.Count - kept.Count} held events in {FILENAME} are larger than any the library makes, so they are not sent."
                );
            return kept;
        }
        catch (Exception exception) when (exception is JsonException or IOException or UnauthorizedAccessException)
        {
            Logger.Error($"[ERR][KA] Failed to load {FILENAME}, so no held event is sent: {exception.Message}");
            return [];
        }
    }

    private static bool IsWhole(Event? ev) => ev is { EventState: not null, AdditionalData: not null };

    // A made event's caller data stops at the payload limit and the library's own parameters add a few hundred bytes,
    // so a larger one was written by something else, and would go out whole as the service's parameters.
    private static bool IsOfTheLibrarysSize(Event ev) =>
        Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(ev.EventState))
            + Encoding.UTF8.GetByteCount(JsonConvert.SerializeObject(ev.AdditionalData))
        <= LongestHeldEvent;

    private sealed class Notice
    {
        public Action? Logged;
    }
}

/// <summary>Sends each stamped event through the attribution service.</summary>
public sealed class AdjEventDispatcher(GlobalData globalData, EventFilter eventFilter, PerformanceData performanceData)
    : Dispatcher(globalData, eventFilter, performanceData)
{
    public override string Dispatch(Event evt)
    {
        var token = base.Dispatch(evt);
        if (string.IsNullOrWhiteSpace(token))
            return "";

        KA.Track(token, evt);
        KA.LogPayload(evt);
        return token;
    }
}
