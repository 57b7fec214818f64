using Newtonsoft.Json;

namespace KVKit.Analytics;

/// <summary>Reads the state of the game that goes with every event.</summary>
public sealed class AnalyticsTracker
{
    /// <summary>JSON text, which is "null" for a meta that has nothing to tell.</summary>
    public string GetMetaInfo() =>
        JsonConvert.SerializeObject(Configs.SystemConfigs.MetaSystem.Meta.GetMetaAnalyticsData());
}
