namespace KVKit;

public static partial class Utility
{
    private static readonly Cell NotchedPhoneScreen = new(1125, 2436);

    /// <summary>What <see cref="IsiPhoneX"/> said at start-up.</summary>
    public static bool IsIphoneX => Runtime.Local<DeviceFlags>().IsIphoneX;

    public static void Initialize() => Runtime.Local<DeviceFlags>().IsIphoneX = IsiPhoneX();

    public static bool IsiPhoneX() => (Screen.Width, Screen.Height) == NotchedPhoneScreen;

    /// <summary>Height over width.</summary>
    public static float DeviceAspectRatio() => 1 / Screen.Aspect;

    public static bool IsInternetAvailable() => Device.Current.IsNetworkReachable;

    public static void CopyToClipboard(string str) => Device.Current.CopyToClipboard(str);

    private sealed class DeviceFlags
    {
        public bool IsIphoneX;
    }
}
