namespace Tintrove.Desktop;

/// <summary>The game-analytics service, kept offline: each event becomes a line of "game-analytics.jsonl".</summary>
public sealed class GameAnalyticsStandIn(ISaveFolder folder, TimeProvider clock) : IGameAnalyticsSdk
{
    private readonly JsonLines _lines = new(folder, clock, "game-analytics");

    public string FileName => _lines.FileName;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    public void LogEvent(string kind, IReadOnlyList<KeyValuePair<string, object>> fields)
    {
        if (IsInitialized)
            _lines.Write(kind, fields.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
    }
}
