namespace KVKit.App;

/// <summary>Hears when the app goes to the background, comes back or quits.</summary>
public interface IApplicationState
{
    void OnApplicationPause();

    void OnApplicationResume();

    void OnApplicationQuit();
}
