using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace KVKit.Remote;

/// <summary>Hands each topic's value to its subscribers, and replays the latest to those who come late.</summary>
public sealed class RemoteSubscriptionManager
{
    private readonly List<Subscription> _subscriptions = [];
    private IReadOnlyDictionary<string, JToken> _latestConfig = new Dictionary<string, JToken>();

    public void Subscribe(IRemoteConfigSubscriber subscriber)
    {
        var added = subscriber
            .Subscriptions.Select(pair => new Subscription(subscriber, pair.Topic, pair.Path))
            .ToList();
        _subscriptions.AddRange(added);
        added.ForEach(subscription => Deliver(subscription, logsCohort: false));
    }

    public void UnSubscribe(IRemoteConfigSubscriber subscriber) =>
        _subscriptions.RemoveAll(subscription => subscription.Subscriber == subscriber);

    public void DispatchUpdate(IReadOnlyDictionary<string, JToken> config)
    {
        _latestConfig = config;
        _subscriptions.ToList().ForEach(subscription => Deliver(subscription, logsCohort: true));
    }

    // One bad value must not cost the other topics, nor the start-up that applies them.
    private void Deliver(Subscription subscription, bool logsCohort)
    {
        var (subscriber, topic, path) = subscription;
        try
        {
            if (_latestConfig.GetValueOrDefault(topic)?.SelectToken(path) is not { } payload)
                return;

            subscriber.OnConfigUpdate(topic, payload);
            if (logsCohort && payload is JObject)
                LogCohort(new BaseRemoteData().UpdatedWith(payload));
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            Logger.Error($"The remote value of \"{topic}\" can't be applied: {exception.Message}");
        }
        catch (Exception exception)
        {
            // The value is not to blame but the code that applies it, which only the trace leads to.
            Logger.Error($"The remote value of \"{topic}\" met a fault of the game as it was applied: {exception}");
        }
    }

    // What the records and the checks of their numbers throw at a value that doesn't fit.
    private static bool IsRefusal(Exception exception) =>
        exception is JsonException || exception.GetType() == typeof(ArgumentException);

    private static void LogCohort(BaseRemoteData cohort)
    {
        if (cohort.UserTag is "" or BaseRemoteData.NoTag)
            return;

        var experiment = cohort.ExperimentName is "" or BaseRemoteData.NoExperiment
            ? cohort.UserTag
            : cohort.ExperimentName;
        Configs.SystemConfigs.AnalyticsSystem.LogABBucket(experiment, cohort.UserTag);
    }

    private sealed record Subscription(IRemoteConfigSubscriber Subscriber, string Topic, string Path);
}
