namespace KVKit.Remote;

/// <summary>The base of every topic's value. Its two members name the player's A/B cohort.</summary>
public class BaseRemoteData
{
    public const string NoTag = "NoTag";
    public const string NoExperiment = "NoExperiment";

    public string UserTag { get; set; } = NoTag;
    public string ExperimentName { get; set; } = NoExperiment;
}
