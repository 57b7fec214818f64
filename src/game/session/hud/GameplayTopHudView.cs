/*
 * Fills the bar from the level number and the active level's difficulty at each Show, and shows
 * and hides the timer view along with itself. Initialize creates that timer view from the current
 * level mode, under the timer container. While a booster is aimed the bar slides out to HiddenY,
 * and it comes back to ShownY afterwards.
 */
namespace KVKit.LevelHud;

/// <summary>The level's number and difficulty, the level mode's timer, and the pause button.</summary>
public sealed class GameplayTopHudView(GameplayTopHudViewRefs refs) : BaseResourceView<GameplayTopHudViewRefs>(refs)
{
    public const float ShownY = -48;
    private const float HiddenY = 500;
    private const float SlideDuration = 0.5f;

    private BaseLevelTimerView? _timerViewObject;
    private IInGamePanelHandler? _inGamePanelHandler;
    /// <summary>
    /// The booster given to the latest toggle, kept for the freeze too, since the next call depends
    /// on it.
    /// </summary>
    private BoosterType _lastBooster;

    public Vector3 ClockPosition => ViewRefs.TimerContainer.Position;

    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    public override void Initialize()
    {
        base.Initialize();
        _timerViewObject = Level.LevelMode.Views.TimerView.Instantiate(ViewRefs.TimerContainer);
        _timerViewObject.Initialize();
    }

    public override void Show(object? model)
    {
        (var levelNumber, _inGamePanelHandler) = ModelAs<InGameViewDataModel>(model);
        base.Show(model);
        ViewRefs.LevelText.Text = $"LVL {levelNumber}";
        // A Normal level leaves both icons off.
        ViewRefs.HardIcon.Active = Level.ActiveLevelData.Difficulty == LevelDifficultyType.Hard;
        ViewRefs.SuperHardIcon.Active = Level.ActiveLevelData.Difficulty == LevelDifficultyType.SuperHard;
        // The last level may have ended while a booster had the HUD out of the way.
        ViewRefs.TopHud.KillTweens();
        // Set directly once the tweens are killed, as a slide still running would move the bar
        // away again.
        ViewRefs.TopHud.AnchoredPosition = new(0, ShownY);
        _timerViewObject?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _timerViewObject?.Hide();
    }

    /// <summary>Makes room while a booster is aimed. The freeze needs none.</summary>
    public void ToggleTopHud(BoosterType booster)
    {
        if (booster != BoosterType.TimeFreeze)
        {
            // None brings the bar to -48 and an aimed booster sends it to 500, but a booster that
            // directly follows TimeFreeze leaves it at -48. TimeFreeze itself skips this block and
            // only gets remembered.
            var stays = booster == BoosterType.None || _lastBooster == BoosterType.TimeFreeze;
            ViewRefs.TopHud.KillTweens();
            ViewRefs.TopHud.TweenAnchoredY(stays ? ShownY : HiddenY, SlideDuration).WithEase(Ease.OutQuad);
        }
        _lastBooster = booster;
    }

    protected override void InitializeButtons() => ViewRefs.PauseButton.Clicked += OnClickPauseButton;

    private void OnClickPauseButton()
    {
        PlayButtonImpact();
        // The handler comes with Show, so before the first one a click opens nothing.
        _inGamePanelHandler?.ShowPauseMenuClick();
    }
}
