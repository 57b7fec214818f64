namespace KVKit.Devices;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>Asked every few seconds, so it must be quick.</summary>
    DeviceReadings Read();

    /// <summary>Puts the text on the system clipboard, and says whether the clipboard took it.</summary>
    bool CopyToClipboard(string text);

    /// <summary>Opens a web address in the player's browser, and says whether the browser took it.</summary>
    bool OpenUrl(string url);

    /// <summary>Ends the app as closing its window would, after the frame that asked.</summary>
    void Quit();
}
