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
        private const string DependenciesFailed = "Could not resolve all Firebase dependencies: ";

        public bool IsInitialized;

        private readonly Action<LogEntry> _log = Runtime.Current.Options.Log;

        public TaskCompletionSource<bool> Completion { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Ready(IAppAnalyticsSdk sdk, DependencyStatus status = DependencyStatus.Available)
        {
            if (status != DependencyStatus.Available)
            {
                Fail(DependenciesFailed + status);
                return;
            }
            sdk.EnableCollection();
            Volatile.Write(ref IsInitialized, true);
            Completion.TrySetResult(true);
        }

        // Runs on the thread that ends the step: a scheduled continuation could come many frames too late.
        public void After<T>(Task<T> step, Action<T> then) =>
            step.ContinueWith(
                done =>
                {
                    if (!done.IsCompletedSuccessfully)
                    {
                        Fail(DependenciesFailed + (done.Exception?.GetBaseException().Message ?? "cancelled"));
                        return;
                    }
                    // Thrown here, it would fault only this continuation, which nothing watches, and the start would
                    // never end: remote configuration would wait for it every frame.
                    try
                    {
                        then(done.Result);
                    }
                    catch (Exception exception)
                    {
                        Fail($"The app-analytics service failed as it started: {exception}");
                    }
                },
                CancellationToken.None,
                TaskContinuationOptions.ExecuteSynchronously,
                TaskScheduler.Default
            );

        // The game's log may not be reached from another thread, but the host's may.
        private void Fail(string message)
        {
            _log(new LogEntry(LogLevel.Error, message));
            Completion.TrySetException(new InvalidOperationException(FailureMessage));
        }
    }
}
