namespace KVKit.Analytics;

/// <summary>The social network's app service, which only hears that the app was opened.</summary>
public interface ISocialSdk
{
    /// <summary>Calls back on a later frame once the service is ready.</summary>
    void Init(Action onInitComplete);

    void ActivateApp();
}
