namespace Tintrove.Tools;

/// <summary>An ad network that has no video until it is told to, and then rewards each one a frame later.</summary>
public sealed class RecordingAds : IAdNetwork
{
    public bool IsRewardedLoaded { get; set; }

    /// <summary>When set, the player closes each video before its reward.</summary>
    public bool IsClosedEarly { get; set; }

    /// <summary>The placement of each video played.</summary>
    public List<string> Shown { get; } = [];

    public void WhenStarted(Action onStarted) => onStarted();

    public void ShowRewarded(string placement, Action onEarned)
    {
        Shown.Add(placement);
        if (!IsClosedEarly)
            Runtime.NextFrame(onEarned);
    }
}
