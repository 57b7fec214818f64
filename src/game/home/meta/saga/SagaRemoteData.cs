namespace KVKit.Meta;

/// <summary>The remote settings of any saga.</summary>
public class SagaRemoteData : BaseRemoteData
{
    /// <summary>The most levels in a zone, or shown ahead. The map makes an entry for each.</summary>
    public const int LongestStretch = 1000;

    /// <summary>How many entries the map shows of what is still to come.</summary>
    public int LevelsToShowAhead { get; set; }
}

/// <summary>Adds the gates.</summary>
public sealed class SagaGatedRemoteData : SagaRemoteData
{
    public SagaGatesData[] GatesData { get; set; } = [];
}
