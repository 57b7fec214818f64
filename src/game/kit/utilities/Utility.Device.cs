namespace KVKit;

public static partial class Utility
{
    private static readonly Cell NotchedPhoneScreen = new(1125, 2436);

    /// <summary>What <see cref="IsiPhoneX"/> said at start-up.</summary>
    public static bool IsIphoneX => Runtime.Local<DeviceFlags>().IsIphoneX;

    /// <summary>What <see cref="IsOlderIphone"/> said at start-up.</summary>
    public static bool IsOldIphone => Runtime.Local<DeviceFlags>().IsOldIphone;

    public static void Initialize()
    {
        var flags = Runtime.Local<DeviceFlags>();
        (flags.IsIphoneX, flags.IsOldIphone) = (IsiPhoneX(), IsOlderIphone());
    }

    /// <summary>No model is told apart, so each is treated as an old one.</summary>
    public static bool IsOlderIphone() => true;

    public static bool IsiPhoneX() => (Screen.Width, Screen.Height) == NotchedPhoneScreen;

    /// <summary>Height over width.</summary>
    public static float DeviceAspectRatio() => 1 / Screen.Aspect;

    public static bool IsInternetAvailable() => Device.Current.IsNetworkReachable;

    public static bool CopyToClipboard(string str) => Device.Current.CopyToClipboard(str);

    /// <summary>The world point behind a UI position, as far from the game camera as that is above the board.</summary>
    public static Vector3 ConvertUIPositionToWorldPosition(Vector3 uiTargetPosition) =>
        Configs.SystemConfigs.CameraSystem.Camera?.ScreenToWorld(
            Ui.ToScreen(uiTargetPosition),
            BoardFramer.CameraHeight
        )
        ?? throw new InvalidOperationException("The game scene has not handed over its camera yet.");

    private sealed class DeviceFlags
    {
        public bool IsIphoneX;
        public bool IsOldIphone;
    }
}
