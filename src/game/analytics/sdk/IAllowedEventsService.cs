namespace KVKit.Analytics;

/// <summary>Asks the analytics service which events it wants from this install.</summary>
public interface IAllowedEventsService
{
    /// <summary>
    /// Posts the JSON body and calls back on the game's thread, on a later frame, with the answer's text; with null
    /// when the request failed, timed out or was refused.
    /// </summary>
    void Post(Uri address, byte[] body, TimeSpan timeout, Action<string?> onAnswer);
}
