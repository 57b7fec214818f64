using Newtonsoft.Json.Linq;

namespace KVKit.Remote;

/// <summary>Receives remote values. Most systems need only <see cref="RemoteConfigSystem.Follow"/>.</summary>
public interface IRemoteConfigSubscriber
{
    /// <summary>An empty path selects the topic's whole value.</summary>
    IEnumerable<(string Topic, string Path)> Subscriptions { get; }

    void OnConfigUpdate(string topic, JToken payload);
}
