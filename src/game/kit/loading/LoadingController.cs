/*
 * Drives the start-up screen from OnStart, which hooks up the ads SDK and starts the Load routine.
 * Load begins loading the main scene but holds its activation while AwaitServices waits for
 * _awaitables to empty, which the ads callback and a poll of the remote configuration bring about.
 * Callbacks, start-up steps and both routines move the bar through FillProgressUpdate, which
 * counts calls, so the bar shows steps taken and not the scene's own progress.
 */
namespace KVKit.Loading;

/// <summary>Fills the loading bar until the outside services answer or time out, then lets the main scene in.</summary>
public sealed class LoadingController(
    LoadingRefs refs,
    RemoteConfigSystem remoteConfigSystem,
    IAdsSdk adsSdk,
    int totalModules
) : Component
{
    private const int MainSceneIndex = 1;
    private const float FullestBar = 0.9f;
    private const float FillSeconds = 0.2f;
    private const float SecondsPerStep = 0.3f;
    private const float FetchDelay = 0.1f;

    private readonly HashSet<LoadingAwaitables> _awaitables = [LoadingAwaitables.Max, LoadingAwaitables.Firebase];
    private int _initializedModules;
    private SceneLoad? _mainScene;

    /// <summary>For the publisher's SDK to say that it has started.</summary>
    public void OnTamselCoreInitialized() => _awaitables.Remove(LoadingAwaitables.Tamsel);

    /// <summary>For a start-up step to say that it is done.</summary>
    public void OnModuleIntialized() => FillProgressUpdate();

    /// <summary>Lets the main scene in.</summary>
    public void LoadingComplete() => _mainScene?.AllowActivation = true;

    /// <summary>
    /// Each call counts as one module, and the cap keeps the bar short of full. With totalModules
    /// at 10, the third call fills to 0.3, and the ninth and later ones to 0.9.
    /// </summary>
    public void FillProgressUpdate()
    {
        var fill = MathF.Min((float)++_initializedModules / totalModules, FullestBar);
        refs.LoadingBar.KillTweens();
        refs.LoadingBar.TweenFill(fill, FillSeconds).WithEase(Ease.Linear);
    }

    protected override void OnStart()
    {
        if (adsSdk.IsInitialized)
            OnMaxSDKInitialized();
        else
            adsSdk.SdkInitialized += _ => OnMaxSDKInitialized();
        StartRoutine(Load());
    }

    private void OnMaxSDKInitialized()
    {
        // The handler stays subscribed, so the SDK may answer after this component is gone.
        if (IsDestroyed)
            return;

        _awaitables.Remove(LoadingAwaitables.Max);
        FillProgressUpdate();
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Frame;
        FillProgressUpdate();
        yield return Wait.Seconds(FetchDelay);
        FillProgressUpdate();

        remoteConfigSystem.CheckForFirebaseInitialize();
        _mainScene = Scenes.Load(MainSceneIndex);
        _mainScene.AllowActivation = false;
        yield return Wait.For(AwaitServices());
        while (_mainScene.Progress < SceneLoad.HeldProgress)
            yield return Wait.Frame;

        yield return Wait.Frame;
        yield return Wait.Frame;
        LoadingComplete();
    }

    /// <summary>
    /// Ends at the time-out even with services left in _awaitables, and Load then carries on
    /// without them.
    /// </summary>
    private IEnumerator<Wait> AwaitServices()
    {
        var (waited, sinceStep) = (0f, 0f);
        while (_awaitables.Count > 0 && waited < Configs.AppConfigs.AppLoadingTimeOut)
        {
            yield return Wait.Frame;
            waited += Time.Delta;
            sinceStep += Time.Delta;
            if (sinceStep >= SecondsPerStep)
            {
                FillProgressUpdate();
                sinceStep = 0;
            }
            if (remoteConfigSystem.IsFirebaseDataFetched)
                _awaitables.Remove(LoadingAwaitables.Firebase);
        }
    }
}
