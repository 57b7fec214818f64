namespace Tintrove.Tests;

/// <summary>A remote service that answers only when the test says so.</summary>
public sealed class HeldRemoteClient : IRemoteConfigClient
{
    private Action<IReadOnlyDictionary<string, string>>? _onFetched;

    /// <summary>The topics that had a default when the fetch began.</summary>
    public List<string> AskedTopics { get; private set; } = [];

    public void Fetch(
        IReadOnlyDictionary<string, string> defaults,
        TimeSpan cacheAge,
        Action<IReadOnlyDictionary<string, string>> onFetched
    ) => (AskedTopics, _onFetched) = ([.. defaults.Keys], onFetched);

    public void Answer(string topic, string value)
    {
        Assert.NotNull(_onFetched);
        _onFetched(new Dictionary<string, string> { [topic] = value });
    }
}
