namespace Tintrove.Tools;

/// <summary>A device whose readings are set by hand, and which remembers what was asked of it.</summary>
public sealed class RecordingDevice : IDevice, IHapticsDevice
{
    public DeviceReadings Readings { get; set; } = new();
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; private set; } = "";
    public List<string> OpenedUrls { get; } = [];

    /// <summary>Whether what it is asked to copy reaches a clipboard.</summary>
    public bool HasClipboard { get; set; } = true;

    /// <summary>Whether the links that it is asked to open reach a browser.</summary>
    public bool HasBrowser { get; set; } = true;
    public List<Vibration> Vibrations { get; } = [];

    /// <summary>Whether the game asked to end.</summary>
    public bool HasQuit { get; private set; }

    public DeviceReadings Read() => Readings;

    public bool CopyToClipboard(string text)
    {
        if (HasClipboard)
            Clipboard = text;
        return HasClipboard;
    }

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return HasBrowser;
    }

    public void Quit() => HasQuit = true;

    /// <summary>For the next launch, which has not been asked to end.</summary>
    public void Relaunch() => HasQuit = false;

    public void Vibrate(Vibration vibration) => Vibrations.Add(vibration);
}
