namespace Tintrove.Desktop;

/// <summary>The attribution service, kept offline: each tracked event becomes a line of "attribution.jsonl".</summary>
public sealed class AttributionStandIn(ISaveFolder folder, TimeProvider clock, StandInStart? start = null)
    : IAttributionSdk
{
    private const string IdFile = JsonLines.Folder + "/attribution-id";

    private readonly JsonLines _lines = new(folder, clock, "attribution");
    private readonly List<KeyValuePair<string, object?>> _globalParameters = [];
    private readonly List<Action> _waiting = [];
    private bool _isReady;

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

    // The same install keeps its id, as the real service's would.
    private string AdId()
    {
        if (folder.Exists(IdFile))
            return folder.Read(IdFile).Trim();

        var id = Dice.NewGuid().ToString("N");
        folder.Write(IdFile, id);
        return id;
    }
}
