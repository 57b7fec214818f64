namespace KVKit.LiveOps;

/// <summary>How an event's timers read.</summary>
public static class LiveOpsTimeText
{
    /// <summary>The time left, or that the event has finished.</summary>
    public static string Of(int seconds) => seconds <= 0 ? "Finished" : Utility.GetTimeInDaysFormat(seconds);
}
