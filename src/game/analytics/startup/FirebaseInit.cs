namespace KVKit.Analytics;

/// <summary>Starts the app-analytics service, which the app-analytics logger and remote configuration wait for.</summary>
public static class FirebaseInit
{
    public const string FailureMessage = "Firebase init failed.";

    /// <summary>Set on whichever thread the service finishes its checks on.</summary>
    public static bool IsInitialized => Volatile.Read(ref Local.IsInitialized);

    /// <summary>True once the service is ready; fails when it can't be.</summary>
    public static Task<bool> InitializationTask => Local.Completion.Task;

    private static State Local => Runtime.Local<State>();

    /// <summary>Checks what the service needs, mends it once when it is missing, and checks once more.</summary>
    public static void InitializeFirebase()
    {
        var state = Local;
        var sdk = AnalyticsSdks.Current.AppAnalytics;
        state.After(
            sdk.CheckDependenciesAsync(),
            first =>
            {
                if (first == DependencyStatus.Available)
                    state.Ready(sdk);
                else
                    state.After(
                        sdk.FixDependenciesAsync().ContinueWith(Checked, TaskContinuationOptions.ExecuteSynchronously),
                        _ => state.After(sdk.CheckDependenciesAsync(), second => state.Ready(sdk, second))
                    );
            }
        );
    }

    private static bool Checked(Task fix) =>
        fix.IsCompletedSuccessfully ? true : throw fix.Exception!.GetBaseException();

    private sealed class State
    {
        public bool IsInitialized;

        private readonly Action<LogEntry> _log = Runtime.Current.Options.Log;

        public TaskCompletionSource<bool> Completion { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Ready(IAppAnalyticsSdk sdk, DependencyStatus status = DependencyStatus.Available)
        {
            if (status != DependencyStatus.Available)
            {
                Fail(status.ToString());
                return;
            }
            Volatile.Write(ref IsInitialized, true);
            sdk.EnableCollection();
            Completion.TrySetResult(true);
        }

        // Runs on the thread that ends the step: a scheduled continuation could come many frames too late.
        public void After<T>(Task<T> step, Action<T> then) =>
            step.ContinueWith(
                done =>
                {
                    if (done.IsCompletedSuccessfully)
                        then(done.Result);
                    else
                        Fail(done.Exception?.GetBaseException().Message ?? "cancelled");
                },
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );

        // The game's log may not be reached from another thread, but the host's may.
        private void Fail(string reason)
        {
            _log(new LogEntry(LogLevel.Error, "Could not resolve all Firebase dependencies: " + reason));
            Completion.TrySetException(new InvalidOperationException(FailureMessage));
        }
    }
}
