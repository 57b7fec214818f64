namespace KVKit.Ads;

/// <summary>A network that starts at once and never has an ad.</summary>
public sealed class NoAdNetwork : IAdNetwork
{
    public bool IsRewardedLoaded => false;

    public void WhenStarted(Action onStarted) => onStarted();

    public void ShowRewarded(string placement, Action onEarned) { }
}
