namespace KVKit.Remote;

/// <summary>The service that remote values come from.</summary>
public interface IRemoteConfigClient
{
    /// <summary>
    /// Answers on a later frame with the text of every topic, the defaults included. A fetch that fails never answers.
    /// </summary>
    void Fetch(
        IReadOnlyDictionary<string, string> defaults,
        TimeSpan cacheAge,
        Action<IReadOnlyDictionary<string, string>> onFetched
    );
}
