/*
 * Simulates the start-up of an analytics SDK: a dependency check, an optional fix, then collection
 * switched on. The check, the fix and the token request return tasks that complete on a later
 * frame, and LogEvent writes through JsonLines once EnableCollection has been called.
 */
namespace Tintrove.Desktop;

/// <summary>The app-analytics service, kept offline: each event becomes a line of "app-analytics.jsonl".</summary>
public sealed class AppAnalyticsStandIn(ISaveFolder folder, TimeProvider clock, StandInStart? start = null)
    : IAppAnalyticsSdk
{
    private readonly JsonLines _lines = new(folder, clock, "app-analytics");
    private readonly StandInStart _start = start ?? StandInStart.Ready;
    private bool _isFixed;
    private string? _token;

    public string FileName => _lines.FileName;

    /// <summary>A failing start can be mended once by the fix.</summary>
    public bool IsFixable { get; init; }

    public bool IsCollecting { get; private set; }

    public Task<DependencyStatus> CheckDependenciesAsync()
    {
        var check = new TaskCompletionSource<DependencyStatus>();
        // Settled at the call, not when the delay has passed, so a fix counts only for checks
        // begun after it completes. With Fails and IsFixable both set, the first check gives
        // UnavailableMissing and one after the fix gives Available. A silent start leaves the task
        // unfinished.
        var status =
            _start.Fails && !(IsFixable && _isFixed) ? DependencyStatus.UnavailableMissing : DependencyStatus.Available;
        _start.Then(() => check.SetResult(status));
        return check.Task;
    }

    public Task FixDependenciesAsync()
    {
        var fix = new TaskCompletionSource();
        Runtime.NextFrame(() =>
        {
            _isFixed = true;
            fix.SetResult();
        });
        return fix.Task;
    }

    public void EnableCollection() => IsCollecting = true;

    /// <summary>A made-up token, new at every refresh, that opens nothing anywhere.</summary>
    public Task<string> GetInstallationTokenAsync(bool forceRefresh)
    {
        var token = new TaskCompletionSource<string>();
        if (forceRefresh || _token is null)
            _token = $"stand-in-token-{Guid.NewGuid():N}";
        // Held apart from the field, so a forced refresh before the next frame can't change this
        // caller's token.
        var issued = _token;
        Runtime.NextFrame(() => token.SetResult(issued));
        return token.Task;
    }

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (IsCollecting)
            _lines.Write(name, parameters.Select(p => new KeyValuePair<string, object?>(p.Key, p.Value)));
    }
}
