namespace KVKit.ForceUpdate;

/// <summary>The oldest build that may be played, and where to get a newer one. The desktop goes by Android's values.</summary>
public sealed class ForceUpdateConfig
{
    public required string UrlAndroid { get; init; }
    public required string MinBuildVersionAndroid { get; set; }
}
