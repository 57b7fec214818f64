namespace Tintrove.Desktop;

/// <summary>The attribution service, kept offline: each tracked event becomes a line of "attribution.jsonl".</summary>
public sealed class AttributionStandIn(ISaveFolder folder, TimeProvider clock, StandInStart? start = null)
    : IAttributionSdk
{
    private const string IdFile = JsonLines.Folder + "/attribution-id";

    /// <summary>A GUID written out with its dashes is 36; the ids made here have none.</summary>
    private const int LongestAdId = 64;

    private readonly JsonLines _lines = new(folder, clock, "attribution");
    private readonly List<KeyValuePair<string, object?>> _globalParameters = [];
    private readonly List<Action> _waiting = [];
    private bool _isReady;
    private string? _adId;

    public string FileName => _lines.FileName;

    public void AddGlobalCallbackParameter(string name, string value) => _globalParameters.Add(new(name, value));

    public void Start(AttributionConfig config)
    {
        if (config.IsVerbose)
            LogSystem.Log(LogLevel.Info, "Attribution started; it is simulated, and sends nothing.");
        (start ?? StandInStart.Ready).Then(() =>
        {
            _isReady = true;
            _waiting.ForEach(answer => answer());
            _waiting.Clear();
        });
    }

    public void GetAdid(Action<string> onAdid) => Answer(() => onAdid(AdId()));

    public void GetAttribution(Action<AttributionInfo> onAttribution) =>
        Answer(() => onAttribution(new AttributionInfo("organic", "Organic")));

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        var fields = new List<KeyValuePair<string, object?>> { new("token", attributionEvent.Token) };
        fields.AddRange(_globalParameters);
        fields.AddRange(
            attributionEvent.CallbackParameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value))
        );
        if (attributionEvent.Revenue is { } revenue)
        {
            fields.Add(new("revenue", revenue));
            fields.Add(new("currency", attributionEvent.Currency));
            fields.Add(new("transaction_id", attributionEvent.TransactionId));
        }
        var name = attributionEvent.CallbackParameters.FirstOrDefault(p => p.Key == "event_name").Value;
        _lines.Write(name ?? attributionEvent.Token, fields);
    }

    private void Answer(Action answer)
    {
        if (_isReady)
            Runtime.NextFrame(answer);
        else
            _waiting.Add(answer);
    }

    private string AdId() => _adId ??= KeptAdId();

    // The same install keeps its id, as the real service's would. A save that can't keep it still gives this run one.
    private string KeptAdId()
    {
        string? id = null;
        try
        {
            if (KeptId() is { } kept)
                return kept;
            id = Dice.NewGuid().ToString("N");
            folder.Replace(IdFile, id);
            return id;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Logger.Warning($"{IdFile} can't be kept, so the ad id lasts for this run only: {exception.Message}");
            return id ?? Dice.NewGuid().ToString("N");
        }
    }

    // An id that can't be read would never be written over either, and every run would be a new install: it is set
    // aside, and a new one kept in its place. So is a text that is no id, which would go out with every event.
    private string? KeptId()
    {
        if (!folder.Exists(IdFile))
            return null;
        string kept;
        try
        {
            kept = folder.Read(IdFile).Trim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return SetAside($"can't be read: {exception.Message}");
        }
        if (kept.Length == 0)
            return null;
        return IsAdId(kept) ? kept : SetAside($"holds no ad id of at most {LongestAdId} letters, digits and dashes");
    }

    private string? SetAside(string why)
    {
        Logger.Warning($"{IdFile} {why}, so it is set aside and a new ad id kept");
        folder.Move(IdFile, folder.AsideName(IdFile));
        return null;
    }

    private static bool IsAdId(string text) =>
        text.Length <= LongestAdId && text.All(c => char.IsAsciiLetterOrDigit(c) || c == '-');
}
