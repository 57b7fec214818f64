namespace KVKit.App;

/// <summary>Starts the systems, and passes the app's pause, resume and quit on to its subscribers.</summary>
public sealed class ApplicationController(SystemConfig mainSystems) : Component
{
    public StateSubscription<IApplicationState> StateSubscription { get; } = new();

    protected override void OnStart()
    {
        Runtime.Current.TargetFrameRate = Configs.AppConfigs.AppTargetFrameRate;
        mainSystems.Initialize(this);
    }

    // The engine tells only started components, so a pause during loading reaches no one.
    protected override void OnAppPause(bool paused) =>
        StateSubscription.Notify(paused ? state => state.OnApplicationPause() : state => state.OnApplicationResume());

    protected override void OnAppQuit() => StateSubscription.Notify(state => state.OnApplicationQuit());
}
