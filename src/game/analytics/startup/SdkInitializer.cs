namespace KVKit.Analytics;

/// <summary>
/// Starts the outside services in their order: ads and game analytics at once; once the ads have started, the social,
/// attribution and app-analytics services, whose start releases the analytics library's held events.
/// </summary>
public sealed class SdkInitializer(IAdNetwork ads) : Component
{
    public const string DeviceIdKey = "nakama.deviceId";
    public const string MaxInitMessage = "MAX SDK INIT: TAMSELKIT INIT";

    // A desktop shares no identifier of the machine, so each install makes its own.
    private const string NoDeviceIdentifier = "n/a";

    private bool _isWaitingForAds;

    public DBBool AmazonTestAdsEnabled { get; } = new("AmazonTestAdsEnabled");

    private static Instance Single => Runtime.Local<Instance>();

    private bool IsTheInstance => Single.Initializer == this;

    public bool ToggleAmazonTestAds()
    {
        AmazonTestAdsEnabled.SetValue(!AmazonTestAdsEnabled.Value);
        return AmazonTestAdsEnabled.Value;
    }

    public static string GetDeviceId()
    {
        var preferences = Preferences.Current;
        var id = preferences.GetString(DeviceIdKey, NoDeviceIdentifier);
        if (id.Length == 0)
            id = NoDeviceIdentifier;
        if (id == NoDeviceIdentifier)
            id = Dice.NewGuid().ToString();
        preferences.SetString(DeviceIdKey, id);
        return id;
    }

    public void InitializeMax()
    {
        var userId = GetDeviceId();
        AnalyticsSdks.Current.Attribution.AddGlobalCallbackParameter(DeviceIdKey, userId);
        _isWaitingForAds = true;
        // An ads service may answer inside the call, before the analytics library has started with this scene.
        ads.WhenStarted(() => Runtime.NextFrame(OnMaxSDKInitialized));
    }

    public void OnMaxSDKInitialized()
    {
        if (!_isWaitingForAds || !IsTheInstance)
            return;

        _isWaitingForAds = false;
        Logger.Info(MaxInitMessage);
        InitializeAnalytics();
    }

    public static void InitializeAnalytics()
    {
        var social = AnalyticsSdks.Current.Social;
        social.Init(social.ActivateApp);
        AdjustInit.InitializeAdjust();
        FirebaseInit.InitializeFirebase();
    }

    protected override void OnCreate()
    {
        Node.SetParent(Scenes.Lasting.Root);
        if (Single.Initializer is null)
            Single.Initializer = this;
        else
            Node.Destroy();
    }

    protected override void OnEnable()
    {
        if (!IsTheInstance)
            return;

        EventManager.OnToggleAmazonTestAds += ToggleAmazonTestAds;
        InitializeMax();
        AnalyticsSdks.Current.GameAnalytics.Initialize();
    }

    protected override void OnDisable()
    {
        if (!IsTheInstance)
            return;

        EventManager.OnToggleAmazonTestAds -= ToggleAmazonTestAds;
        _isWaitingForAds = false;
    }

    private sealed class Instance
    {
        public SdkInitializer? Initializer;
    }
}
