/*
 * Leads the player through the authored steps of a level marked as first-time. LoadGame looks up
 * the steps and shows the first, and each OnStepCompleted moves on to the next. After the last
 * step the hands and the tip go at once and the view closes after a short delay. A non-null _view
 * marks a tutorial still on screen, and each way out of the level clears it through HideTutorial.
 */
namespace KVKit.LevelHud;

/// <summary>Walks a first-time level through its steps. A level without authored steps shows nothing.</summary>
public sealed class GameplayTutorialSystem(TutorialConfigs configs) : IGameplayTutorial, IModule
{
    private const float CloseDelay = 0.5f;

    private IReadOnlyList<TutorialStepData> _steps = [];
    private GameplayTutorialView? _view;
    private Tween? _delayTween;

    public TutorialConfigs TutorialConfigs => configs;
    public bool IsTutorialLevel { get; private set; }
    public int CurrentStepIndex { get; private set; }

    /// <summary>
    /// Also true when no tutorial was shown, so callers needn't ask separately.
    /// </summary>
    public bool IsTutorialCompleted() => _view is null || CurrentStepIndex >= _steps.Count;

    public void OnStepCompleted()
    {
        // During the closing delay _view is still set but the steps are used up. Returning here
        // keeps a further call from starting a second delay.
        if (_view is null || IsTutorialCompleted())
            return;

        if (++CurrentStepIndex < _steps.Count)
        {
            _view.ShowStep(_steps[CurrentStepIndex]);
            return;
        }

        _view.HideHands();
        _view.HideTip();
        _delayTween = Tweens.Delay(CloseDelay, HideTutorial).Unscaled();
    }

    public void LoadGame()
    {
        // Comes first to cancel a close still pending from the previous level, which would
        // otherwise take down the new view.
        HideTutorial();
        var level = Configs.SystemConfigs.LevelSystem;
        (IsTutorialLevel, CurrentStepIndex) = (level.ActiveLevelData.IsFtueLevel, 0);
        _steps = TryGetTutorialData(level.ActiveLevelForView)?.TutorialSteps ?? [];
        if (!IsTutorialLevel || _steps.Count == 0)
            return;

        _view = (GameplayTutorialView)Configs.SystemConfigs.UISystem.ShowView(Views.GameplayTutorialView);
        _view.ShowStep(_steps[0]);
    }

    public void LevelComplete() => HideTutorial();

    public void LevelFail() => HideTutorial();

    public void RestartLevel() => HideTutorial();

    public void LoadHomeView(LoadHomeContextType contextType) => HideTutorial();

    public void UnloadLevel() => HideTutorial();

    /// <summary>
    /// If several entries share a level number, the last one wins. Without a match LoadGame falls
    /// back to an empty list of steps.
    /// </summary>
    private TutorialLevelData? TryGetTutorialData(int levelNumber) =>
        configs.LevelTutorials.LastOrDefault(entry => entry.LevelID == levelNumber);

    private void HideTutorial()
    {
        _delayTween?.Kill();
        _view = null;
        Configs.SystemConfigs.UISystem.HideView(Views.GameplayTutorialView);
    }
}
