namespace KVKit.Log;

/// <summary>Logging that is silent on phones unless it is switched on.</summary>
public static class LogSystem
{
    public static bool ShowLogsOnDevice
    {
        get => Runtime.Local<State>().ShowLogsOnDevice;
        set => Runtime.Local<State>().ShowLogsOnDevice = value;
    }

    public static void Log(LogLevel type, string message)
    {
        if (ShowLogsOnDevice || !(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()))
            Logger.Write(type, message);
    }

    private sealed class State
    {
        public bool ShowLogsOnDevice;
    }
}
