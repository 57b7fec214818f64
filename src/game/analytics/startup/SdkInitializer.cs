/*
 * Drives the start of the ads and analytics services from one surviving component. OnCreate keeps
 * the first instance and destroys the node of a later one; OnEnable then subscribes to the events,
 * starts the ads and initializes game analytics. When the ads report back, OnMaxSDKInitialized
 * goes on to the social, attribution and app-analytics services. The ads and the attribution
 * service are given the same device id, which is kept in the preferences.
 */
namespace KVKit.Analytics;

/// <summary>
/// Starts the outside services in their order: ads and game analytics at once; once the ads have started, the social,
/// attribution and app-analytics services, whose start releases the analytics library's held events.
/// </summary>
public sealed class SdkInitializer(IAdsSdk ads) : Component
{
    public const string DeviceIdKey = "nakama.deviceId";
    public const string MaxInitMessage = "MAX SDK INIT: TAMSELKIT INIT";
    public const string ExtraParameterName = "eifc";

    // A desktop shares no identifier of the machine, so each install makes its own.
    private const string NoDeviceIdentifier = "n/a";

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
        // A missing, empty or "n/a" id ends up here and is replaced by a new GUID. It is saved
        // below, so the next call returns the same id.
        if (id == NoDeviceIdentifier)
            id = Dice.NewGuid().ToString();
        preferences.SetString(DeviceIdKey, id);
        return id;
    }

    public void InitializeMax()
    {
        var userId = GetDeviceId();
        ads.SetSdkKey(Settings.Get(Settings.AdsSdkKey));
        ads.SetExtraParameter(ExtraParameterName, Settings.Get(Settings.AdsExtraParameter));
        ads.SetUserId(userId);
        AnalyticsSdks.Current.Attribution.AddGlobalCallbackParameter(DeviceIdKey, userId);
        // Ads that are already up take the same path one frame later, after OnEnable has finished,
        // with null for the configuration, which the handler does not read.
        if (ads.IsInitialized)
            Runtime.NextFrame(() => OnMaxSDKInitialized(null));
        else
            ads.Initialize();
    }

    public void OnMaxSDKInitialized(AdsSdkConfiguration? configuration)
    {
        // The next-frame call is not withdrawn by OnDisable, so it may arrive when this component
        // no longer runs.
        if (!IsRunning)
            return;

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
        // Keeps a duplicate from subscribing and from starting the services twice. OnDisable makes
        // the same test, so only the instance that subscribed unsubscribes.
        if (!IsTheInstance)
            return;

        EventManager.OnToggleAmazonTestAds += ToggleAmazonTestAds;
        // Subscribed before InitializeMax, so that the end of the ads' start can't be missed.
        ads.SdkInitialized += OnMaxSDKInitialized;
        InitializeMax();
        AnalyticsSdks.Current.GameAnalytics.Initialize();
    }

    protected override void OnDisable()
    {
        if (!IsTheInstance)
            return;

        EventManager.OnToggleAmazonTestAds -= ToggleAmazonTestAds;
        ads.SdkInitialized -= OnMaxSDKInitialized;
    }

    private sealed class Instance
    {
        public SdkInitializer? Initializer;
    }
}
