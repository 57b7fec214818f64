namespace KVKit.Ads;

/// <summary>The service that ads come from.</summary>
public interface IAdNetwork
{
    bool IsRewardedLoaded { get; }

    /// <summary>Calls back once the service has started, at once if it already has.</summary>
    void WhenStarted(Action onStarted);

    /// <summary>Plays the loaded video, and calls back only if it is watched to its end.</summary>
    void ShowRewarded(string placement, Action onEarned);
}
