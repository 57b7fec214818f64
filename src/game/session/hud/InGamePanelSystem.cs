/*
 * Shows the gameplay view when a level starts and hides it on each way out of the level. It also
 * hands itself to that view as the handler, so presses there come back here and go on to the pause
 * and booster systems. A completed level keeps its view for a configured delay, held in
 * _hideDelay.
 */
namespace KVKit.LevelHud;

/// <summary>Keeps the gameplay view up from a level's start to its end.</summary>
public sealed class InGamePanelSystem : IModule, IInGamePanelHandler
{
    private Tween? _hideDelay;

    /// <summary>Where the clock is on the canvas, for whatever flies to it.</summary>
    public Vector3 GameplayClockPosition => View.ClockPosition;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static GameplayView View => (GameplayView)Systems.UISystem.GetView(Views.GameplayView);

    public void LevelStart() => ShowInGameView();

    public void LevelComplete() =>
        _hideDelay = Tweens.Delay(Configs.ViewConfigs.InGamePanelHideDelayOnLevelComplete, HideView).Unscaled();

    public void LoadGame() => HideView();

    public void LevelFail() => HideView();

    public void RestartLevel() => HideView();

    public void LoadHomeView(LoadHomeContextType contextType) => HideView();

    public void UnloadLevel() => HideView();

    public void ShowPauseMenuClick() => Systems.GamePauseSystem.ShowPauseView();

    public void ShowBoosterTutorial(bool state) => View.OnBoosterTutorial(state);

    /// <summary>
    /// The time is captured in the callback, so the timer is frozen when the booster system reports
    /// the booster applied, not at this call.
    /// </summary>
    public void ApplyFreezeClick(float time) =>
        Systems.BoostersSystem.ApplyBooster(
            BoosterType.TimeFreeze,
            new FreezeTimeApplicationData
            {
                AppliedCallback = () => Systems.LevelSystem.LevelFreezeTimer.ApplyFreezeTime(time),
            }
        );

    private void ShowInGameView() =>
        Systems.UISystem.ShowView(
            Views.GameplayView,
            new InGameViewDataModel(Systems.LevelSystem.ActiveLevelForView, this)
        );

    private void HideView()
    {
        // Drops a hide still waiting from LevelComplete. Otherwise a level loaded and started
        // within the delay would lose its view when the delay ran out.
        _hideDelay?.Kill();
        Systems.UISystem.HideView(Views.GameplayView);
    }
}
