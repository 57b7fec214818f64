namespace KVKit.Analytics;

/// <summary>The app-analytics service, which also carries remote configuration.</summary>
public interface IAppAnalyticsSdk
{
    /// <summary>May complete on another thread.</summary>
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>May complete on another thread.</summary>
    Task FixDependenciesAsync();

    void EnableCollection();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    /// <summary>The installation's authentication token, fetched anew when asked to. It is a secret: log it nowhere.</summary>
    Task<string> GetInstallationTokenAsync(bool forceRefresh);
}

/// <summary>Whether what the app-analytics service needs is present on the device.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableInvalid,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableUpdating,
    UnavailableUpdaterequired,
    UnavailableOther,
}
