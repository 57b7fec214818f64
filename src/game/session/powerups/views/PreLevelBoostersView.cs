namespace KVKit.Powerups;

/// <summary>Shows the level and the streak, and lets the player pick powerups, start, or go back home.</summary>
public sealed class PreLevelBoostersView(PreLevelBoostersViewRefs refs, BasePreLevelPopupConfigs preLevelPopupConfigs)
    : BasePopUpView<PreLevelBoostersViewRefs>(refs),
        ICurrencyUpdated
{
    private const float FillPerWin = 0.333f;

    private StreakViewModel _preLevelBoostersData;

    private static SystemConfig Systems => Configs.SystemConfigs;
    private static ILevelSystem Level => Systems.LevelSystem;

    public override void Show(object? model)
    {
        _preLevelBoostersData = ModelAs<StreakViewModel>(model);
        UpdateView(Level.ActiveLevelData.Difficulty);
        base.Show(model);
        Array.ForEach(ViewRefs.Powerups, button => button.Reset());
        ViewRefs.CurrencyView.Show(null);
        SetupStreak(_preLevelBoostersData.StreakIndex + 1);
        Level.PauseLevel();
    }

    public override void Hide()
    {
        base.Hide();
        Level.ResumeLevel();
    }

    public void SetStreakSprite(Sprite sprite) => ViewRefs.StreakImage.Sprite = sprite;

    public void OnCurrencyUpdated(CurrencyType currency) => ViewRefs.CurrencyView.UpdateCurrency();

    protected override void RegisterEvents() => Systems.CurrencySystem.StateSubscription().Subscribe(this);

    protected override void UnregisterEvents() => Systems.CurrencySystem.StateSubscription().UnSubscribe(this);

    protected override void InitializeButtons()
    {
        Array.ForEach(ViewRefs.Powerups, button => button.Initialize());
        ViewRefs.StartButton.Clicked += StartLevelButtonClicked;
        ViewRefs.CloseButton.Clicked += CloseButtonClicked;
        ViewRefs.InfoButton.Clicked += InfoButtonClicked;
    }

    private static void InfoButtonClicked()
    {
        PlayButtonImpact();
        Systems.UISystem.ShowView(Views.StreakInfoView);
    }

    // On this way home, the lives system gives back what the start took. The start was told, so its end is told too,
    // as a Home from the pause tells it, while the attempt is still the one that ends.
    private void CloseButtonClicked()
    {
        PlayButtonImpact();
        AnimateOut(() =>
        {
            Systems.AnalyticsSystem.LogLevelAbandoned();
            Systems.GameSystem.LoadHomeView(LoadHomeContextType.PrelevelBoosters);
        });
    }

    // Beneath it lies the board, which a second tap would start.
    private void StartLevelButtonClicked()
    {
        PlayButtonImpact();
        AnimateOut(StartLevel);
    }

    private void StartLevel()
    {
        // First, since the start queue may run to its end at once and launch them.
        Array.ForEach(ViewRefs.Powerups, button => button.PlaceIfSelected());
        _preLevelBoostersData.OnHidden();
    }

    private void UpdateView(LevelDifficultyType difficulty)
    {
        var look = preLevelPopupConfigs.GetPreLevelDifficultyViewData(difficulty);
        ViewRefs.Overlay?.Color = look.BgColor;
        ViewRefs.HeaderImage.Sprite = look.HeaderSprite;
        ViewRefs.LevelText.Outline = look.HeaderTextMaterial;
        ViewRefs.LevelText.Text = ViewRefs.PlayButtonLevel.Text = $"LEVEL {Level.ActiveLevelForView}";
        ViewRefs.HardIcon.Active = difficulty == LevelDifficultyType.Hard;
        ViewRefs.SuperHardIcon.Active = difficulty == LevelDifficultyType.SuperHard;
        ViewRefs.CloseButton.Node.Active = !Level.ActiveLevelInfo.IsReplay;
        ViewRefs.PlayButtonView.Show(difficulty, PlayButtonState.Play, ButtonColor.Green);
    }

    private void SetupStreak(int wins)
    {
        ViewRefs.StreakFillBar.FillAmount = wins * FillPerWin;
        foreach (var (step, plane) in ViewRefs.StreakPlanes.Index())
            plane.Active = step == wins;
    }
}
