/*
 * Flattens design, progression, resource and ad events into records of one file, told apart by
 * their "kind" field. Each event method chooses the record's name and fields, and Write passes
 * them to JsonLines once Initialize has been called.
 */
namespace Tintrove.Desktop;

/// <summary>The game-analytics service, kept offline: each event becomes a line of "game-analytics.jsonl".</summary>
public sealed class GameAnalyticsStandIn(ISaveFolder folder, TimeProvider clock) : IGameAnalyticsSdk
{
    private readonly JsonLines _lines = new(folder, clock, "game-analytics");

    public string FileName => _lines.FileName;

    public bool IsInitialized { get; private set; }

    public void Initialize() => IsInitialized = true;

    /// <summary>
    /// Without a value the record holds only "kind" after its time and name, while a value of 0 is
    /// still written.
    /// </summary>
    public void NewDesignEvent(string eventId, float? value = null) =>
        Write(eventId, ("kind", "design"), ("value", value));

    public void NewProgressionEvent(GAProgressionStatus status, string progression01) =>
        Write(progression01, ("kind", "progression"), ("status", status.ToString()));

    /// <summary>
    /// The amount is written as given, so which way the resource went is told by "flow". The record
    /// is named after the item, not the currency.
    /// </summary>
    public void NewResourceEvent(
        GAResourceFlowType flow,
        string currency,
        float amount,
        string itemType,
        string itemId
    ) =>
        Write(
            itemId,
            ("kind", "resource"),
            ("flow", flow.ToString()),
            ("currency", currency),
            ("amount", amount),
            ("item_type", itemType)
        );

    public void NewAdEvent(GAAdAction action, GAAdType adType, string sdkName, string placement) =>
        Write(
            action.ToString(),
            ("kind", "ad"),
            ("ad_type", adType.ToString()),
            ("sdk", sdkName),
            ("placement", placement)
        );

    // A service that has not started keeps nothing.
    private void Write(string name, params (string Key, object? Value)[] fields)
    {
        // Null fields are dropped here, so a reader finds the key missing and not a JSON null.
        if (IsInitialized)
            _lines.Write(
                name,
                fields
                    .Where(field => field.Value is not null)
                    .Select(field => new KeyValuePair<string, object?>(field.Key, field.Value))
            );
    }
}
