namespace Tintrove.Content;

/// <summary>The outside services that a host hands to the game.</summary>
public sealed record HostServices
{
    public required IDevice Device { get; init; }

    /// <summary>None where nothing can vibrate.</summary>
    public IHapticsDevice? Haptics { get; init; }
    public IRemoteConfigClient RemoteConfig { get; init; } = new FileRemoteConfigClient();

    /// <summary>Levels to play in place of the shipped ones.</summary>
    public LevelCatalogue? Levels { get; init; }

    public required INotificationService Notifications { get; init; }
    public IReviewService Review { get; init; } = new SilentReviewService();
    public required IAdsSdk Ads { get; init; }
    public required IPurchasingService Purchasing { get; init; }
    public AnalyticsSystem Analytics { get; init; } = new();

    /// <summary>The outside analytics services, which the analytics front end and library report to.</summary>
    public AnalyticsSdks AnalyticsSdks { get; init; } = AnalyticsSdks.Unplugged;
    public BuildRuntimeInfo Build { get; init; } = BuildRuntimeInfo.OfAssembly();
}
