namespace Tintrove.Tests;

/// <summary>
/// App analytics that pass every call on, but throw at each one named: "EnableCollection", or the name of an event.
/// </summary>
public sealed class RefusingAppAnalytics(IAppAnalyticsSdk inner, Func<string, bool> refuses) : IAppAnalyticsSdk
{
    public const string Failure = "the app-analytics service refused the call";

    public Task<DependencyStatus> CheckDependenciesAsync() => inner.CheckDependenciesAsync();

    public Task FixDependenciesAsync() => inner.FixDependenciesAsync();

    public void EnableCollection()
    {
        Check(nameof(EnableCollection));
        inner.EnableCollection();
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        Check(name);
        inner.LogEvent(name, parameters);
    }

    public Task<string> GetInstallationTokenAsync(bool forceRefresh) => inner.GetInstallationTokenAsync(forceRefresh);

    private void Check(string call)
    {
        if (refuses(call))
            throw new InvalidOperationException(Failure);
    }
}
