namespace KVKit.LevelHud;

/// <summary>The level's number and difficulty, the level mode's timer, and the pause button.</summary>
public sealed class GameplayTopHudView(GameplayTopHudViewRefs refs) : BaseResourceView<GameplayTopHudViewRefs>(refs)
{
    public const float ShownY = -48;
    private const float HiddenY = 500;
    private const float SlideDuration = 0.5f;

    private BaseLevelTimerView? _timerView;
    private BoosterType _lastBooster;

    public Vector3 ClockPosition => ViewRefs.TimerContainer.Position;

    private static ILevelSystem Level => Configs.SystemConfigs.LevelSystem;

    public override void Initialize()
    {
        base.Initialize();
        _timerView = Level.LevelMode.Views.TimerView.Instantiate(ViewRefs.TimerContainer);
        _timerView.Initialize();
    }

    public override void Show(object? model)
    {
        base.Show(model);
        ViewRefs.LevelText.Text = $"LVL {ModelAs<InGameViewDataModel>(model).LevelNumber}";
        ViewRefs.HardIcon.Active = Level.ActiveLevelData.Difficulty == LevelDifficultyType.Hard;
        ViewRefs.SuperHardIcon.Active = Level.ActiveLevelData.Difficulty == LevelDifficultyType.SuperHard;
        // The last level may have ended while a booster had the HUD out of the way.
        ViewRefs.TopHud.KillTweens();
        ViewRefs.TopHud.AnchoredPosition = new(0, ShownY);
        _timerView?.Show();
    }

    public override void Hide()
    {
        base.Hide();
        _timerView?.Hide();
    }

    /// <summary>Makes room while a booster is aimed. The freeze needs none.</summary>
    public void ToggleTopHud(BoosterType booster)
    {
        if (booster != BoosterType.TimeFreeze)
        {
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
        Configs.SystemConfigs.GamePauseSystem.ShowPauseView();
    }
}
