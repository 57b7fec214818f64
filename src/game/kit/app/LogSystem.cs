namespace KVKit.Log;

/// <summary>Logging for developers: silent unless the game runs for development or it is switched on.</summary>
public static class LogSystem
{
    public static bool ShowLogsOnDevice
    {
        get => Runtime.Local<State>().ShowLogsOnDevice;
        set => Runtime.Local<State>().ShowLogsOnDevice = value;
    }

    public static void Log(LogLevel type, string message)
    {
        if (ShowLogsOnDevice || Runtime.Current.Options.IsDevelopment)
            Logger.Write(type, message);
    }

    private sealed class State
    {
        public bool ShowLogsOnDevice;
    }
}
