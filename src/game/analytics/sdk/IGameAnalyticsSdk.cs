namespace KVKit.Analytics;

/// <summary>The game-analytics service.</summary>
public interface IGameAnalyticsSdk
{
    void Initialize();

    /// <summary>One event, by its kind (such as "progression" or "design") and its fields.</summary>
    void LogEvent(string kind, IReadOnlyList<KeyValuePair<string, object>> fields);
}
