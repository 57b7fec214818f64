namespace KVKit.Analytics;

/// <summary>The start of the app-analytics SDK. There is none yet, so nothing has to wait for it.</summary>
public static class FirebaseInit
{
    public static Task InitializationTask => Task.CompletedTask;
}
